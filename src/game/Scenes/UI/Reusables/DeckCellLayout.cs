namespace Quipstrip.Game;

/// <summary>A deck on its sheet of paper: name above, cover on a pile of cards, count and checkbox below.</summary>
static class DeckCellLayout
{
    public static readonly Vector2 Size = new(440, 730);

    static readonly Vector2 CoverSize = CardLayout.OfHeight(480);

    public static DeckCell Build()
    {
        var button = Kit.Pressable(
            Kit.Panel(Colors.Paper, Corner.Large, Line.Thick).Fill(),
            Kit.Label(TextStyle.Body).Dock(Anchor.Top, 104, new Padding(Space.Medium, 18)).Into(out var name),
            Kit.Group(
                Kit.Picture("UI/CardBack").Fill().Rotated(4),
                Kit.Picture("UI/CardBack").Fill().Rotated(-3),
                CardLayout.Artwork(Kit.Picture().Into(out var cover)).Fill().Into(out var artwork),
                Kit.Plate(Colors.Slate, Corner.Small, Line.Thin).Fill()
                    .With(new Image(Ornaments.Rays).Tinted(Colors.Grey.Fade(0.5f)).Sized(CoverSize.X), Kit.Glyph("Question", 210))
                    .Into(out var mystery),
                Kit.Icon("Lock", 130).CenterOn(Anchor.BottomRight, -30, 60).Rotated(-8).Into(out var padlock))
                .Sized(CoverSize).At(0, -6),
            Kit.Row(Space.Tiny, Kit.Icon("Card", 60), Kit.Label(TextStyle.Caption).Into(out var count))
                .CenterOn(Anchor.Bottom, 0, 60).Into(out var countRoot),
            Kit.Badge(Kit.Label(TextStyle.Strong).Into(out var bubbleText)).Sized(88).Hidden().Into(out var bubble)).Fill();

        var checkbox = Kit.Pressable(Kit.Panel(Colors.White, Corner.Small).Fill(Space.Small)).Named("Checkbox");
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
}
