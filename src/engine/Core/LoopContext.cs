using System.Collections.Concurrent;

namespace Quipstrip.Engine;

/// <summary>Brings the continuation of every await back to the main loop.</summary>
sealed class LoopContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    volatile bool _closed;

    public override void Post(SendOrPostCallback callback, object? state)
    {
        if (!_closed)
            _posted.Enqueue((callback, state));
    }

    public override void Send(SendOrPostCallback callback, object? state) =>
        throw new NotSupportedException("Nothing may block on the main loop.");

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // What these callbacks post in turn waits for the next frame, so a yielding loop cannot starve this one.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Guard.Run(work, static work => work.Callback(work.State));
    }

    public void Close()
    {
        _closed = true;
        _posted.Clear();
    }
}
