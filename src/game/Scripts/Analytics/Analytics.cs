/*
 * Wraps each event's key and parameters in an AnalyticsEvent and hands it to the shared service
 * through Send. AnalyticsContext must have been installed before the first event, since its
 * service is null until then.
 */
using FWK.Analytics;

namespace Quipstrip.Game;

/// <summary>The catalogue of the game's events; no other code builds one. Dashboards depend on the keys as spelt.</summary>
static partial class Analytics
{
    public static void LogAppStartEvent() => Send("app_start");

    public static void LogAppConnectToServerEvent(string address) =>
        Send("app_connect_to_server", new() { ["server_address"] = address });

    public static void LogOpenLostInternetPopupEvent(InternetConnectionMessage message) =>
        Send("no_internet_popup", new() { ["message"] = message.ToString() });

    public static void LogMenuOpenedEvent() => Send("main_menu_opened");

    /// <summary>
    /// Each screen's name becomes a parameter key with its seconds as the value, so only screens
    /// present in the dictionary are reported.
    /// </summary>
    public static void LogScreenTimes(IReadOnlyDictionary<ScreenName, TimeSpan> screenTimes) => Send(
        "screen_times_session",
        screenTimes.ToDictionary(time => time.Key.ToString(), object? (time) => time.Value.TotalSeconds));

    static void Send(string key, Dictionary<string, object?>? parameters = null) =>
        AnalyticsContext.AnalyticsService.LogEvent(new AnalyticsEvent(key, parameters));
}
