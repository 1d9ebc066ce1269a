using Grpc.Core;
using static Quipstrip.Game.Tests.TableSteps;

namespace Quipstrip.Game.Tests;

/// <summary>The match screen against the backend and its bots.</summary>
public class OnlineTableTests
{
    const string Stream = MatchStream.Path;
    const string WayOut = "We can't get you back into the match.";

    /// <summary>Well short of the ten seconds after which the game counts a table as back for good.</summary>
    const double StaysBackSeconds = 5;

    [Fact]
    public void A_match_is_played_by_pointer_to_its_claim()
    {
        using var game = Join();
        game.Until(() => Move(game), timeout: 900, frame: 0.1);

        game.Press("Continue", times: 2);
        game.Tap("Claim");
        game.UntilMenu();

        Assert.Equal(1, MainContext.LocalSaveManager.Save.NumbersOfGamesFinished);
    }

    [Fact]
    public void A_refresh_costs_five_coins_and_leaving_leads_to_the_menu()
    {
        using var game = Join();
        game.Until(() => Table.CurrentView == ViewType.Selection, timeout: 60, frame: 0.1);
        game.UntilView(ViewType.Selection);
        var before = Table.Cards.Where(card => card.State == CardState.LocalHand).ToList();
        game.Press(before[0].VisualRoot);

        game.Press("Refresh");
        game.Pictures("refresh-dialog");
        game.Tap("Yes");
        game.Until(() => MainContext.PlayerDetailsService.Coins == 15);
        game.Run(0.5);
        Assert.Equal(7, Table._handRoot.Children.Count(card => card.Active));
        Assert.DoesNotContain(Table.Cards, card => card is { State: CardState.Slot, Ownership: CardOwnership.Local });

        game.Press("Menu");
        game.Pictures("leave-dialog");
        foreach (var answer in new[] { "Leave", "Stay" })
        {
            var point = game.FindPressable(answer)!.WorldBounds.Center;
            game.Loop.Input.PointerDown(point);
            game.Loop.Input.PointerUp(point);
        }

        // The seat is given up, so the table must not come back into reach.
        Assert.True(DisplayTextPopup.Instance.Opened);
        game.UntilMenu();
    }

    // The stream can end between the box's opening and the press, and can even be handled in the same frame as the press.
    [Theory]
    [InlineData(StatusCode.OK, false)]
    [InlineData(StatusCode.OK, true)]
    [InlineData(StatusCode.ResourceExhausted, false)]
    [InlineData(StatusCode.ResourceExhausted, true)]
    public void Leaving_a_stream_that_the_server_has_ended_still_leads_to_the_menu(StatusCode status, bool isHandled)
    {
        using var game = Join();
        game.Log.Excuse("The match stream ended with ResourceExhausted");
        game.Until(() => Table.CurrentView == ViewType.Selection, timeout: 60, frame: 0.1);
        game.Press("Menu");

        game.World.Meddler.End(Stream, status);
        if (isHandled)
            game.Until(() => game.Log.Contains(status == StatusCode.OK ? "On ended by server" : "On disconnected"));
        else
            Assert.True(SpinWait.SpinUntil(() => game.Log.Contains("match stream"), 10_000));

        // A clean end that has been handled puts the way out in the question's place.
        game.Tap(status == StatusCode.OK && isHandled ? "Back to menu" : "Leave");

        game.UntilMenu();
        game.Run(5, frame: 0.1);
        Assert.False(DisplayTextPopup.Instance.Opened);
        Assert.Equal(1, game.World.Meddler.Calls(Stream));
    }

    [Fact]
    public void A_table_that_cannot_be_rejoined_offers_the_way_back_over_it()
    {
        using var game = Join();
        game.Log.Excuse("The match stream ended with ResourceExhausted");
        game.Until(() => Table.CurrentView == ViewType.Selection, timeout: 60, frame: 0.1);

        game.World.Meddler.OnCall(Stream, call => call.End(StatusCode.ResourceExhausted, "too busy"));
        game.World.Meddler.End(Stream, StatusCode.ResourceExhausted, "too busy");
        game.Until(() => game.Shows("We can't get you back into the match."), timeout: 35, frame: 0.1);
        game.Run(1);
        game.Pictures("rejoin-offer");
        game.Tap("Back to menu");

        game.UntilMenu();
        Assert.False(DisplayTextPopup.Instance.Opened);
    }

