/*
 * Builds one stop on the league road in three layers: the banner, the road under it, and a locked
 * look over both. LeagueCell gets the pieces to fill in and switch. None of them starts hidden, so
 * what shows depends on the script.
 */
namespace Quipstrip.Game;

/// <summary>A league's banner over its stop on the road, from which a bar runs on to the next league.</summary>
static class LeagueCellLayout
{
    /// <summary>
    /// The road relies on this: its bar is centred half a width to the right, so it reaches past
    /// this cell towards the milestone of a neighbour placed one width on.
    /// </summary>
    public const float Width = 460;

    const float BannerY = 50;
    /// <summary>
    /// Shared by the road and the locked overlay, so that the grey milestone lands exactly on the
    /// gold one.
    /// </summary>
    const float RoadY = -290;
    const float BarHeight = 52;

    static readonly Vector2 BannerSize = new(420, 490);

    public static LeagueCell Build()
    {
        var flag = Kit.Group(
            Kit.Sun(Colors.Gold, 660).Into(out var glow),
            Kit.Picture().Fill().Into(out var banner),
            Kit.Picture().Sized(240).At(0, 66).Into(out var icon),
            Kit.Label(TextStyle.Heading).Sized(310, 70).At(0, -82).Into(out var name),
            Kit.Label(TextStyle.Small, "League").At(0, -136).Into(out var subtitle),
            Kit.Tag(Colors.Green, Kit.Label(TextStyle.Strong, "You are here")).CenterOn(Anchor.Top, 0, 30).Into(out var current))
            .Sized(BannerSize).At(0, BannerY);

        // The lead is 230 wide and ends at the milestone in the cell's centre, filling the stretch
        // that no earlier cell's bar would cover. The avatar starts at the middle of the progress
        // bar, 230 to the right.
        var road = Kit.Group(
            Kit.Trough(Kit.BarFill(Colors.Green).Fill()).Sized(Width / 2, BarHeight).Pivoted(Anchor.Right).Into(out var lead),
            Kit.ProgressBar(Colors.Green, out var fill).Sized(Width - Space.Huge, BarHeight).At(Width / 2, 0),
            Kit.Milestone(Colors.Gold, out var number),
            Kit.Picture().Sized(130).At(Width / 2, 0).Into(out var avatar)).At(0, RoadY);

        // All the banners have one outline, so any of them will do as the shade.
        var locked = Kit.Group(
            Kit.Picture("Artworks/ShortBanners/0").Tinted(Colors.Ink.Fade(0.45f)).Sized(BannerSize).At(0, BannerY),
            Kit.Icon("Lock", 110).At(0, BannerY - 112),
            Kit.Milestone(Colors.Grey, out _).At(0, RoadY));

        // The locked layer comes last so that it covers the rest. One avatar picture serves as
        // both image and root.
        return Kit.Group(flag, road, locked).Sized(Width, 760).Attach(new LeagueCell
        {
            _bannerImage = banner,
            _leagueImage = icon,
            _avatarImage = avatar,
            _avatarRoot = avatar,
            _progressFillImage = fill,
            _fakeProgressBar = lead,
            _isCurrentIcon = current,
            _isCurrentGlow = glow,
            _unachievedOverlay = locked,
            _leagueSubtitleText = subtitle,
            _leagueNameText = name,
            _leagueNumberText = number,
        });
    }
}
