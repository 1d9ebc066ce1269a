/*
 * Tests how analytics events travel from the game to the SDKs: fanned out by a composite, held
 * back by a buffer, and translated by the adapters for each service. A recording double stands at
 * the far end, and its list of calls shows what arrived and in which order. The same double can be
 * set to break, to show which errors travel on and which end in the log.
 */
using FWK.Analytics;
using FWK.Analytics.Amplitude;
using FWK.Analytics.Facebook;
using FWK.Analytics.Firebase;

namespace FWK.Tests;

public class AnalyticsPipelineTests
{
    readonly RecordingSdk _sdk = new();

    [Fact]
    public void A_failing_sink_stops_the_fan_out_and_its_error_reaches_the_caller()
    {
        var last = new RecordingSdk();
        var composite = new CompositeAnalyticsService();
        composite.Add(_sdk);
        composite.Add(new RecordingSdk { Broken = true });
        composite.Add(last);

        // Sinks are served in the order they were added, so the first has its event before the
        // second throws, and the third is not reached.
        Assert.Throws<InvalidOperationException>(() => composite.LogEvent(new("start")));

        Assert.Equal(["start"], _sdk.Calls);
        Assert.Empty(last.Calls);
    }

    [Fact]
    public void The_buffer_replays_the_last_user_id_and_then_every_event()
    {
        using var host = new TestHost();
        var sink = new TaskCompletionSource<RecordingSdk>();
        var buffer = new BufferedAnalyticsService<RecordingSdk>(sink.Task);
        buffer.LogEvent(new("one"));
        buffer.SetUserId("old");
        buffer.SetUserId("new");
        buffer.LogEvent(new("two"));

        sink.SetResult(_sdk);
        // The buffer forwards what it holds once the host steps after the task has completed.
        // Later calls go straight through without another step.
        host.Step();
        buffer.LogEvent(new("three"));
        buffer.SetUserId("newer");

        // The user id comes first although "one" was logged before it was set, and "old" is gone
        // because only the latest id is kept.
        Assert.Equal(["user new", "one", "two", "three", "user newer"], _sdk.Calls);
    }

    [Fact]
    public void Firebase_gets_texts_and_a_user_property_for_a_lone_parameter()
    {
        var firebase = new FirebaseAnalyticsService(_sdk);

        firebase.LogEvent(new("bare"));
        firebase.LogEvent(new("empty", new Dictionary<string, object?>()));
        firebase.LogEvent(new("lone", new Dictionary<string, object?> { ["first"] = true }));
        firebase.LogEvent(new("all", new Dictionary<string, object?> { ["n"] = 1.5, ["log"] = LogSeverity.Info, ["id"] = null }));

        // A single parameter is also sent as a user property, ahead of its event. Null becomes an
        // empty text, and an empty dictionary still takes the overload with parameters.
        Assert.Equal(["bare", "empty()", "property lone=True", "lone(first=True)", "all(n=1.5 log=Info id=)"], _sdk.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Facebook_gets_events_only_once_it_has_started_and_never_a_user_id(bool starts)
    {
        using var host = new TestHost();
        var facebook = new FacebookAnalyticsService(_sdk, new() { AppId = "id", ClientToken = "token" });
        facebook.LogEvent(new("early"));

        // The adapter looks at this flag when the callback runs, so it has to be set first. The
        // early event is dropped, not replayed.
        _sdk.IsInitialized = starts;
        _sdk.CompleteInitialization!();
        facebook.SetUserId("player");
        facebook.LogEvent(new("late"));

        Assert.Equal(starts ? ["activate", "late"] : [], _sdk.Calls);
        if (!starts)
            host.ExpectError("FWK Analytics | Failed to initialize the Facebook SDK");
    }

    [Fact]
    public void An_SDK_that_cannot_start_is_logged_and_does_not_stop_the_game()
    {
        using var host = new TestHost();
        var broken = new RecordingSdk { Broken = true };

        _ = new AmplitudeAnalyticsService(broken, new() { AppApiKey = "key", ServerUrl = "" });
        // Here the double reports Unavailable instead of throwing, so the adapter's own message is
        // what gets logged.
        host.Await(new FirebaseAnalyticsService(broken).InitializeAsync());

        host.ExpectError("Failed to Initialize the Amplitude SDK");
        host.ExpectError("broken SDK");
        host.ExpectError("Could not resolve all Firebase dependencies: Unavailable");
    }
}
