using Grpc.Core;
using static Gameplay.NetworkCallbackType;

namespace Quipstrip.Game.Tests;

public class MatchSessionTests
{
    const string Disconnected = "You've been disconnected. Reconnecting...";
    const string WayOut = "We can't get you back into the match.";
    const string Stream = MatchStream.Path;

    static NetworkingClient Gateway => MainContext.NetworkingClient;

    [Fact]
    public void A_whole_match_arrives_as_events_and_ends_with_its_rewards()
    {
        using var game = TestGame.AtMenu(coins: 0);
        BareTable.Queue(game);
        var table = BareTable.Of(game);
        table.Plays = true;

        game.Until(() => table.Kinds.Contains(EndGame), timeout: 900, frame: 0.2);

        Assert.Equal([StartMatch, EndGame], [table.Kinds.First(), table.Kinds.Last()]);
        Assert.Contains(table.Events, envelope => envelope is { CallbackType: EndPhase, PreviousPhase: GamePhase.PlayersTurn });
        var winner = table.Latest.GameState.Players.MaxBy(player => player.Score)!;
        Assert.Equal(winner.Id, table.Events.Last(envelope => envelope.CallbackType == SelectRoundWinner).LastRoundWinner);
        var totals = table.Stickers.Select(sticker => (int)sticker.TotalStickers);
        Assert.Equal(Enumerable.Range(1, (int)table.Me.StickersCollected), totals);
        Assert.Equal(1, MainContext.LocalSaveManager.Save.NumbersOfGamesFinished);
        game.Run(2);
        Assert.False(DisplayTextPopup.Instance.Opened);
        Assert.Equal(game.OnServer(player => player.Data.Coins), table.Latest.EndGameDetails!.Coins);
    }

    [Fact]
    public void Events_that_come_right_behind_the_join_reach_the_screen_in_order()
    {
        using var game = TestGame.AtMenu();
        BareTable.Queue(game);
        game.Until(() => game.Log.Contains("On connected"));

        // The server runs on while the game misses its frames, so the join's answer and the events land in the same one. Once
        // it has seated the player, it lays the table half a second later and starts the round a second after that.
        var lobby = game.Backend.Lobby;
        Assert.True(SpinWait.SpinUntil(() => lobby.SeatOf(game.AccountId) is { Seat.HasJoined: true }, 10_000));
        _ = lobby.SeatOf(game.AccountId); // Waits out the work that seated the player, which sets the timer for the table.
        for (var step = 0; step < 15; step++)
            game.Clock.Advance(TimeSpan.FromSeconds(0.1));

        // The join's answer, the table and the round.
        var arrived = Gateway.m_serverClient;
        Assert.True(SpinWait.SpinUntil(() => arrived.QueuedActions >= 3, 10_000));

        var table = BareTable.Of(game);
        game.Until(() => table.Kinds.Contains(NewRound));
        Assert.Equal([StartMatch, NewRound], table.Kinds.Where(kind => kind != RefreshHand).Take(2));
    }

    [Fact]
    public void A_cut_in_mid_round_is_followed_by_a_rejoin_and_the_match_goes_on()
    {
        using var game = TestGame.AtMenu();
        var table = BareTable.InFirstRound(game);

        game.World.GameServerLink.IsDown = true;
        game.Until(() => game.Shows(Disconnected));
        table.Events.Clear();
        table.Plays = true;
        game.Run(5);
        game.World.GameServerLink.IsDown = false;
        game.Until(() => table.Kinds.Contains(SelectRoundWinner), timeout: 200, frame: 0.1);

        Assert.Equal(Reconnected, table.Kinds.First());
        Assert.Same(table, Scenes.Find<BareTable>());
        game.Run(30, frame: 0.25);
        Assert.False(DisplayTextPopup.Instance.Opened);
    }

    [Fact]
    public void A_second_cut_before_the_state_has_come_asks_for_it_again()
    {
        using var game = TestGame.AtMenu();
        var table = BareTable.InFirstRound(game);
        Gateway.TestDisconnect();
        game.Until(() => game.Log.Entries.Count(entry => entry.Message.EndsWith("On joined session")) == 2);

        Gateway.TestDisconnect();

        game.Until(() => table.Kinds.Contains(Reconnected));
    }

    [Fact]
    public void A_match_that_ends_during_an_outage_gives_its_results_and_takes_the_message_away()
    {
        using var game = TestGame.AtMenu();
        var table = BareTable.InFirstRound(game);
        game.World.GameServerLink.IsDown = true;
        game.Until(() => game.Backend.Lobby.SeatOf(game.AccountId) is null, timeout: 2000, frame: 2);
        Assert.True(DisplayTextPopup.Instance.Opened);

        game.World.GameServerLink.IsDown = false;
        game.Until(() => table.Kinds.Contains(EndGame));

        game.Log.Excuse("Failed to connect to game session!");
        Assert.False(DisplayTextPopup.Instance.Opened);
        Assert.Equal(1, MainContext.LocalSaveManager.Save.NumbersOfGamesFinished);
    }

