namespace Quipstrip.Game;

static class SeasonPassLayout
{
    public static SeasonPassPopup Build()
    {
        var heading = RewardTrackLayout.Heading(
            Kit.Row(
                Space.Large,
                Kit.Group(CardLayout.Shadow(Colors.Shadow), Kit.Picture().Fill().Into(out var cover), Kit.Sparkles())
                    .Sized(CardLayout.OfHeight(190)).Rotated(6),
                Kit.Column(
                    Space.Tiny,
                    Kit.Label(TextStyle.Title).UpTo(800).Into(out var title),
                    Kit.Label(TextStyle.Strong, "Play matches to climb the track!").Tinted(Colors.Yellow)).Aligned(Anchor.Left),
                Kit.Countdown("Ends in", out var timeLeft).Into(out var timer)).At(0, -4));
        var track = Kit.Group(heading, RewardTrackLayout.Strip(out var scroll)).Fill();

        var waiting = Kit.Column(
            Space.Medium,
            Kit.Picture("UI/CastWaiting").Sized(800, 500),
            Kit.Banner(Colors.Orange, Kit.Label(TextStyle.Title, "That's a wrap on this season!")),
            Kit.Label(TextStyle.Heading, "The next one is being drawn. Check back soon.")).Hidden();

        var bar = Kit.TopBar(out var back, Kit.BarTitle("SeasonPass", "Season Pass"), Kit.HomeButton().Into(out var home));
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
