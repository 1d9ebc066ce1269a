/*
 * Assembles the front page as a tree of nodes and attaches the UIController that drives it. Build
 * makes the play area and the doors first, catching the controls the controller needs in locals
 * through out arguments, and then nests those same nodes into one page. After that it creates the
 * controller and fills its fields with the caught controls and with the popups from MenuScreens.
 * The popups must exist before Build is called, because it makes none of them itself.
 */
namespace Quipstrip.Game;

/// <summary>The front page: the cast on a stage, the player's standing above it, and the doors to the other screens.</summary>
static partial class MenuLayout
{
    public static UIController Build(MenuScreens screens)
    {
        var center = Center(out var playRoot, out var play, out var playBlink);
        var shop = Door("Shop", Colors.Orange, Kit.Picture("Icons/Shop"));
        var decks = Door("Decks", Colors.Teal, Kit.Picture("Icons/Decks"));
        // Flash starts at zero opacity, so the door looks plain until the alpha of seasonBlink is
        // raised. Its sheet is inset by Line.Medium on the left, top and right, and its corner
        // radius shrinks by the same amount to stay parallel to the button's own corner.
        var season = Door("Season Pass", Colors.Purple, Kit.Picture("Icons/SeasonPass"), Flash().Into(out var seasonBlink));
        // The door starts hidden and its picture is created without an image. The controller
        // receives both, as _leaguesButton and CurrentLeagueImage.
        var leagues = Door("Leagues", Colors.Blue, Kit.Picture().Scaled(1.15f).Into(out var league)).Hidden();
        // The wrapping group gives this door a root of its own, so SeasonButtonRoot and the button
        // inside it can be handled separately.
        var seasonRoot = Kit.Group(season.Fill());

        var purse = Kit.Row(
            Space.Medium,
            Kit.Counter("Booster", out var boosters).Wide(220).Hidden().Into(out var boostersRoot),
            Kit.Counter("Coin", out var coins).Wide(330),
            Kit.Button(new BumpButton(), ButtonStyle.Secondary, Kit.Picture("Icons/Settings").Fill(Space.Small))
                .Sized(132).Named("Settings").Into(out var settings))
            .Pin(Anchor.TopRight, -Space.Medium, -Space.Medium);
        var profile = Profile(out var avatar, out var name, out var level, out var xpFill);

        var page = Kit.Group(
            Theatre.Backdrop(),
            Kit.Safe(Floor(center, left: [shop, decks], right: [seasonRoot, leagues]), profile, purse));
        // Initializers run from top to bottom, so a Badge call has to stand above the line that
        // stores the label it hands out. The doors are already in the page by then.
        return page.Fill().Named("Menu").Attach(new UIController
        {
            _playButton = play,
            _shopButton = shop,
            _seasonPassButton = season,
            _leaguesButton = leagues,
            _decksButton = decks,
            _profileButton = profile,
            _settingsButton = settings,
            UsernameText = name,
            LevelText = level,
            CurrencyText = coins,
            BoostRemainingText = boosters,
            BoostRemainingRoot = boostersRoot,
            SeasonButtonBlink = seasonBlink,
            SeasonUnlockBubble = Badge(season, out var seasonCount),
            SeasonUnlockBubbleText = seasonCount,
            DecksUnlockBubble = Badge(decks, out var decksCount),
            DecksUnlockBubbleText = decksCount,
            _shopNotificationBubble = Badge(shop, out var shopCount),
            _shopNotificationText = shopCount,
            AvatarImage = avatar,
            PlayButtonBlink = playBlink,
            CurrentLeagueImage = league,
            PlayButtonRoot = playRoot,
            SeasonButtonRoot = seasonRoot,
            _xpFillRect = xpFill,
            _centerLayoutRoot = center,
            _leaguesPopup = screens.Leagues,
            _decksPopup = screens.Decks,
            _profilePopup = screens.Profile,
            _downloadContentPopup = screens.Cover,
            _settingsPopup = screens.Settings,
            _waitingForOpponentsPopup = screens.Waiting,
            _levelUpPopup = screens.LevelUp,
        });
    }

    /// <summary>
    /// The paper starts 90 in from the left, just short of the middle of the 186 wide avatar disc
    /// (93), so the disc, which comes later, covers the paper's left edge. The name and the bar
    /// start at 204, which is 18 past the disc.
    /// </summary>
    static BumpButton Profile(out Image avatar, out Label name, out Label level, out Node xpFill) => Kit.Pressable(
        Kit.Panel(Colors.Paper, Corner.Large).Fill(new Padding(90, 10, 0, 14)),
        Kit.Nickname(TextStyle.Message).Aligned(Anchor.Left).Dock(Anchor.Top, 76, new Padding(204, 20, 30, 0)).Into(out name),
        Kit.ProgressBar(Colors.Blue, out xpFill).Dock(Anchor.Bottom, 54, new Padding(204, 0, 30, 36))
            .With(Kit.Label(TextStyle.Small).Into(out level)),
        Kit.Panel(Colors.Gold, Corner.Round).Sized(186).Pin(Anchor.Left).With(Kit.Picture().Fill(12).Into(out avatar)))
        .Sized(700, 186)
        .Pin(Anchor.TopLeft, Space.Medium, -Space.Small)
        .Named("Profile");

    /// <summary>The white sheet between a button's face and its words, whose fading makes it blink.</summary>
    static Shape Flash() =>
        new Shape(Colors.White, Corner.Medium - Line.Medium).Fill(new Padding(Line.Medium, Line.Medium, Line.Medium, 0)).Faded(0);
}
