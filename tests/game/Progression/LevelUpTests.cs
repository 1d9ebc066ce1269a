/*
 * Checks the popup that announces a reached level and pays its reward, in coins or as a pack. Each
 * test gives the account experience with its earlier levels already claimed, so that one level is
 * due when the menu opens. The claim then either pays and closes the popup, or is refused by the
 * server and leaves it open with a close button.
 */
namespace Quipstrip.Game.Tests;

public class LevelUpTests
{
    static LevelUpPopup LevelUp => Scenes.Find<LevelUpPopup>()!;

    [Fact]
    public void A_reached_level_is_announced_and_claimed_once()
    {
        using var game = TestGame.AtMenu(coins: 0, arrange: player => player.Experience(60, claimedLevels: 1));
        game.ScreenshotEveryShape("level-up");
        Assert.Equal(("You reached\nlevel 2!", "X50"), (LevelUp._titleText.Text, LevelUp._rewardCell._currencyText.Text));

        game.Tap("Claim");
        game.Until(() => !LevelUp.Opened);
        // Taps where the button was, and a second payment would make 100 coins instead of 50.
        game.TapAt(LevelUp._claimButton.Node.WorldBounds.Center);
        game.Run(1);
        Assert.Equal((50u, false), (MainContext.PlayerDetailsService.Coins, Popup.IsAnyPopupOpened));
    }

    [Fact]
    public void A_level_that_pays_a_pack_opens_it()
    {
        using var game = TestGame.AtMenu(arrange: player => player.Experience(200, claimedLevels: 3));
        game.Tap("Claim");
        Assert.Equal(5, game.CollectPack().Count);
        Assert.False(Popup.IsAnyPopupOpened);
    }

    [Fact]
    public void A_refused_claim_keeps_the_popup_but_offers_a_way_out()
    {
        using var game = TestGame.AtMenu(arrange: player => player.Experience(110, claimedLevels: 2));
        Assert.False(LevelUp._closeButton.Node.Active);
        // Only the server learns that level 3 is claimed, so the client still offers it and is
        // refused.
        game.Arrange(player => player.Data.ClaimedLevels.Add(3));
        game.Tap("Claim");
        game.DismissMessage("Claiming reward failed. Please check internet and try again.");
        game.ScreenshotEveryShape("level-up-refused");
        Assert.True(LevelUp.Opened);

        game.Tap("Close");
        Assert.False(Popup.IsAnyPopupOpened);

        // The track offers no claim of its own, even for a level that the game holds to be unclaimed.
        Assert.Equal(UnlockState.Claimed, game.OpenProfile().Cells[2].State);
    }
}
