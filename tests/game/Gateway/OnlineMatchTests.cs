/*
 * Plays whole online matches by tapping what is on screen, once with a cut in mid-round and once
 * with a restart of the game. Both tests reach the player's first turn through PlayUntilOwnTurn,
 * interrupt the match there and compare the hand before and after. They then play on to the
 * results and check the coins shown in the game against those on the server.
 */
using static Quipstrip.Game.Tests.TableSteps;

namespace Quipstrip.Game.Tests;

/// <summary>From the menu through a match and back, on the real screens and by the pointer alone.</summary>
public class OnlineMatchTests
{
    [Fact]
    public void A_match_with_a_cut_in_mid_round_is_played_to_the_end_and_its_coins_doubled_by_a_video()
    {
        using var game = TestGame.AtMenu(coins: 0);
        var hand = PlayUntilOwnTurn(game);

        game.World.GameServerLink.IsDown = true;
        game.Until(() => game.Shows("You've been disconnected. Reconnecting..."));
        game.Run(2);
        game.Screenshot("online-disconnected");
        game.World.GameServerLink.IsDown = false;
        game.Until(() => !DisplayTextPopup.Instance.Opened);
        game.UntilView(ViewType.Selection);
        game.Screenshot("online-rejoined");
        Assert.Equal(hand, Hand);

        game.PlayUntilPressable("Double it!");
        // Read before the tap, because the doubling changes the server's figure as well.
        var coins = game.OnServer(player => player.Data.Coins);
        game.Tap("Double it!");
        game.UntilMenu();

        // Without this, a match that earned nothing would pass the next check, as twice 0 is 0.
        Assert.NotEqual(0u, coins);
        Assert.Equal(2 * coins, MainContext.PlayerDetailsService.Coins);
        Assert.True(RewardPopup.Instance.Opened);
        Assert.False(LoadingPopup.Instance.Opened);
    }

    [Fact]
    public void A_restart_puts_the_player_back_at_the_table_to_finish_the_match()
    {
        using var first = TestGame.AtMenu(seed: 2);
        var hand = PlayUntilOwnTurn(first);

        // Play is not tapped again: the restarted game has to find its way to the table by itself.
        using var game = first.Restart().UntilMatch();
        game.UntilView(ViewType.Selection);
        game.Screenshot("online-restarted");
        Assert.Equal(hand, Hand);

        game.PlayUntilPressable("Claim");
        game.Tap("Claim");
        game.UntilMenu();
        Assert.Equal(1u, game.OnServer(player => player.Data.GamesPlayed));
        Assert.Equal(game.OnServer(player => player.Data.Coins), MainContext.PlayerDetailsService.Coins);
    }

    /// <summary>
    /// Returns the hand as it is when the selection view opens, for comparison after the
    /// interruption.
    /// </summary>
    static int[] PlayUntilOwnTurn(TestGame game)
    {
        game.Tap("Play");
        game.UntilMatch();
        game.UntilView(ViewType.Selection);
        return Hand;
    }
}