    [Fact]
    public void A_match_that_cannot_be_rejoined_offers_the_way_back_to_the_menu()
    {
        using var game = TestGame.AtMenu();
        BareTable.InFirstRound(game);
        var (match, seat) = game.Backend.Lobby.SeatOf(game.AccountId)!.Value;
        match.Leave(seat);

        game.World.GameServerLink.Cut();
        game.Until(() => game.Shows(Disconnected));
        game.Run(29, frame: 0.1);
        Assert.True(game.Shows(Disconnected));
        game.Run(2);
        game.Screenshot("match-cannot-rejoin");
        game.Tap("Back to menu");
        game.UntilMenu();

        game.Run(10, frame: 0.1);
        game.Log.Excuse("Failed to connect to game session!");
        Assert.Equal(MainMenuScene.Name, Scenes.Current);
        Assert.False(DisplayTextPopup.Instance.Opened);
    }

    // A server of another make may hang up the stream with a status that no server of ours sends for it.
    [Fact]
    public void A_stream_that_the_server_ends_with_an_error_is_rejoined_and_when_it_never_comes_back_the_menu_is_offered()
    {
        using var game = TestGame.AtMenu();
        var table = BareTable.InFirstRound(game);
        game.Log.Excuse("The match stream ended with ResourceExhausted");

        game.World.Meddler.End(Stream, StatusCode.ResourceExhausted, "too busy");
        game.Until(() => game.Shows(Disconnected));
        game.Until(() => table.Kinds.Contains(Reconnected));
        Assert.False(DisplayTextPopup.Instance.Opened);

        game.World.Meddler.OnCall(Stream, call => call.End(StatusCode.ResourceExhausted, "too busy"));
        game.World.Meddler.End(Stream, StatusCode.ResourceExhausted, "too busy");
        game.Until(() => game.Shows(Disconnected));
        game.Until(() => game.Shows(WayOut), timeout: 35, frame: 0.1);
        Assert.True(game.World.Meddler.Calls(Stream) > 5);
        game.Tap("Back to menu");
        game.UntilMenu();
        Assert.False(DisplayTextPopup.Instance.Opened);
    }

    // In good order, the server is done with this client at the table: a rejoin would take the seat from whoever has it.
    [Fact]
    public void A_stream_that_the_server_ends_cleanly_in_mid_match_is_not_rejoined_and_the_menu_is_offered_at_once()
    {
        using var game = TestGame.AtMenu();
        BareTable.InFirstRound(game);

        game.World.Meddler.End(Stream, StatusCode.OK);
        game.Until(() => game.Shows(WayOut), timeout: 5, frame: 0.1);
        game.Run(10, frame: 0.1);

        Assert.True(game.Shows(WayOut));
        Assert.Equal(1, game.World.Meddler.Calls(Stream));
        game.Tap("Back to menu");
        game.UntilMenu();
        Assert.False(DisplayTextPopup.Instance.Opened);
    }

    [Fact]
    public void A_match_whose_results_come_right_before_the_clean_end_shows_them_with_no_offer()
    {
        using var game = TestGame.AtMenu();
        var table = BareTable.InFirstRound(game);
        table.Plays = true;
        game.Until(() => game.Backend.Lobby.SeatOf(game.AccountId) is null, timeout: 900, frame: 0.2);

        // The backend hangs up once the results have had time to be collected. With no frame in between, the end of the
        // stream is read before the game has acted on the results that came ahead of it, unless the frame that saw the
        // match end had them already, and has closed the stream itself.
        game.Clock.Advance(TimeSpan.FromMinutes(3));
        Assert.True(SpinWait.SpinUntil(
            () => game.Log.Contains("The server ended the match stream.") || game.Log.Contains("Connection was canceled!"),
            10_000));
        game.Run(2);

        Assert.Contains(EndGame, table.Kinds);
        Assert.False(DisplayTextPopup.Instance.Opened);
        Assert.False(game.Log.Contains("On ended by server"));
    }

    [Fact]
    public void A_server_that_drops_every_rejoin_once_the_table_is_back_still_gets_the_menu_offered_in_time()
    {
        using var game = TestGame.AtMenu();
        var table = BareTable.InFirstRound(game);
        game.Log.Excuse("Failed to connect to game session!");

        // Each time the table is back the stream breaks again. The test breaks it, once the game has the table: a server
        // that reset the stream right behind the state could have the state thrown away unread.
        game.World.Meddler.Reset(Stream);
        var (firstDrop, lastReturn, returns, waited) = (Time.RealTime, 0.0, 0, 0.0);
        while (!game.Shows(WayOut))
        {
            Assert.True(waited < 35, $"No offer after {waited:0.0} s; the table came back {returns} times.");
            if (table.Kinds.Count(kind => kind == Reconnected) is var count && count > returns)
            {
                (returns, lastReturn) = (count, Time.RealTime);
                game.World.Meddler.Reset(Stream);
            }

            // This is about the patience, not about the join's own time-out.
            waited += game.StepSparingJoins(0.1);
        }

        // Had each return started the patience over, the offer would have come no sooner than that long after the last.
        Assert.True(lastReturn - firstDrop > 5, $"The table came back {returns} times, the last {lastReturn - firstDrop} s in.");
        game.Tap("Back to menu");
        game.UntilMenu();
    }

