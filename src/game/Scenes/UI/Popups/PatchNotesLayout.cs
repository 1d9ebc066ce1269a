/*
 * Builds a popup with a headline, a picture of the cast, scrolling notes and one button. The popup
 * fills in the title, the notes and the button's text, and a frame callback shows the notes' well
 * while there is text in them.
 */
namespace Quipstrip.Game;

static class PatchNotesLayout
{
    public static UpdateAndPatchNotePopup Build()
    {
        // The callback below watches this very label, so the popup should change its text and not
        // put another label in its place.
        var notes = Kit.Label(TextStyle.Body).Wide(0).Aligned(Anchor.TopLeft);
        var sheet = Kit.Sheet(
            Kit.Headline(Colors.Purple, Kit.Label(TextStyle.Title).Into(out var title)),
            // Without notes the cast stands alone in the middle, and the sheet keeps its width for the headline.
            Kit.Group(Kit.Row(
                Space.Large,
                Kit.Picture("UI/CastRepairing").Sized(560, 480),
                Kit.Well().Sized(1000, 480).With(Kit.Scroll(Axis.Vertical, notes).Fill(Space.Medium)).Into(out var well)
                    .Having(new FrameCallback(() => well.Active = notes.Text.Length > 0)))
                .CenterOn(Anchor.Center))
                .Sized(560 + Space.Large + 1000, 480 + Space.Medium),
            Kit.Button(Kit.Label(TextStyle.Heading).Into(out var buttonText), ButtonStyle.Primary).Into(out var button));

        var popup = new UpdateAndPatchNotePopup
        {
            _bottomButton = button,
            _buttonText = buttonText,
            ContentText = notes,
            TitleText = title,
        };
        return Kit.Frame(popup, OpeningType.Jump, Veil.Modal, sheet).OnLayer(Layer.Notes);
    }
}