    // The backend ends the stream of a seat that another device has taken in good order, and must not get it taken back.
    [Fact]
    public void A_seat_taken_from_another_device_is_left_to_it_and_the_way_back_to_the_menu_is_offered()
    {
        using var game = Join();
        game.Until(() => Table.CurrentView == ViewType.Selection, timeout: 60, frame: 0.1);

        using var other = SecondDevice.TakeSeat(game);
        game.Until(() => other.HasJoined);
        game.Until(() => OffersWayOut(game), timeout: 5, frame: 0.1);
        game.Run(10, frame: 0.1);

        Assert.True(OffersWayOut(game));
        Assert.Equal(1, game.World.Meddler.Calls(Stream));
        game.Pictures("seat-taken");
        game.Tap("Back to menu");
        game.UntilMenu();

        game.Until(() => other.Result is not null || other.HasEnded, timeout: 900, frame: 0.5);
        Assert.NotNull(other.Result);
        Assert.Equal(1, game.World.Meddler.Calls(Stream));
    }

    // Each return of the table would take the offer away, and each drop bring it back, for as long as the outage lasts.
    // A table that then stays back ends the outage, and takes the offer with it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_way_out_stays_on_offer_while_the_table_keeps_coming_back(bool isTaken)
    {
        using var game = Join();
        game.Log.Excuse("Failed to connect to game session!");
        game.Until(() => Table.CurrentView == ViewType.Selection, timeout: 60, frame: 0.1);
        var (returns, backSince) = (0, default(double?));

        // The stream breaks each time the table has been back for a while, though not for long enough to count as back
        // for good.
        void Step()
        {
            var count = game.Log.Entries.Count(entry => entry.Message.EndsWith("On gameplay state", StringComparison.Ordinal));
            if (count > returns)
                (returns, backSince) = (count, Time.RealTime);
            if (backSince is { } back && Time.RealTime - back >= StaysBackSeconds)
            {
                game.World.Meddler.Reset(Stream);
                backSince = null;
            }

            game.StepSparingJoins(0.05);
        }

        game.World.Meddler.Reset(Stream);
        for (var start = Time.RealTime; !OffersWayOut(game); Step())
            Assert.True(Time.RealTime - start < 40, "No offer came.");
        var (shownAt, returnsBefore) = (Time.RealTime, returns);
        while (Time.RealTime - shownAt < 10)
        {
            Step();
            Assert.True(OffersWayOut(game), $"The offer went away {Time.RealTime - shownAt:0.00} s after it came.");
        }

        Assert.True(returns > returnsBefore, "The table never came back behind the offer.");
        if (isTaken)
        {
            game.Pictures("way-out-held");
            game.Tap("Back to menu");
            game.UntilMenu();
            Assert.False(DisplayTextPopup.Instance.Opened);
            return;
        }

        // Left alone, the table comes back and stays.
        game.Until(() => !DisplayTextPopup.Instance.Opened, timeout: 30, frame: 0.1);
        Assert.Equal(GameScene.Name, Scenes.Current);
        game.Run(5, frame: 0.1);
        Assert.False(DisplayTextPopup.Instance.Opened);
    }

    static bool OffersWayOut(TestGame game) => DisplayTextPopup.Instance.Opened && game.Shows(WayOut);

    static TestGame Join()
    {
        var game = ScriptedMatch.Veteran(coins: 20);
        var gateway = MainContext.NetworkingClient;
        gateway.StartGameSessionAsync(game.Await(gateway.QueueForGameAsync())).Forget();
        return game.UntilMatch();
    }

    /// <summary>Makes whatever move is open, and says whether the match is over.</summary>
    static bool Move(TestGame game)
    {
        var hand = Table.CurrentView == ViewType.Selection ? CardState.LocalHand : CardState.WinnerSelectionHand;
        if (Table.Cards.FirstOrDefault(card => card.State == hand && game.CanPress(card.VisualRoot)) is { } card)
            game.TapAt(card.VisualRoot.WorldBounds.Center);
        if (game.CanPress(Table._confirmButton))
            game.Tap(Table._confirmButton);
        return Table._endOfMatchPopup.Opened;
    }
}