    // When a server fails every player at once, a fixed pace of rejoins holds it down while it tries to recover.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rejoins_that_are_refused_slow_down_behind_the_offer_and_one_that_is_accepted_brings_the_table_back(
        bool isTaken)
    {
        using var game = TestGame.AtMenu();
        var table = BareTable.InFirstRound(game);
        var meddler = game.World.Meddler;
        int JoinsOver(double seconds)
        {
            var before = meddler.Calls(Stream);
            for (var end = Time.RealTime + seconds; Time.RealTime < end;)
                game.StepSparingJoins(0.05);
            return meddler.Calls(Stream) - before;
        }

        game.RefuseRejoins();
        var beforeOffer = JoinsOver(29);
        game.Until(() => game.Shows(WayOut), timeout: 5, frame: 0.1);
        var (firstMinute, secondMinute) = (JoinsOver(60), JoinsOver(60));
        Assert.True(secondMinute is >= 1 and <= 8, $"Joins: {beforeOffer}, then {firstMinute} and {secondMinute} a minute.");

        meddler.Clear(Stream);
        game.Until(() => table.Kinds.Contains(Reconnected), timeout: 40, frame: 0.1);
        Assert.True(game.Shows(WayOut));
        if (isTaken)
        {
            game.Tap("Back to menu");
            game.UntilMenu();
            return;
        }

        // Left alone, the table stays back and ends the outage, and the next outage starts at the first pace again.
        game.Until(() => !DisplayTextPopup.Instance.Opened, timeout: 15, frame: 0.1);
        game.RefuseRejoins();
        game.Until(() => game.Shows(Disconnected));
        var again = JoinsOver(10);
        Assert.True(again >= beforeOffer / 5, $"Joins: {beforeOffer} in the first outage's 29 s, {again} in the next's 10 s.");
    }

    [Fact]
    public void A_restart_goes_back_into_the_running_match()
    {
        using var first = TestGame.AtMenu();
        var matchId = BareTable.InFirstRound(first).Latest.MatchId;

        using var second = first.Restart();
        BareTable.ReplaceMatchScreen();
        var table = BareTable.Of(second);
        second.Until(() => table.Events.Count > 0);

        Assert.Equal((Reconnected, matchId), (table.Events[0].CallbackType, table.Events[0].MatchId));
        Assert.NotEmpty(table.Me.HandCardIds);
        Assert.False(second.Log.Contains("Fetching notifications"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_session_that_was_left_or_replaced_does_not_touch_its_successor(bool isLeft)
    {
        using var game = TestGame.AtMenu();
        var old = BareTable.InFirstRound(game);
        if (isLeft)
        {
            game.Await(Gateway.LeaveSessionAsync());
            game.Until(() => game.Backend.Lobby.SeatOf(game.AccountId) is null);
        }

        BareTable.Queue(game);
        game.Until(() => old.IsDestroyed);
        var table = BareTable.Of(game);
        game.Until(() => table.Kinds.Contains(NewRound));
        game.Run(20, frame: 0.1);

        Assert.NotEqual(old.Events[0].MatchId, table.Latest.MatchId);
        Assert.Equal(StartMatch, table.Kinds.First());
        Assert.False(game.Log.Contains("On disconnected"));
    }

    [Fact]
    public void A_paid_hand_refreshes_the_coins()
    {
        using var game = TestGame.AtMenu(coins: 500);
        var table = BareTable.InFirstRound(game);
        game.Until(() => table.Latest.IsMyTurn, timeout: 100, frame: 0.1);

        game.Await(Gateway.RequestRefreshHandAsync());

        game.Until(() => MainContext.PlayerDetailsService.Coins == 500 - table.Latest.GameConfig.RefreshHandCost);
    }

    [Fact]
    public void A_return_to_the_menu_that_fails_shows_the_connection_error_until_the_network_is_back()
    {
        using var game = TestGame.AtMenu();
        BareTable.InFirstRound(game);
        game.Await(Gateway.LeaveSessionAsync());
        game.World.GameServerLink.IsDown = game.World.WebLink.IsDown = true;

        Assert.Throws<IOException>(() => game.Await(MainContext.AppController.GoBackToMenuFromMatchAsync()));

        game.Until(() => game.Shows("Connection error."));
        game.Until(() => !GameApp.Phone.Reachability.IsReachable, timeout: 10, frame: 0.1);
        game.Run(6, frame: 0.1);
        Assert.True(game.Shows("Connection error."));

        game.World.GameServerLink.IsDown = game.World.WebLink.IsDown = false;
        game.UntilMenu();
        Assert.True(game.Shows("Tester"));
    }
}
