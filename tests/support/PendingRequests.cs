using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quipstrip.Testing;

/// <summary>Watches the process's outgoing HTTP and gRPC requests, from their start until their answer begins.</summary>
sealed class PendingRequests : IDisposable
{
    // A request that is never answered is a test's business, and holds things up only this long.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    readonly ConcurrentDictionary<Activity, long> _startedAt = new();
    readonly ActivityListener _listener;

    public PendingRequests()
    {
        _listener = new ActivityListener
        {
            ShouldListenTo = source => source.Name == "System.Net.Http",
            Sample = (ref _) => ActivitySamplingResult.AllData,
            ActivityStarted = activity => _startedAt[activity] = Stopwatch.GetTimestamp(),
            ActivityStopped = activity => _startedAt.TryRemove(activity, out _),
        };
        ActivitySource.AddActivityListener(_listener);
    }

    public IList<string> LongPolls { get; } = ["/QueueForGame"];

    public bool Any => _startedAt.Any(request => Stopwatch.GetElapsedTime(request.Value) < Patience && !IsLongPoll(request.Key));

    public void Dispose() => _listener.Dispose();

    bool IsLongPoll(Activity request) => request.GetTagItem("url.full") is string url && LongPolls.Any(url.EndsWith);
}
