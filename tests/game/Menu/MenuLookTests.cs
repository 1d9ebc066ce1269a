/*
 * Checks how the main menu looks and leads on: its buttons at several window shapes, its labels
 * and badges for a given account, and the drawing of unusual nicknames. Accounts are arranged
 * before the menu loads, with Seasoned giving the progress that makes most badges appear. Shown
 * turns a label into its text or a marker for hidden, so that visibility and content are compared
 * in one list.
 */
using Quipstrip.LocalBackend.Accounts;
using WireTier = Quipstrip.Server.Proto.Account.LeagueTier;

namespace Quipstrip.Game.Tests;

public class MenuLookTests
{
    const string Hidden = "(hidden)";

    [Fact]
    public void Every_button_stays_on_screen_and_opens_its_page_as_the_window_changes_shape()
    {
        using var game = TestGame.AtMenu(coins: 1250, arrange: Seasoned, save: save => save.NumbersOfGamesFinished = 9);
        var menu = game.Menu;
        (BumpButton Button, Popup Page)[] doors =
        [
            (menu._shopButton, ShopPopup.Instance),
            (menu._decksButton, menu._decksPopup),
            (menu._seasonPassButton, SeasonPassPopup.Instance),
            (menu._leaguesButton, menu._leaguesPopup),
            (menu._profileButton, menu._profilePopup),
            (menu._settingsButton, menu._settingsPopup),
        ];

        // The page buttons are tried again at each size within one running menu, so a layout that
        // fails to recover from an earlier shape is noticed too.
        foreach (var (width, height) in new[] { (1600, 720), (1024, 768), (1280, 720), (2160, 720) })
        {
            game.Resize(width, height);
            game.Run(1);
            game.Screenshot("menu");
            Assert.True(game.CanPress(menu._playButton));
            foreach (var (button, page) in doors)
            {
                var bounds = button.Node.WorldBounds;
                // The edges are compared with the window size itself, and the page is named on
                // failure to tell which button has left the screen.
                Assert.True(bounds.Min is { X: >= 0, Y: >= 0 } && bounds.Max.X <= width && bounds.Max.Y <= height, $"{page}");
                game.Tap(button);
                game.Until(() => page.Opened);
                game.Run(0.5);
                game.Tap("Back");
                // Waits until the page's root is switched off, which is stricter than closed, so
                // that a page still fading out cannot take the next tap.
                game.Until(() => !page.Root!.Active);
            }
        }
    }

    [Fact]
    public void The_labels_and_badges_follow_the_account()
    {
        using var game = TestGame.AtMenu(coins: 1250, arrange: Seasoned);
        var menu = game.Menu;
        Assert.Equal(
            ["Tester", "Level 2", "1250", "3", "2", "2", Hidden],
            [
                Shown(menu.UsernameText), Shown(menu.LevelText), Shown(menu.CurrencyText), Shown(menu.BoostRemainingText),
                Shown(menu._shopNotificationText), Shown(menu.SeasonUnlockBubbleText), Shown(menu.DecksUnlockBubbleText),
            ]);
        // The bar is filled by moving its right anchor, so 0.75 means that 95 XP is three quarters
        // of the way through level 2.
        Assert.Equal(0.75f, menu._xpFillRect.AnchorMax.X);
        Assert.NotNull(menu.CurrentLeagueImage.Sprite);

        MainContext.PlayerDetailsService.AddNewCards([new CardInfo(), new CardInfo(), new CardInfo()]);
        // Changes the sources of the badges together: three new cards give the decks a 3, a free
        // pack an hour away takes the shop from 2 to 1, claiming season levels 1 and 2 clears the
        // season bubble, and no boosters hides their count. The huge XP must stop at a full bar,
        // and having no league removes its button.
        game.Arrange(player =>
        {
            player.Data.NextFreePack = player.Now.AddHours(1);
            player.Data.ClaimedSeasonLevels.UnionWith([1, 2]);
            (player.Data.Boosters, player.Data.Xp, player.Data.League) = (0, 1_000_000, null);
        });
        // Arrange alters the account behind the menu. The labels are read only after this refresh
        // has completed.
        game.Await(MainContext.PlayerDetailsService.UpdateAfterMatch());
        Assert.Equal(
            [Hidden, "1", Hidden, "3"],
            [
                Shown(menu.BoostRemainingText), Shown(menu._shopNotificationText),
                Shown(menu.SeasonUnlockBubbleText), Shown(menu.DecksUnlockBubbleText),
            ]);
        Assert.Equal(1, menu._xpFillRect.AnchorMax.X);
        Assert.False(menu._leaguesButton.Node.Active);
    }

    /// <summary>
    /// Tags in a nickname must appear as typed and not colour the text or insert a picture. The
    /// first two names are too long and get cut, while the mixed scripts fit.
    /// </summary>
    [Theory]
    [InlineData("wide", "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", true)]
    [InlineData("markup", "<color=#ff0000><sprite name=\"CoinIcon\">red</color>", true)]
    [InlineData("scripts", "Жаба Ψ ضفدع", false)]
    public void A_nickname_is_drawn_literally_on_one_line(string picture, string nickname, bool isCut)
    {
        // The largest coin count gives the currency label its longest number while the name is
        // drawn.
        using var game = TestGame.AtMenu(coins: uint.MaxValue, arrange: player => player.Rename(nickname));
        game.Screenshot($"menu-name-{picture}");

        var label = game.Menu.UsernameText;
        // A cut name keeps its full text in the label. Only the drawing is shortened, and it may
        // not wrap to a second line.
        Assert.Equal((nickname, 1, isCut), (label.Text, label.LineCount, label.IsTruncated));
    }

    static string Shown(Label label) => label.IsActiveInScene ? label.Text : Hidden;

    static void Seasoned(Player player)
    {
        (player.Data.Xp, player.Data.SeasonXp, player.Data.Boosters) = (95, 12, 3);
        player.Data.ClaimedLevels.Add(2);
        player.League.Enter(WireTier.Gold);
    }
}
