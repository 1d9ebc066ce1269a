namespace Quipstrip.Game;

/// <summary>The look of a notification, for a host whose system shows none of its own.</summary>
public static class NotificationToastLayout
{
    /// <summary>A canvas of its own, with the card hanging from its top edge.</summary>
    public static Node Build(string icon, string title, string text, out Node card)
    {
        var words = Kit.Column(Space.None,
            Kit.Label(TextStyle.Body, title),
            Kit.Label(TextStyle.Caption, text).Tinted(Colors.Slate));
        card = Kit.Row(Space.Medium, Kit.Panel(Colors.Paper).Fill(), Kit.Icon(icon, 112), words.Aligned(Anchor.Left))
            .Padded(new Padding(Space.Large, Space.Medium))
            .Pin(Anchor.Top);
        return new Canvas(Kit.ReferenceResolution).With(card).OnLayer(Layer.System);
    }
}
