/*
 * Covers the checks that can hold up a start before sign-in: the content host, the remote flags,
 * maintenance and the minimum build, and also the patch notes shown after an update. A test
 * prepares a TestWorld with links, flags or a save, creates the game from it and lets time run.
 * AssertStopped then tells a start that was held from one that went on.
 */
using System.Net;
using System.Net.Sockets;

namespace Quipstrip.Game.Tests;

public class GateTests
{
    [Theory]
    [InlineData(1600, 720)]
    [InlineData(1024, 768)]
    public void Without_the_content_host_the_start_shows_reconnecting_and_then_gives_up(int width, int height)
    {
        var world = new TestWorld();
        // The link is cut before the game exists, so that the very first probe fails.
        world.WebLink.IsDown = true;
        using var game = new TestGame(world, width, height);

        // Time adds up over the steps: no popup at 4.5 seconds, "Reconnecting..." at 6 and
        // "Connection error." at 11.
        game.Run(4.5);
        Assert.False(LostInternetPopup.Instance.Opened);
        game.Run(1.5);
        Assert.True(game.Shows("Reconnecting..."));
        game.Run(5);
        Assert.True(game.Shows("Connection error."));
        game.Screenshot("gate-no-connection");

        world.WebLink.IsDown = false;
        // A minute passes with the link restored. The host is found reachable again, yet a start
        // that has given up must not resume by itself.
        game.Run(60, frame: 0.25);
        Assert.True(MainContext.InternetAvailability.Fernwick.IsReachable);
        AssertStopped(game);
        game.ExpectError("Probe of");
    }

    [Fact]
    public void A_content_host_that_answers_late_takes_the_reconnecting_popup_away()
    {
        // Port 0 lets the system choose a free port. The listener lets the probe connect but sends
        // nothing, so the probe hangs instead of failing.
        using var slowHost = new TcpListener(IPAddress.Loopback, 0);
        slowHost.Start();
        var world = new TestWorld().WithPlayer();
        world.Settings = world.Settings with { ContentHostUrl = $"http://{slowHost.LocalEndpoint}/slow" };
        using var game = new TestGame(world);
        game.LongPolls.Add("/slow");

        game.Until(() => game.Shows("Reconnecting..."));
        using var probe = slowHost.AcceptSocket();
        // The path is listed only while its answer is held back, and is taken off just before the
        // answer goes out.
        game.LongPolls.Remove("/slow");
        // A length of zero completes the response at once, without the connection having to close.
        probe.Send("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n"u8);
        game.UntilMenu();

        Assert.False(LostInternetPopup.Instance.Opened);
    }

    [Fact]
    public void A_failed_flag_fetch_falls_back_on_the_flags_of_the_last_start()
    {
        using var first = TestGame.AtMenu();

        // The restart keeps what the first start stored and only points the flag URL to an address
        // without flags.
        using var second = first
            .Restart(world => world.Settings = world.Settings with { FlagServiceUrl = $"{world.WebLink.Address}gone/" })
            .UntilMenu();

        // Reaching the login shows that the stored flags were enough to pass the checks.
        Assert.True(second.Log.Contains("Login success"));
        second.Log.Excuse("Flagsmith");
    }

    [Theory]
    [InlineData(1600, 720)]
    [InlineData(1024, 768)]
    public void Maintenance_stops_the_start_with_a_message_that_cannot_be_dismissed(int width, int height)
    {
        using var game = StartWithFlags(
            width, height, ("server_maintenance", "1"), ("server_maintenance_eta", "14:00 UTC"));

        game.Until(() => game.Shows("The game is currently under maintenance.\nEstimated time of return:\n14:00 UTC"));
        game.Run(1);
        // The tap lands near the corner of the screen, away from the message, and must not close
        // it.
        game.TapAt(new Vector2(20, 20));
        game.Run(1);

        Assert.True(DisplayTextPopup.Instance.Opened);
        AssertStopped(game);
        game.Screenshot("gate-maintenance");
    }

    [Fact]
    public void A_build_that_is_too_old_is_sent_to_the_store()
    {
        // The required build 9999 is far above the running one, so the game counts as outdated.
        using var game = StartWithFlags(
            1600, 720, ("android_build", "9999"), ("app_google_play_link", "https://store.example/quipstrip"));

        game.Until(() => game.Shows("Update Available !"));
        game.Run(1);
        game.Tap("Update");

        Assert.Equal(["https://store.example/quipstrip"], game.OpenedUrls);
        Assert.True(game.Loop.QuitRequested);
        AssertStopped(game);
    }

    [Fact]
    public void Patch_notes_show_once_after_an_update()
    {
        // The saved build number differs from the running one, which is what makes this start
        // count as an update.
        var world = new TestWorld().WithPlayer(save: save => save.BuildNb = 9999);
        world.Backend.Flags["patch_notes"] = """{"English": "The goose has a new hat."}""";
        using var first = new TestGame(world).UntilMenu();
        Assert.True(first.Shows("The goose has a new hat."));

        using var second = first.Restart().UntilMenu();
        // The first start has saved the running build, so the same notes stay closed although the
        // flag is still set.
        Assert.False(UpdateAndPatchNotePopup.Instance.Opened);
    }

    /// <summary>
    /// Sets the flags before the game is created, since the start fetches them early, and adds no
    /// player to the world.
    /// </summary>
    static TestGame StartWithFlags(int width, int height, params (string Name, string Value)[] flags)
    {
        var world = new TestWorld();
        foreach (var (name, value) in flags)
            world.Backend.Flags[name] = value;
        return new TestGame(world, width, height);
    }

    /// <summary>
    /// A held start still shows the download popup and has no account id, so it did not get as far
    /// as signing in.
    /// </summary>
    static void AssertStopped(TestGame game)
    {
        Assert.True(Scenes.Find<DownloadContentPopup>()!.Opened);
        Assert.Null(game.AccountId);
    }
}
