/*
 * Builds one deck tile for DeckCell to fill in. The whole sheet is a button, and the checkbox is a
 * second button laid over its corner, so the two can be pressed separately. The mystery card and
 * the padlock start shown over the cover, while the notification bubble starts hidden.
 */
namespace Quipstrip.Game;

/// <summary>A deck on its sheet of paper: name above, cover on a pile of cards, count and checkbox below.</summary>
static class DeckCellLayout
{
    public static readonly Vector2 Size = new(440, 730);

    /// <summary>
    /// About 331 by 480, the card shape at that height.
    /// </summary>
    static readonly Vector2 CoverSize = CardLayout.OfHeight(480);

    public static DeckCell Build()
    {
        // The cover is caught twice: as the plain picture and as the CardArtwork around it with
        // the tier overlays. The mystery card comes after them and fills the same space, so the
        // cover stays out of sight until it is hidden.
        var button = Kit.Pressable(
            Kit.Panel(Colors.Paper, Corner.Large, Line.Thick).Fill(),
            Kit.Label(TextStyle.Body).Dock(Anchor.Top, 104, new Padding(Space.Medium, 18)).Into(out var name),
            Kit.Group(
                Kit.Picture("UI/CardBack").Fill().Rotated(4),
                Kit.Picture("UI/CardBack").Fill().Rotated(-3),
                CardLayout.Artwork(Kit.Picture().Into(out var cover)).Fill().Into(out var artwork),
                Mystery().Into(out var mystery),
                Kit.Icon("Lock", 130).CenterOn(Anchor.BottomRight, -30, 60).Rotated(-8).Into(out var padlock))
                .Sized(CoverSize).At(0, -6),
            Kit.Group(Kit.Label(TextStyle.Body).Fill().Into(out var count))
                .Dock(Anchor.Bottom, 60, new Padding(Space.Medium, Space.Medium)).Into(out var countRoot),
            Kit.Badge(Kit.Label(TextStyle.Strong).Into(out var bubbleText)).Sized(88).Hidden().Into(out var bubble)).Fill();

        var checkbox = Kit.Pressable(Kit.Panel(Colors.White, Corner.Small).Fill(Space.Small)).Named("Checkbox");
        // Kept beside the checkbox, not inside it, so it can be hidden without touching the
        // button.
        var tick = Kit.Icon("Check", 116).At(10, 14);
        return Kit.Group(button, Kit.Group(checkbox.Fill(), tick).Sized(132).CenterOn(Anchor.BottomRight, -44, 44))
            .Sized(Size)
            .Attach(new DeckCell
            {
                _button = button,
                _checkboxButton = checkbox,
                _selectedIndicator = tick,
                _lockIcon = padlock,
                _mysteryCard = mystery,
                _notifBubble = bubble,
                _notifBubbleText = bubbleText,
                _cardNbRoot = countRoot,
                _cardNbText = count,
                _deckNameText = name,
                _cardArtwork = artwork,
                _coverImage = cover,
            });
    }

    /// <summary>
    /// The rays are 720 square, more than the 583 diagonal of the 331 by 480 card, so they reach
    /// the corners; the clipping group cuts off the rest inside the frame.
    /// </summary>
    static Node Mystery() => Kit.Plate(Colors.Paper, Corner.Small, Line.Thin).Fill().With(
        Kit.Plate(Colors.Purple.Darker(0.3f), Space.Tiny, Line.Thin).Fill(Space.Small),
        Kit.Group(new Image(Ornaments.Rays).Tinted(Colors.Purple).Sized(CoverSize.Y * 1.5f))
            .Fill(Space.Small + Line.Thin).Clipped(),
        Kit.Burst(Colors.Pink).Sized(270),
        Kit.Glyph("Question", 150));
}
