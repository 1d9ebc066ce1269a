namespace Quipstrip.Game;

static partial class Kit
{
    /// <summary>Flat colour with an ink edge.</summary>
    public static Shape Plate(Color color, float corner = Corner.Medium, float line = Line.Medium) =>
        new(color, corner) { OutlineColor = Colors.Ink, OutlineWidth = line };

    /// <summary>A plate that casts a hard shadow.</summary>
    public static Shape Panel(Color color, float corner = Corner.Medium, float line = Line.Medium)
    {
        var panel = Plate(color, corner, line);
        panel.ShadowColor = Colors.Shadow;
        panel.ShadowOffset = new Vector2(line, -2 * line);
        return panel;
    }

    /// <summary>A sunken area of a paper panel.</summary>
    public static Shape Well(float corner = Corner.Medium) => new(Colors.PaperShade, corner);

    /// <summary>A rounded tag that takes the size of its content.</summary>
    public static Node Tag(Color color, params IEnumerable<SceneObject> content) =>
        Row(Space.Tiny, [Plate(color, Corner.Round, Line.Thin).Fill(), .. content]).Padded(new Padding(22, 8));

    /// <summary>A title in a slanted caption box, which takes the size of its label.</summary>
    public static Node Banner(Color color, Label title) =>
        Row(Space.None, Panel(color, Corner.Small, Line.Thick).Fill(), title).Padded(new Padding(Space.Huge, 22)).Rotated(1.5f);

    /// <summary>A balance, such as coins, with its icon.</summary>
    public static Node Counter(string icon, out Label amount) => Group(
        Plate(Colors.Paper, Corner.Round).Fill(new Padding(30, 8, 0, 8)),
        Icon(icon, 104).Pin(Anchor.Left),
        Label(TextStyle.Body, "0").Fill(new Padding(108, 12, 26, 12)).Into(out amount)).Sized(310, 96);

    /// <summary>The red dot that asks for attention.</summary>
    public static Node Dot() => Badge(Label(TextStyle.Small, "!")).Having(new Pulsator { Speed = 5, Variation = 0.08f });

    /// <summary>A red bubble with a number, on its parent's top-right corner.</summary>
    public static Node Badge(Label count) =>
        Group(Plate(Colors.Red, Corner.Round, Line.Thin).Fill(), count.Fill(Space.Tiny))
            .Sized(64).CenterOn(Anchor.TopRight, -14, -14);

    /// <summary>A bar whose fill is driven by the x of its maximum anchor. Give it a size.</summary>
    public static Node ProgressBar(Color color, out Node fill) =>
        Trough(BarFill(color).Stretch(Anchor.BottomLeft, Anchor.TopLeft).Into(out fill));

    /// <summary>The dark bed of a progress bar, around any number of fills.</summary>
    public static Node Trough(params IEnumerable<SceneObject> fills) =>
        Group(Plate(Colors.Slate, Corner.Round, Line.Thin).Fill(), Group(fills).Fill(Line.Thin));

    public static Node BarFill(Color color) =>
        new Shape(color, Corner.Round)
            .With(new Shape(color.Lighter(), Corner.Round).Stretch(new(0, 0.58f), new(1, 0.84f), new Padding(12, 0)));
}
