namespace Quipstrip.Game;

static class WaitingForOpponentsLayout
{
    public static WaitingForOpponentsPopup Build()
    {
        // Aligned to the left, so that the words stand still while the dots come and go.
        var body = Kit.Column(
            Space.Medium,
            Kit.Well(Corner.Large).Sized(960, 500).With(Kit.Picture("UI/CastWaiting").Fill(Space.Small)),
            Kit.Label(TextStyle.Message).Sized(680, 80).Aligned(Anchor.Left).Into(out var text),
            Kit.Button("Cancel", ButtonStyle.Danger).Into(out var cancel));
        var popup = new WaitingForOpponentsPopup { WaitingText = text, _cancelButton = cancel };
        return Kit.Frame(popup, OpeningType.Pop, Veil.Modal, Kit.Zoomed(new Vector2(1800, 1150), Kit.Sheet(body)));
    }
}
