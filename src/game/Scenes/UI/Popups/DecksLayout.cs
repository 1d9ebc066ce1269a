/*
 * Builds the deck list as an empty row that scrolls sideways under a top bar. The popup receives
 * the row as CellsRoot and DeckCellLayout.Build as the method that makes its cells.
 */
namespace Quipstrip.Game;

static class DecksLayout
{
    public static DecksPopup Build()
    {
        var row = Kit.Row(Space.Large + Space.Small).Padded(new Padding(Space.Huge, 0));
        // The scroll stops 70 above the bottom of the 900 high space. The tag's centre, at -396,
        // is 54 above that edge and so falls within the strip left free.
        var list = Kit.Zoomed(
            new Vector2(1640, 900),
            Kit.Scroll(Axis.Horizontal, row).Fill(new Padding(0, 0, 0, 70)).Into(out var scroll),
            Kit.Tag(Colors.Navy, Kit.Icon("Check", 44), Kit.Label(TextStyle.Small, "Ticked decks are dealt in your matches"))
                .At(0, -396))
            .Fill(new Padding(0, Kit.TopBarHeight, 0, 0));
        var bar = Kit.TopBar(
            out var back,
            Kit.Row(Space.Small, Kit.Icon("Decks", 116), Kit.Label(TextStyle.Title, "Your decks")).At(0, 4),
            Kit.HomeButton().Into(out var home));

        var popup = new DecksPopup
        {
            _backButton = back,
            _homeButton = home,
            DeckCellPrefab = DeckCellLayout.Build,
            CellsRoot = row,
            ScrollRect = scroll,
        };
        return Kit.Page(popup, OpeningType.Fade, Colors.Teal, list, bar);
    }
}
