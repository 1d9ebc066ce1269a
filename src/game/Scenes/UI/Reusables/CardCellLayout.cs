/*
 * Builds one card of the collection with each of its looks already in place: known or unknown,
 * new, upgradable or at its maximum. Nothing is added later to change the look; CardUICell is
 * given the nodes and switches them. The progress bar and the card face go inside the button, the
 * sun and the sparkles around it.
 */
namespace Quipstrip.Game;

/// <summary>A card of the collection. Its bar hangs <see cref="BarOverhang"/> below it; the card fills the cell.</summary>
static class CardCellLayout
{
    public const float BarOverhang = 36;

    /// <summary>
    /// Nearly the shape of CardLayout.Size: 400 by 580 scaled to a height of 450 is 310.3 wide, so
    /// the artwork fills the cell with hardly any stretch.
    /// </summary>
    public static readonly Vector2 Size = new(310, 450);

    public static CardUICell Build()
    {
        // The green fill is tied to the left edge, which leaves its width to be set, while the
        // orange one covers the whole trough. The green fill and arrow start on and the orange
        // ones off, but the bar itself starts hidden.
        var bar = Kit.Group(
            Kit.Trough(
                Kit.BarFill(Colors.Green).Stretch(Anchor.BottomLeft, Anchor.TopLeft).Into(out var greenFill),
                Kit.BarFill(Colors.Orange).Fill().Hidden().Into(out var orangeFill)).Fill(),
            Kit.Label(TextStyle.Small).Fill(new Padding(Space.Medium, 4, Space.Small, 4)).Into(out var progress),
            Kit.Label(TextStyle.Small, "MAX").Hidden().Into(out var max),
            Arrow(Colors.Green).Into(out var greenArrow),
            Arrow(Colors.Gold).Hidden().Into(out var orangeArrow))
            .Dock(Anchor.Bottom, 52, new Padding(26, 0, 16, -BarOverhang)).Hidden();

        // The order is the stacking: shadows lowest, then the unknown plate, then the artwork over
        // it, with the tag and dot on top.
        var button = Kit.Pressable(
            CardLayout.Shadow(Colors.Shadow).Into(out var darkShadow),
            CardLayout.Shadow(Colors.Orange.Darker(0.45f).Fade(0.55f)).Hidden().Into(out var orangeShadow),
            Unknown().Hidden().Into(out var unknown),
            CardLayout.Artwork(Kit.Picture("UI/CardBack")).Fill().Into(out var artwork),
            bar,
            Kit.Tag(Colors.Red, Kit.Label(TextStyle.Small, "NEW!"))
                .CenterOn(Anchor.Bottom, 0, -8).Rotated(4).Hidden().Into(out var newTag),
            Kit.Dot().Hidden().Into(out var bubble)).Fill();

        // The sun comes before the button to shine from behind it, the sparkles after it to fall
        // in front. The upgrade place is an empty group 110 below the edge, clear of the bar's
        // overhang.
        var cell = Kit.Group(
            Kit.Sun(Colors.Yellow, 900).Hidden().Into(out var sun),
            button,
            Kit.Sparkles().Hidden().Into(out var sparkles),
            Kit.Group().CenterOn(Anchor.Bottom, 0, -110).Into(out var upgradePlace)).Sized(Size);
        return cell.Attach(new CardUICell
        {
            _canvasGroup = cell,
            _overrideCanvas = button,
            _progressBarRoot = bar,
            _button = button,
            _artwork = artwork,
            _newTag = newTag,
            _progressText = progress,
            _rotatingSun = sun,
            _shineParticles = sparkles,
            _notifBubble = bubble,
            _orangeShadow = orangeShadow,
            _darkShadow = darkShadow,
            _unknownIndicator = unknown,
            _greenArrow = greenArrow,
            _orangeFill = orangeFill,
            _orangeArrow = orangeArrow,
            _maxText = max,
            _greenFill = greenFill,
            _upgradeButtonPlacement = upgradePlace,
        });
    }

    static Image Arrow(Color color) => Kit.Glyph("Up", 68).Tinted(color).CenterOn(Anchor.Left, 2, 4);

    static Node Unknown() =>
        Kit.Plate(Colors.Slate, Corner.Small, Line.Thin).Fill().With(Kit.Glyph("Question", 150).Tinted(Colors.Grey));
}
