using Grpc.Core;
using static Quipstrip.Game.Tests.TableSteps;

namespace Quipstrip.Game.Tests;

/// <summary>The match screen against the backend and its bots.</summary>
public class OnlineTableTests
{
    const string Stream = "/gameplay.GameplayService/JoinSession";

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
    public void Leaving_a_stream_that_the_server_has_ended_still_leads_to_the_menu(StatusCode status, bool isHandled)
    {
        using var game = Join();
        game.Log.Excuse("The match stream ended with ResourceExhausted");
        game.Until(() => Table.CurrentView == ViewType.Selection, timeout: 60, frame: 0.1);
        game.Press("Menu");

        game.World.Meddler.End(Stream, status);
        if (isHandled)
            game.Until(() => game.Log.Contains("On disconnected"));
        else
            Assert.True(SpinWait.SpinUntil(() => game.Log.Contains("match stream"), 10_000));
        game.Tap("Leave");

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
