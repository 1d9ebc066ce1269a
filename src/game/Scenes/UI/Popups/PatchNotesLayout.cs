namespace Quipstrip.Game;

static class PatchNotesLayout
{
    public static UpdateAndPatchNotePopup Build()
    {
        var notes = Kit.Label(TextStyle.Body).Wide(0).Aligned(Anchor.TopLeft);
        var sheet = Kit.Sheet(
            Kit.Headline(Colors.Purple, Kit.Label(TextStyle.Title).Into(out var title)),
            Kit.Row(
                Space.Large,
                Kit.Picture("UI/CastRepairing").Sized(560, 480),
                Kit.Well().Sized(1000, 480).With(Kit.Scroll(Axis.Vertical, notes).Fill(Space.Medium)))
                .Padded(new Padding(0, Space.Medium, 0, 0)),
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
