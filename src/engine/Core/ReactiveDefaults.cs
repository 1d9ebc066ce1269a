using R3;

namespace Quipstrip.Engine;

/// <summary>Points R3's process-wide defaults at the main loop: its frames, its clock and its log.</summary>
sealed class ReactiveDefaults : FrameProvider
{
    readonly List<IFrameRunnerWorkItem> _work = [];

    public ReactiveDefaults(TimeProvider clock, SynchronizationContext loop)
    {
        ObservableSystem.DefaultFrameProvider = this;
        ObservableSystem.DefaultTimeProvider = new SynchronizationContextTimeProvider(loop, clock);
        ObservableSystem.RegisterUnhandledExceptionHandler(PlatformLog.Exception);
    }

    public override long GetFrameCount() => Time.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback) => _work.Add(callback);

    public void RunFrame()
    {
        for (var i = 0; i < _work.Count; i++)
        {
            if (!_work[i].MoveNext(Time.FrameCount))
                _work.RemoveAt(i--);
        }
    }
}
