namespace FWK.Analytics;

/// <summary>A sink for analytics events.</summary>
public interface IAnalyticsService
{
    /// <summary>Sets the id to which later events are attributed.</summary>
    void SetUserId(string userId);

    void LogEvent(AnalyticsEvent analyticsEvent);
}
