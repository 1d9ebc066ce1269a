/*
 * Plays outages that last until the game's own re-login has failed or the session has expired, and
 * checks what the player is offered afterwards. Each test seats a player through BareTable, breaks
 * the link, the stream or the session with the game's World, then advances game time until a box,
 * a log entry or the menu shows up. The login and the rejoin write to one message box, so the
 * order in which they finish decides which text and button remain, and that is what the assertions
 * look at.
 */
using Grpc.Core;

namespace Quipstrip.Game.Tests;

/// <summary>Outages at the table that outlast the keep-alive, whose re-login shares the message box with the rejoin.</summary>
public class LongOutageTests
{
    const string Stream = MatchStream.Path;
    const string KeepAlive = "/auth.AuthService/KeepSessionAlive";
    const string WayOut = "We can't get you back into the match.";

    [Fact]
    public void The_way_back_to_the_menu_is_offered_again_after_a_new_login()
    {
        using var game = TestGame.AtMenu();
        BareTable.InFirstRound(game);
        // Gives up the seat on the server behind the game's back, so the login after Retry can
        // succeed while the rejoin still has no seat to return to.
        var (match, seat) = game.Backend.Lobby.SeatOf(game.AccountId)!.Value;
        match.Leave(seat);
        StayAwayUntilLoginFails(game);

        game.Tap("Retry");

        game.Until(() => game.Log.Contains("Login after pause result: Success"));
        game.Until(() => game.Shows(WayOut));
        game.Tap("Back to menu");
        game.UntilMenu();
    }

    // A re-login borrows the box from the offer. After a clean end no drop comes that could bring the offer back, and
    // behind the patience the next drop may be long in coming.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_login_puts_the_way_back_to_the_menu_back_at_once(bool isEndedCleanly)
    {
        using var game = TestGame.AtMenu();
        BareTable.InFirstRound(game);
        var meddler = game.World.Meddler;
        if (isEndedCleanly)
            meddler.End(Stream, StatusCode.OK);
        else
            game.RefuseRejoins();

        // One limit serves both cases: a clean end brings the offer quickly, while refused rejoins
        // bring it only when the patience runs out, about 30 s in.
        game.Until(() => game.Shows(WayOut), timeout: 35, frame: 0.1);

        // Ending the keep-alive as Unauthenticated forces a new login while the offer is on
        // screen. The match stream is left as it was.
        meddler.OnCall(KeepAlive, call => call.End(StatusCode.Unauthenticated, "expired"));
        game.Until(() => game.Log.Contains("Login after pause result: Success"), timeout: 200, frame: 0.25);

        // Checked with no frame in between, because the offer has to be there as soon as the login
        // is logged. The 5 s run after it shows that it also stays.
        Assert.True(game.Shows(WayOut) && DisplayTextPopup.Instance.Opened, "The offer went with the login's box.");
        game.Run(5, frame: 0.1);
        Assert.True(game.Shows(WayOut));
        game.Tap("Back to menu");
        game.UntilMenu();
    }

    [Fact]
    public void A_rejoin_that_takes_the_retry_button_away_leaves_the_session_watched()
    {
        using var game = TestGame.AtMenu();
        game.Step(seconds: 170);
        var table = BareTable.InFirstRound(game);
        StayAwayUntilLoginFails(game);
        // Nobody taps Retry here: the link is up again, and the rejoin succeeds by itself.
        game.Until(() => table.Kinds.Contains(NetworkCallbackType.Reconnected));
        game.Await(MainContext.NetworkingClient.LeaveSessionAsync());

        // One step of four days makes the session lapse with no match left to notice it. The login
        // failed during the outage, so a logged success can only come from a watch that is still
        // running.
        game.Step(TimeSpan.FromDays(4).TotalSeconds);

        game.Until(() => game.Log.Contains("Login after pause result: Success"));
    }

    [Fact]
    public void A_return_to_the_menu_goes_on_once_the_server_answers_again()
    {
        using var game = TestGame.AtMenu();
        BareTable.InFirstRound(game);
        game.Log.Excuse("Failed to connect to game session!");
        game.World.GameServerLink.IsDown = true;
        game.Until(() => game.FindPressable("Back to menu") is not null, timeout: 120, frame: 0.25);
        game.Tap("Back to menu");
        game.Until(() => game.Shows("Connection error."));
        game.Run(12, frame: 0.25);
        game.ExpectError("The server sent no step.");
        Assert.True(LostInternetPopup.Instance.Opened);

        game.World.GameServerLink.IsDown = false;

        game.UntilMenu();
        Assert.NotNull(game.FindPressable("Play"));
    }

    /// <summary>
    /// Returns with the link up again but the failure box still showing, so the caller decides
    /// whether a tap on Retry or the rejoin comes first.
    /// </summary>
    static void StayAwayUntilLoginFails(TestGame game)
    {
        game.Log.Excuse("Failed to connect to game session!");
        game.World.GameServerLink.IsDown = true;
        game.Until(() => game.Shows("Reconnection failed."), timeout: 300, frame: 0.25);
        game.World.GameServerLink.IsDown = false;
    }
}
