namespace Quipstrip.Engine;

/// <summary>The pending waits of the main loop, resumed in the order in which they began.</summary>
sealed class WaitList
{
    readonly List<Waiter> _waiters = [];

    public Task Add(Func<bool> condition, CancellationToken cancellation)
    {
        GameLoop.AssertMainThread();
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);

        var waiter = new Waiter(condition, Time.FrameCount, cancellation);
        _waiters.Add(waiter);
        return waiter.Task;
    }

    public void CompleteDue()
    {
        // Continuations run inline and may append to the list.
        for (var i = 0; i < _waiters.Count; i++)
            _waiters[i].Poll();
        _waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    sealed class Waiter(Func<bool> condition, long firstFrame, CancellationToken cancellation) : TaskCompletionSource
    {
        public void Poll()
        {
            try
            {
                if (cancellation.IsCancellationRequested)
                    SetCanceled(cancellation);
                else if (Time.FrameCount > firstFrame && condition())
                    SetResult();
            }
            catch (Exception error)
            {
                TrySetException(error);
            }
        }
    }
}
