/*
 * Builds the avatar picker as a modal sheet whose scrolling grid starts empty, and gives the popup
 * the grid and a method that builds one cell.
 */
namespace Quipstrip.Game;

static class SelectAvatarLayout
{
    public static SelectAvatarPopup Build()
    {
        var grid = Kit.Grid(new Vector2(248), new Vector2(Space.Medium)).Padded(Space.Medium);
        var sheet = Kit.Panel(Colors.Paper, Corner.Large, Line.Thick).Fill(new Padding(130, 110, 130, 56)).With(
            Kit.Well().Fill(new Padding(Space.Large, 92, Space.Large, Space.Large))
                .With(Kit.Scroll(Axis.Vertical, grid).Fill().Into(out var scroll)),
            Kit.Headline(Colors.Purple, Kit.Label(TextStyle.Title, "Choose your avatar")),
            Kit.CloseButton().Into(out var close));

        // AvatarCell takes the Build method itself, not its result, so each call makes a new cell.
        var popup = new SelectAvatarPopup
        {
            _closeButton = close,
            CellsRoot = grid,
            ScrollRect = scroll,
            AvatarCell = AvatarCellLayout.Build,
        };
        return Kit.Frame(popup, OpeningType.Pop, Veil.Modal, Kit.Safe(sheet));
    }
}
