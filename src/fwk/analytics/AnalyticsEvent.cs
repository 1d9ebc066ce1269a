namespace FWK.Analytics;

/// <summary>An event's name and its parameters in the order they were added; an event without any has no map.</summary>
public sealed record AnalyticsEvent(string Key, IReadOnlyDictionary<string, object?>? Parameters = null);
