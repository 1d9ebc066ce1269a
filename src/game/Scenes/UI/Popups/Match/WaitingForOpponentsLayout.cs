namespace Quipstrip.Game;

static class WaitingForOpponentsLayout
{
    public static WaitingForOpponentsPopup Build()
    {
        // Aligned to the left, so that the words stand still while the dots come and go.
        var body = Kit.Column(
            Space.Medium,
            Kit.Well(Corner.Large).Sized(960, 500).With(Kit.Picture("UI/CastWaiting").Fill(Space.Small)),
            Kit.Label(TextStyle.Message).Sized(720, 80).Aligned(Anchor.Left).Into(out var text),
            Kit.Button("Cancel", ButtonStyle.Danger).Into(out var cancel));
        return Kit.Dialog(new WaitingForOpponentsPopup { WaitingText = text, _cancelButton = cancel }, OpeningType.Pop, body);
    }
}
