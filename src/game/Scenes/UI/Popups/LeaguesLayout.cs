/*
 * Builds one popup with two views under a shared top bar: the ranking, with the current league at
 * its side, and the track of all leagues, which starts hidden. Build gives the popup both views,
 * the button meant for the track, and the empty containers with the methods that make their cells.
 * ZoneMarker makes the two lit strips that divide the ranking.
 */
namespace Quipstrip.Game;

/// <summary>The league's banner beside its ranking, and a second page on which all the banners hang in a row.</summary>
static class LeaguesLayout
{
    const float PageWidth = 1680;
    const float SideWidth = 440;

    public static LeaguesPopup Build()
    {
        // The banner picture carries the icon, the league's name and the fixed word "League" as
        // its children, so they move with it. Its image and the icon's are left unset here.
        var side = Kit.Column(
            Space.Small + Space.Tiny,
            Kit.Picture().Sized(336, 560).Into(out var banner).With(
                Kit.Picture().Sized(260).At(0, 86).Into(out var icon),
                Kit.Label(TextStyle.Heading).Sized(270, 70).At(0, -76).Into(out var name),
                Kit.Label(TextStyle.Small, "League").At(0, -132)),
            Kit.Countdown("Round ends in", out var timeLeft).Wide(SideWidth - Space.Medium),
            Kit.Button("All leagues", ButtonStyle.Reward).Sized(SideWidth - Space.Medium, 108).Into(out var trackButton))
            .Dock(Anchor.Left, SideWidth);

        // The markers are children of the same column that the popup gets as _rankedPlayersRoot,
        // so their place among the players depends on child order. They start as its first two
        // children, and emptying the whole column would remove them too.
        var rows = Kit.Column(
            Space.Small,
            ZoneMarker("Promotion zone", "Promotion", Colors.Green, out var promotionLights).Into(out var promotion),
            ZoneMarker("Demotion zone", "Demotion", Colors.Red, out var demotionLights).Into(out var demotion))
            .Stretching().Padded(Space.Medium);
        // The left padding leaves room for the side column and a gap. The list is inset by the
        // panel's outline and clipped to a radius smaller by that same width, so rows don't run
        // over the rounded border.
        var table = Kit.Group(
            Kit.Panel(Colors.Paper, Corner.Large, Line.Thick).Fill(),
            Kit.Scroll(Axis.Vertical, rows).Fill(Line.Thick).Clipped(Corner.Large - Line.Thick).Into(out var rankingScroll))
            .Fill(new Padding(SideWidth + Space.Medium, 0, 0, 0));

        // Stretching from bottom to top gives a strip of no width along the middle, and a side
        // padding of -840 widens it to 1680. The height follows the screen, less 40 at each end.
        var ranking = Kit.Group(
            Kit.Bystanders(PageWidth),
            Kit.Group(side, table).Stretch(Anchor.Bottom, Anchor.Top, new Padding(-PageWidth / 2, 40))).Fill();

        // The right padding has an extra half cell, so the row can scroll that much further at its
        // end than at its start.
        var leagues = Kit.Row(Space.None).Padded(new Padding(Space.Huge, 0, LeagueCellLayout.Width / 2 + Space.Huge, 0));
        var track = Kit.Zoomed(
            new Vector2(1450, 920),
            Kit.Group(Kit.Band(Colors.Paper), Kit.Scroll(Axis.Horizontal, leagues).Fill().Into(out var trackScroll))
                .Stretch(Anchor.Left, Anchor.Right, new Padding(0, -410))).Hidden();

        var bar = Kit.TopBar(out var back, Kit.BarTitle("Leagues", "Leagues"));
        var popup = new LeaguesPopup
        {
            _backButton = back,
            _leagueTrackButton = trackButton,
            _currentLeagueIconImage = icon,
            _currentLeagueBannerImage = banner,
            _currentLeagueNameText = name,
            _currentLeagueDaysLeftText = timeLeft,
            _rankingScroll = rankingScroll,
            _rankedPlayersRoot = rows,
            _promotionZoneMarker = promotion,
            _demotionZoneMarker = demotion,
            _leaguePlayerRankCellPrefab = LeagueRankLayout.Build,
            _promotionlights = promotionLights,
            _demotionlights = demotionLights,
            _playerRanksLayout = ranking,
            _leagueTrackLayout = track,
            _leagueTrackScroll = trackScroll,
            _leagueCellsRoot = leagues,
            _leagueCellPrefab = LeagueCellLayout.Build,
        };
        return Kit.Page(popup, OpeningType.Fade, Colors.Blue, Kit.BelowTopBar(ranking, track), bar);
    }

    /// <summary>
    /// The plate spans the full width with a vertical padding of -26, which makes it 52 high inside
    /// a marker 76 tall. The lights run along it, and the tag comes last to cover the ones in the
    /// middle.
    /// </summary>
    static Node ZoneMarker(string text, string arrow, Color color, out FlickeringLights lights) => Kit.Group(
        Kit.Plate(color, Corner.Round, Line.Thin).Stretch(Anchor.Left, Anchor.Right, new Padding(0, -26)),
        Kit.Lights(across: 18).Stretch(Anchor.Left, Anchor.Right, new Padding(Space.Medium, 0)).Into(out lights),
        Kit.Tag(Colors.White, Kit.Icon(arrow, 52), Kit.Label(TextStyle.Body, text).Wide(370), Kit.Icon(arrow, 52))).Tall(76);
}
