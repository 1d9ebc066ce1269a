/*
 * Builds the popup that reports how a league round ended. Build makes three outcome panels of one
 * shape through Outcome, stacks them in the same place and adds a league name and close button
 * that they share. The panels start hidden, and the popup gets each of them as a separate layout
 * to show. A reward column occupies the same design space but starts transparent.
 */
namespace Quipstrip.Game;

/// <summary>The end of a league round: a headline, the league's badge beside the cast's reaction, and what comes next.</summary>
static class LeagueModificationLayout
{
    const float BadgeSize = 440;

    static readonly Vector2 Design = new(1750, 1080);

    public static LeagueModificationPopup Build()
    {
        // The old league's icon is 220 wide and the new one's badge 440, so the climb reads from
        // small to large. The arrow between them is turned a quarter.
        var climbing = Outcome(
            "Promoted!",
            Colors.Green,
            "UI/CastCheering",
            Kit.Row(
                Space.Small,
                Kit.Picture().Sized(220).Into(out var oldIcon),
                Kit.Icon("Promotion", 120).Rotated(-90),
                Badge(Colors.Gold, out var newIcon)),
            Remark("You've climbed to a higher league!"),
            TapHint()).With(Kit.Celebration());

        var staying = Outcome(
            "Holding steady!",
            Colors.Blue,
            "UI/CastWaiting",
            Badge(Colors.Sky, out var stayingIcon),
            Remark("You stay in your league for another round."),
            TapHint());

        var offer = Kit.Row(
            Space.Small,
            Kit.Label(TextStyle.Heading, "Bring me back!"),
            Kit.Icon("Coin", 76),
            Kit.Label(TextStyle.Heading).Into(out var price));
        // This panel has no tap hint. Its footer holds two versions of the remark, with the
        // negative one showing and the positive one hidden, and a buy button that also starts
        // hidden.
        var dropping = Outcome(
            "Demoted...",
            Colors.Red,
            "UI/CastSad",
            Kit.Row(Space.Small, Kit.Icon("Demotion", 160), Badge(Colors.Grey, out var droppingIcon)),
            Remark("You've dropped a league, but the way back is open!").Hidden().Into(out var positive),
            Remark("You've dropped a league. Win matches to climb back up!").Into(out var negative),
            Kit.Button(new BumpButton(), ButtonStyle.Primary, offer).Sized(740, 128).Hidden().Into(out var buy));

        // The league name and the close button come after the three panels, so they lie on top of
        // whichever one is showing.
        var outcomes = Kit.Group(
            climbing,
            staying,
            dropping,
            Kit.Label(TextStyle.Title).Tinted(Colors.Gold).At(0, -180).Into(out var league),
            Kit.CloseButton().At(-100, -150).Into(out var close)).Sized(Design);
        var reward = Kit.Column(Space.Large, Kit.Icon("Gift", BadgeSize), Remark("Your league reward is on its way!")).Faded(0);
        var overlay = Kit.Tappable();
        // The buy node fills two fields, as the button that is pressed and as the layout that is
        // shown or hidden, so hiding that layout hides the button too.
        var popup = new LeagueModificationPopup
        {
            _closeButton = close,
            _bringMeBackButton = buy,
            _overlayInput = overlay,
            _congratsCanvasGroup = outcomes,
            _rewardCanvasGroup = reward,
            _droppingLayout = dropping,
            _climbingLayout = climbing,
            _stayingLayout = staying,
            _bringMeBackLayout = buy,
            _bringMeBackButtonPriceText = price,
            _leagueDropPositiveDescriptionText = positive,
            _leagueDropNegativeDescriptionText = negative,
            _droppingLeagueIcon = droppingIcon,
            _stayingLeagueIcon = stayingIcon,
            _oldLeagueIcon = oldIcon,
            _newLeagueIcon = newIcon,
            _leagueNameText = league,

            // League rewards arrive as notifications, with a reveal of their own.
            _transitionToRewardClaim = false,
        };
        return Kit.Frame(popup, OpeningType.Pop, Veil.Modal, Kit.Zoomed(Design, outcomes, reward)).Behind(overlay);
    }

    /// <summary>
    /// The paper begins 130 below the top edge and the banner's centre is lowered by the same 130,
    /// so the banner straddles the top of the paper. Changing one number means changing the other.
    /// The footer takes any number of nodes, since the outcomes differ in what they say below the
    /// badges.
    /// </summary>
    static Node Outcome(string title, Color color, string cast, Node badges, params IEnumerable<SceneObject> footer) => Kit.Group(
        Kit.Paper().Fill(new Padding(Space.Huge, 130, Space.Huge, 60)),
        Kit.Row(Space.Large, badges, Kit.Picture(cast).Sized(640, 400)).At(0, 90),
        Kit.Banner(color, Kit.Label(TextStyle.Title, title)).CenterOn(Anchor.Top, 0, -130),
        Kit.Column(Space.Small, footer).At(0, -338)).Fill().Hidden();

    /// <summary>
    /// The sun is 600 wide in a group of 440, so its rays reach 80 past each side while a row sets
    /// aside room for the badge alone.
    /// </summary>
    static Node Badge(Color glow, out Image icon) =>
        Kit.Group(Kit.Sun(glow, 600), Kit.Picture().Fill().Into(out icon)).Sized(BadgeSize);

    static Label Remark(string text) => Kit.Label(TextStyle.Body, text).Sized(1480, 64);

    static Node TapHint() =>
        Kit.Tag(Colors.Navy, Kit.Label(TextStyle.Strong, "Tap to continue"))
            .Having(new Pulsator { Speed = 4, Variation = 0.04f });
}
