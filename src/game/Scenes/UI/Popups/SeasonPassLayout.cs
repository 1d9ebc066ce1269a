/*
 * Builds the season pass page as a tree of nodes and hands the popup the parts it drives. The
 * heading and the reward strip form one group and the between-seasons notice another, both laid in
 * the same area under the top bar. Nodes are caught in out variables while the tree is built, so
 * the popup can be filled in only after them.
 */
namespace Quipstrip.Game;

static class SeasonPassLayout
{
    public static SeasonPassPopup Build()
    {
        var heading = RewardTrackLayout.Heading(
            Kit.Row(
                Space.Medium,
                Kit.Picture().Wide(220).Rotated(5).Into(out var cover),
                Kit.Column(
                    Space.Tiny,
                    Kit.Label(TextStyle.Title).UpTo(800).Into(out var title),
                    Kit.Label(TextStyle.Strong, "Win rounds to climb the track!").Tinted(Colors.Yellow)).Aligned(Anchor.Left),
                Kit.Column(Space.None, Kit.Countdown("Ends in", out var timeLeft)).Into(out var timer))
                .Stretching().Fill(new Padding(0, 24, 0, Space.Small)));
        var track = Kit.Group(heading, RewardTrackLayout.Strip(out var scroll)).Fill();

        // Starts hidden while the track starts shown; the popup gets both, so that it can swap
        // them.
        var waiting = Kit.Column(
            Space.Medium,
            Kit.Picture("UI/CastWaiting").Sized(800, 500),
            Kit.Banner(Colors.Orange, Kit.Label(TextStyle.Title, "That's a wrap on this season!")),
            Kit.Label(TextStyle.Heading, "The next one is being drawn. Check back soon.")).Hidden();

        var bar = Kit.TopBar(out var back, Kit.BarTitle("SeasonPass", "Season Pass"), Kit.HomeButton().Into(out var home));
        // The prefab is a function, so no cell is built here and each call runs OnTrack anew.
        var popup = new SeasonPassPopup
        {
            UnlockableCellPrefab = () => RewardCellLayout.OnTrack(Colors.Purple),
            CellsRoot = scroll.Content,
            ScrollRect = scroll,
            _backButton = back,
            _homeButton = home,
            SeasonDeckCover = cover,
            SeasonDeckTitleText = title,
            TimerText = timeLeft,
            TimerRoot = timer,
            SeasonPassContent = track,
            WaitingForNextSeason = waiting,
        };
        return Kit.Page(popup, OpeningType.Fade, Colors.Purple, Kit.BelowTopBar(track, waiting), bar);
    }
}
