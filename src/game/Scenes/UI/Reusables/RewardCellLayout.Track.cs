namespace Quipstrip.Game;

// On a track, a cell has its level's number underneath, and from there a bar that reaches to the next cell's.
static partial class RewardCellLayout
{
    public const float TrackGap = Space.Huge;

    const float TrackBarDrop = 88;

    /// <summary>The colour is that of the track's experience.</summary>
    public static UnlockableCell OnTrack(Color color)
    {
        var cell = Build();
        var milestone = (Shape)cell._indexText.Parent!;
        milestone.Tinted(color).Active = true;
        cell._claimedIndicator.Sized(120).CenterOn(Anchor.TopRight, -14, -14);
        return cell;
    }

    // The bar runs only between the numbers, which would otherwise hide the first and the last of its fill.
    static Node TrackBar(out Node fill, out Label progress) => Kit.ProgressBar(Colors.Green, out fill)
        .With(Kit.Label(TextStyle.Small).Fill(new Padding(Space.Small, 4)).Into(out progress))
        .Sized(Size.X + TrackGap - 84, 58).CenterOn(Anchor.Bottom, (Size.X + TrackGap) / 2, -TrackBarDrop).Hidden();
}
