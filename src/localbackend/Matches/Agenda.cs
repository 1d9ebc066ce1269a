namespace Quipstrip.LocalBackend.Matches;

/// <summary>
/// Runs all matchmaking and match work one piece at a time, now or later. There is one lock and one timer, and the timer
/// is only touched between pieces of work, so a clock that fires its timers on the calling thread cannot interrupt one.
/// </summary>
sealed class Agenda : IDisposable
{
    static readonly TimeSpan ShortestWait = TimeSpan.FromMilliseconds(1);

    readonly Lock _lock = new();
    readonly PriorityQueue<Action, (TimeSpan Due, long Order)> _planned = new();
    readonly TimeProvider _clock;
    readonly Action<Exception> _onError;
    readonly long _start;
    readonly ITimer _timer;
    long _order;
    bool _stopped;

    public Agenda(TimeProvider clock, Action<Exception> onError)
    {
        _clock = clock;
        _onError = onError;
        _start = clock.GetTimestamp();
        _timer = clock.CreateTimer(_ => Run(RunDue), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public TimeSpan Now => _clock.GetElapsedTime(_start);

    public T Run<T>(Func<T> work)
    {
        lock (_lock)
        {
            try
            {
                return work();
            }
            finally
            {
                SetTimer();
            }
        }
    }

    public void Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Plans work for later. Only work that the agenda is running may call this.</summary>
    public void After(TimeSpan delay, Action work) => _planned.Enqueue(work, (Now + delay, _order++));

    public void Dispose()
    {
        lock (_lock)
        {
            _stopped = true;
            _timer.Dispose();
        }
    }

    void RunDue()
    {
        while (!_stopped && _planned.TryPeek(out _, out var next) && next.Due <= Now)
        {
            try
            {
                _planned.Dequeue()();
            }
            catch (Exception error)
            {
                _onError(error);
            }
        }
    }

    void SetTimer()
    {
        if (_stopped || !_planned.TryPeek(out _, out var next))
            return;
        var wait = next.Due - Now;
        _timer.Change(wait > ShortestWait ? wait : ShortestWait, Timeout.InfiniteTimeSpan);
    }
}
