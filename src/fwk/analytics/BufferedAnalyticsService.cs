namespace FWK.Analytics;

/// <summary>Holds calls back until a sink that is slow to start is ready for them.</summary>
public sealed class BufferedAnalyticsService<T> : IAnalyticsService where T : IAnalyticsService
{
    string? _userId;
    Queue<AnalyticsEvent>? _analyticsEvents = new();
    IAnalyticsService? _analyticsService;

    public BufferedAnalyticsService(Task<T> analyticsServicePromise) => InitializeAsync(analyticsServicePromise).Forget();

    public void SetUserId(string userId)
    {
        if (_analyticsService is null)
            _userId = userId;
        else
            _analyticsService.SetUserId(userId);
    }

    public void LogEvent(AnalyticsEvent analyticsEvent)
    {
        if (_analyticsService is null)
            _analyticsEvents?.Enqueue(analyticsEvent);
        else
            _analyticsService.LogEvent(analyticsEvent);
    }

    async Task InitializeAsync(Task<T> promise)
    {
        try
        {
            _analyticsService = await promise;
            if (_userId is not null)
                _analyticsService.SetUserId(_userId);
            while (_analyticsEvents!.TryDequeue(out var analyticsEvent))
                _analyticsService.LogEvent(analyticsEvent);
        }
        finally
        {
            // Also when the sink never comes, or the queue would grow for the rest of the run.
            _userId = null;
            _analyticsEvents = null;
        }
    }
}
