namespace Quipstrip.Game;

/// <summary>What the level track and the season track share: a strip of rewards across the page, under a heading.</summary>
static class RewardTrackLayout
{
    const float StripHeight = 680;

    static readonly Vector2 HeadingSize = new(1500, 230);

    /// <summary>The cells go into the scroll view's content.</summary>
    public static Node Strip(out ScrollView scroll)
    {
        var cells = Kit.Row(RewardCellLayout.TrackGap).Padded(new Padding(Space.Huge, Space.Large)).Aligned(Anchor.TopLeft);
        return Kit.Group(
            Kit.Band(Colors.Paper).Fill(new Padding(-200, 0, -200, -200)),
            Kit.Scroll(Axis.Horizontal, cells).Fill().Into(out scroll)).Dock(Anchor.Bottom, StripHeight);
    }

    /// <summary>The room above the strip. Its content grows on a tall screen.</summary>
    public static Node Heading(params IEnumerable<SceneObject> content) =>
        Kit.Zoomed(HeadingSize, content).Fill(new Padding(0, 0, 0, StripHeight));
}
