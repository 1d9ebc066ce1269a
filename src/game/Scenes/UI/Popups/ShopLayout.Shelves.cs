/*
 * Holds the building blocks of the shop's row: titled panels, carousels of cells, the free gift
 * cells and the shopkeepers at the ends. Build puts a shelf or a pair of free cells into each
 * panel, then gives each shopkeeper the panel next to it to measure. Countdowns and dots leave
 * through out parameters so that Build can pass them to the popup.
 */
namespace Quipstrip.Game;

static partial class ShopLayout
{
    const int CellsPerShelf = 3;
    const float PanelHeight = 620;
    const float NarrowestEnd = 420;

    /// <summary>
    /// The width counts one medium gap per cell, though n cells have only n - 1 between them; the
    /// spare one and the large space become the side margins.
    /// </summary>
    static Node Panel(string title, Color color, Node shelf, int cells = CellsPerShelf) => Kit.Group(
        Kit.Panel(Colors.Paper, Corner.Large, Line.Thick).Fill(),
        shelf.At(0, 4),
        Kit.Row(Space.None, Kit.Panel(color, Corner.Small).Fill(), Kit.Label(TextStyle.Strong, title))
            .Padded(new Padding(Space.Large, 12)).CenterOn(Anchor.Top, 0, Space.Tiny).Rotated(1.5f))
        .Sized(cells * (RewardCellLayout.Size.X + Space.Medium) + Space.Large, PanelHeight);

    /// <summary>Its cells show once they are stocked.</summary>
    static ShopCarousel Shelf(Func<UnlockableCell> cell)
    {
        // Built into an array at once, so that the row and the carousel hold the same cells. A
        // lazy sequence would build new ones each time it was read.
        UnlockableCell[] cells = [.. Enumerable.Range(0, CellsPerShelf).Select(_ => cell().Hidden())];
        return Kit.Row(Space.Medium, cells).Attach(new ShopCarousel { Cells = cells });
    }

    static UnlockableCell PackCell() => RewardCellLayout.Build();

    static UnlockableCell BoosterCell()
    {
        // The booster's own label already gives the amount.
        var cell = RewardCellLayout.Build(Colors.Purple);
        cell._packsAmountText.Hidden();
        return cell;
    }

    static UnlockableCell FeaturedCell() => RewardCellLayout.Featured(Colors.Pink);

    static UnlockableCell FreeCell(string caption, Func<UnlockableCell, Node> picture, out ShopCountdown timer, out Node dot)
    {
        var cell = RewardCellLayout.Build(Colors.Teal);
        // The card picture gives way to the one the caller picks, such as the booster layout.
        cell._cardLayout.Active = false;
        picture(cell).Active = true;
        cell._descriptionText.Text = caption;
        var gift = Kit.Plate(Colors.Green, Corner.Round, Line.Thin).Fill();
        cell._button.Root.With(
            Clock(Colors.Navy, width: 290, out timer, gift).CenterOn(Anchor.Bottom),
            Kit.Dot().Hidden().Into(out dot));
        // A lambda cannot capture an out parameter, so the callback needs this local copy.
        var claimable = dot;
        // The green plate lies under the timer's text and follows the dot, so switching the dot is
        // enough to change both.
        return cell.Having(new FrameCallback(() => gift.Active = claimable.Active));
    }

    /// <summary>A tag of a fixed width, so that it does not twitch as the digits change.</summary>
    static Node Clock(Color color, float width, out ShopCountdown timer, params IEnumerable<SceneObject> under)
    {
        var label = Kit.Label(TextStyle.Strong).Fill(new Padding(Space.Small, 0));
        timer = new ShopCountdown(label);
        return Kit.Plate(color, Corner.Round, Line.Thin).Sized(width, 72).With([.. under, label]);
    }

    /// <summary>Takes up as much room as lets the panel beside it reach the middle of the screen.</summary>
    static Node Shopkeeper(string picture, string words, float balloonY, Node neighbour)
    {
        var end = Kit.Group(
            Kit.Picture(picture).Sized(330, 450).At(-20, -120),
            new Image(Ornaments.Balloon) { Stretches = true }.Sized(370, 220).At(0, balloonY)
                .With(Kit.Label(TextStyle.Balloon, words).Fill(new Padding(36, 26, 36, 70))))
            .Sized(NarrowestEnd, PanelHeight);
        // The outer group widens while the picture keeps its size. With 2400 to fill and a
        // neighbour of 1000, the room is 700 less the gap; room, gap and half the neighbour then
        // add up to 1200, the middle. The parents are read in the callback because the node has
        // none yet here.
        return Kit.Group(end).Sized(NarrowestEnd, PanelHeight).Into(out var room).Having(new FrameCallback(
            () => room.Wide(Math.Max(NarrowestEnd, (room.Parent!.Parent!.Width - neighbour.Width) / 2 - Space.Large))));
    }
}
