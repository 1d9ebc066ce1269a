/*
 * Builds a pressable avatar tile from a white plate, the artwork inset by 20 and a dark lock
 * overlay that starts hidden.
 */
namespace Quipstrip.Game;

static class AvatarCellLayout
{
    public static AvatarCell Build()
    {
        var button = Kit.Pressable(
            Kit.Plate(Colors.White, Corner.Large, Line.Thin).Fill().Into(out var background),
            Kit.Picture().Fill(20).Into(out var artwork),
            new Shape(Colors.Slate.Fade(0.62f), Corner.Large).Fill().Hidden().Into(out var locked)
                .With(Kit.Icon("Lock", 84).Pin(Anchor.BottomRight, -Space.Tiny, Space.Small)));
        // The script sits on the button's own node and gets the plate with a colour for each
        // selection state.
        return button.Node.Attach(new AvatarCell
        {
            ArtworkImage = artwork,
            Background = background,
            DisabledOverlay = locked,
            SelectedColor = Colors.Green,
            UnselectedColor = Colors.White,
            _button = button,
        });
    }
}
