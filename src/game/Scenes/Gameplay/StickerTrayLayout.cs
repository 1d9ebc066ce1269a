namespace Quipstrip.Game;

/// <summary>The tray of stickers under the comic during the reveal, and the burst that a sticker lands with.</summary>
sealed class StickerTrayLayout
{
    const float Width = 1500;
    const float OneRow = 212;
    const float MoreRows = 276;

    static readonly ParticleSettings BurstSettings = new()
    {
        Burst = 16,
        Duration = 0,
        Lifetime = new(1.3f, 2),
        Speed = new(1500, 2900),
        Direction = new(-25, 205),
        Size = new(90, 170),
        Spin = new(-120, 120),
        Gravity = 1100,
        Drag = 1.7f,
    };

    public readonly Node Root;
    public readonly Node Drawer;
    public readonly Node Grid = Kit.Grid(new Vector2(130), new Vector2(12, 6), columns: 10).Padded(new Padding(0, 30, 0, 8));
    public readonly Node HelperMessage = Message(Colors.Green, "Smiley", "Like this comic? Give it a sticker!");
    public readonly Node DisabledMessage = Message(Colors.Slate, "Eye", "This one is yours. No stickers for yourself!").Hidden();

    public StickerTrayLayout()
    {
        Drawer = Kit.Group(
            Kit.Panel(Colors.Paper, Corner.Large).Fill(new Padding(0, 30, 0, 0)),
            Kit.Scroll(Axis.Vertical, Grid).Fill(new Padding(0, 30 + Line.Medium, 0, Line.Medium)),
            HelperMessage,
            DisabledMessage).Sized(Width, OneRow).Pin(Anchor.Bottom);
        Root = Kit.Group(Drawer).Sized(Width, MoreRows).Hidden().Having(new FrameCallback(Follow));
    }

    public static StickerUI Sticker()
    {
        var button = Kit.Pressable(Kit.Picture().Fill().Into(out var icon));
        return button.Node.Attach(new StickerUI { Icon = icon, _button = button });
    }

    public static ParticleSystem Burst() => new ParticleSystem(BurstSettings).Sized(600, 200);

    static Node Message(Color color, string icon, string text) =>
        Kit.Tag(color, Kit.Icon(icon, 52), Kit.Label(TextStyle.Strong, text)).CenterOn(Anchor.Top, 0, -26);

    // Part of a second row shows that the tray scrolls. It does not rest on the screen's edge, so it fades as it sinks.
    void Follow()
    {
        Drawer.Tall(Grid.Height > OneRow ? MoreRows : OneRow);
        Root.Alpha = 1 + Drawer.AnchoredPosition.Y / Drawer.Height;
    }
}
