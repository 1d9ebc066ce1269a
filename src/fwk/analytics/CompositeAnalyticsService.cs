namespace FWK.Analytics;

/// <summary>Passes each call to several sinks in turn. A sink's error stops the turn and reaches the caller.</summary>
public sealed class CompositeAnalyticsService : IAnalyticsService
{
    readonly List<IAnalyticsService> _services = [];

    public void Add(IAnalyticsService service) => _services.Add(service);

    public void SetUserId(string userId) => _services.ForEach(service => service.SetUserId(userId));

    public void LogEvent(AnalyticsEvent analyticsEvent) => _services.ForEach(service => service.LogEvent(analyticsEvent));
}
