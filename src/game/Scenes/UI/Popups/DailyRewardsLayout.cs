/*
 * Builds the daily reward popup: a month panel, a grid of six days and a taller seventh beside it.
 * Build makes the cells through Day, arranges them with the buttons on a sheet, and gives the
 * popup references to the parts it has to update. The list of cells runs in day order, so index 0
 * is day 1 and index 6 is the prize.
 */
namespace Quipstrip.Game;

/// <summary>A week on a calendar page: six small days and a tall seventh, beside the month's count.</summary>
static class DailyRewardsLayout
{
    const int Week = 7;
    const float DaySize = 240;
    const float WeekGap = 56;
    /// <summary>
    /// Two rows of 240 and the gap of 56 make 536, so the month panel and the seventh day stand as
    /// tall as the grid.
    /// </summary>
    const float WeekHeight = 2 * DaySize + WeekGap;

    static readonly Vector2 Design = new(2000, 1080);

    public static DailyRewardsPopup Build()
    {
        // ToList matters here: the grid and the popup must share the same six cells, and a lazy
        // query would build new ones each time it was read.
        var days = Enumerable.Range(1, Week - 1).Select(number => Day(number, RewardCellLayout.Chip(DaySize))).ToList();
        var grid = Kit.Grid(new Vector2(DaySize), new Vector2(Space.Medium, WeekGap), columns: 3).With(days);
        var prize = RewardCellLayout.Build().Tall(WeekHeight);
        prize.RefreshBgStyle(UnlockableCellStyle.Gold);
        prize._descriptionText.At(0, -Space.Large);
        // The prize joins the list after the grid has taken its six days, so it stays out of the
        // grid and is placed in the row as days[^1].
        days.Add(Day(Week, prize));

        // The large label under the picture becomes _progressText, while the small one lying on
        // the bar becomes _totalDaysProgressText.
        var month = Kit.Column(
            Space.Small,
            Kit.Well().Fill(),
            Kit.Picture("UI/CastCheering").Sized(400, 250),
            Kit.Label(TextStyle.Body).Sized(400, 160).Into(out var count),
            Kit.ProgressBar(Colors.Blue, out var fill).Sized(390, 60).With(Kit.Label(TextStyle.Small).Into(out var total)))
            .Sized(450, WeekHeight);

        var doubled = Kit.Row(Space.Small, Kit.Icon("Video", 84), Kit.Label(TextStyle.Heading, "Claim x2"));
        var sheet = Kit.Sheet(
            Kit.Lights(across: 2, down: 11).Fill(new Padding(Space.Medium, Space.Large)).Into(out var sideLights),
            Kit.Headline(Colors.Orange, Kit.Label(TextStyle.Title, "Daily Rewards")).Padded(new Padding(Space.Huge, Space.Medium))
                .With(Kit.Lights(across: 10).Into(out var titleLights)),
            Kit.Row(Space.Medium, month, grid, days[^1]).Padded(new Padding(Space.Small, 64, Space.Small, 0)),
            Kit.Row(
                Space.Large,
                Kit.Button("Claim", ButtonStyle.Primary).Into(out var claim),
                Kit.Button(new BumpButton(), ButtonStyle.Reward, doubled).Sized(500, 128).Into(out var video)),
            Kit.CloseButton().Hidden().Into(out var close));

        var popup = new DailyRewardsPopup
        {
            _claimButton = claim,
            _adButton = video,
            _closeButton = close,
            _dailyRewardCells = days,
            _progressBar = fill,
            _progressText = count,
            _totalDaysProgressText = total,
            _lights1 = titleLights,
            _lights2 = sideLights,
        };
        return Kit.Frame(popup, OpeningType.Pop, Veil.Modal, Kit.Zoomed(Design, sheet.At(0, -40)));
    }

    /// <summary>
    /// Stacks the state marks over a reward and takes its size from that reward, so the reward must
    /// be sized before the call. The "Today!" tag has the same position as the day tag and comes
    /// later, so it covers the number while it shows. The green outline is filled by -14 and
    /// therefore runs 14 outside the cell. Check, today and padlock are all left visible here, and
    /// the cell holds them as fields.
    /// </summary>
    static DailyRewardCell Day(int number, UnlockableCell reward) => Kit.Group(
        reward,
        new Shape(Colors.Paper.Fade(0.6f), Corner.Medium).Fill().With(Kit.Icon("Check", 150)).Into(out var claimed),
        Kit.Tag(Colors.Navy, Kit.Label(TextStyle.Small, $"Day {number}")).CenterOn(Anchor.Top, 0, Space.Tiny),
        Kit.Group(
            new Shape(Colors.Green.Fade(0), Corner.Large) { OutlineColor = Colors.Green, OutlineWidth = Space.Small }.Fill(-14),
            Kit.Sparkles(),
            Kit.Tag(Colors.Green, Kit.Label(TextStyle.Strong, "Today!")).CenterOn(Anchor.Top, 0, Space.Tiny))
            .Fill().Having(new Pulsator { Speed = 5, Variation = 0.015f }).Into(out var today),
        Kit.Icon("Lock", 72).CenterOn(Anchor.TopRight, -18, -22).Into(out var padlock))
        .Sized(reward.Node.Size)
        .Attach(new DailyRewardCell { _reward = reward, _todayLayout = today, _checkmark = claimed, _lock = padlock });
}
