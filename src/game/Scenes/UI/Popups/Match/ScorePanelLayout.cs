/*
 * Builds the results panel with the winner, up to five runners-up and a summary of what the player
 * earned. The constructor makes the contents and puts them in mounts, and a frame callback runs
 * Fit, which chooses a wide or a tall arrangement from the shape of Root. Fit moves and scales the
 * mounts, not the public nodes inside them, so the owner can animate Winner, Players, Summary or
 * Caption without the two overwriting each other.
 */
namespace Quipstrip.Game;

/// <summary>The first panel of the results: side by side on a wide screen, and with the winner on top on a tall one.</summary>
sealed class ScorePanelLayout
{
    const int RunnersUp = 5;
    const float RowWidth = 830;

    public readonly Node Root;
    public readonly Label Caption = Kit.Label(TextStyle.Splash, "WINNER!").Rotated(3);
    public readonly Label WinnerName = Kit.Label(TextStyle.Title).UpTo(520);
    public readonly Label TotalXp = Kit.Label(TextStyle.Title);
    public readonly Label SeasonStars = Kit.Label(TextStyle.Title);
    /// <summary>
    /// Six cells in order of rank: index 0 is the champion, shown in Winner, and 1 to 5 are the
    /// ranked cells that Players lists.
    /// </summary>
    public readonly List<PlayerUI> Cells =
        [PlayerCellLayout.Champion(), .. Enumerable.Range(0, RunnersUp).Select(_ => PlayerCellLayout.Ranked())];
    public readonly Node Rows = Kit.Column(Space.Tiny);
    public readonly Node WinnerMount = Kit.Group();
    public readonly Node Winner;
    public readonly Node Players;
    public readonly Node Summary;

    readonly Node _playersMount;
    readonly Node _summaryMount;
    readonly Node _spotlight;
    readonly Node _design;

    public ScorePanelLayout()
    {
        Winner = Kit.Group(
            Kit.Sun(Colors.Yellow, 900).At(0, 50),
            Cells[0].At(0, 50),
            Kit.Banner(Colors.Red, WinnerName).Padded(new Padding(36, 20)).At(0, -220)).Scaled(1.08f);
        Players = Kit.Column(Space.Small, Cells.Skip(1));
        Summary = Kit.Sheet(
            Kit.Headline(Colors.Navy, Kit.Label(TextStyle.Heading, "You earned")),
            Kit.Column(Space.None, Rows).Padded(new Padding(0, Space.Medium, 0, 0)),
            Kit.Row(Space.Medium, Total("Xp", TotalXp), Total("SeasonStar", SeasonStars))).Padded(Space.Large + Space.Tiny);

        _playersMount = Kit.Group(Players);
        _summaryMount = Kit.Group(Summary);
        // Each extra group holds a fixed offset, so that Winner and Caption themselves rest at
        // zero and Winner keeps its own scale of 1.08.
        _spotlight = Kit.Group(Kit.Group(Winner).At(0, -125), Kit.Group(Caption).At(0, 385));
        _design = Kit.Group(WinnerMount, _spotlight, _playersMount, _summaryMount);
        Root = Kit.Group(_design).Fill().Having(new FrameCallback(Fit));
    }

    public static XPSection ExperienceRow()
    {
        // A long title stays on one line at full size and is cut off, since it may neither wrap
        // nor shrink. It takes the width that the value leaves over.
        var title = Kit.Label(TextStyle.Body).Tall(66).Aligned(Anchor.Left).Flexible();
        (title.Wraps, title.MinScale, title.Overflow) = (false, 1, TextOverflow.Cut);
        return Kit.Row(Space.Small, title, Kit.Label(TextStyle.Message).Into(out var value))
            .Sized(RowWidth, 76)
            .Attach(new XPSection { _titleText = title, _valueText = value });
    }

    /// <summary>
    /// Half of the row width after one gap is taken off, so two of these and the gap between them
    /// are exactly as wide as an experience row.
    /// </summary>
    static Node Total(string icon, Label amount) =>
        Kit.Well().Sized((RowWidth - Space.Medium) / 2, 150).With(Kit.Row(Space.Small, Kit.Icon(icon, 116), amount));

    void Fit()
    {
        // A 4:3 screen has a ratio of 1.33 and counts as tall; 16:9 has 1.78 and counts as wide.
        var tall = Root.Width < 1.55f * Root.Height;
        var design = tall ? new Vector2(1900, 1600) : new Vector2(2480, 1080);
        // The smaller ratio wins, so the whole design fits. At 1920 by 1080 the wide design gets
        // min(0.774, 1) = 0.774.
        _design.Scaled(Math.Min(Root.Width / design.X, Root.Height / design.Y));
        // Divides the design's scale back out, so the spotlight follows the screen's height
        // instead, up to 1.35 times. It reads the scale set just above and must come after it.
        _spotlight.Scaled(Math.Min(Root.Height / _design.Scale.Y / Kit.ReferenceResolution.Y, 1.35f));
        WinnerMount.At(tall ? -480 : -160, tall ? 370 : 30);
        _playersMount.At(tall ? -480 : -840, tall ? -320 : 30);
        _summaryMount.At(tall ? 400 : 680, tall ? 0 : 10);
    }
}
