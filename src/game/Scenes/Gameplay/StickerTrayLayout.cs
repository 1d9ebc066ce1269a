/*
 * Builds the sticker tray and keeps its shape in step with its content. The constructor puts the
 * scrolling grid, the scroll bar and the messages in Drawer, inside Root; Follow, hung on Root as
 * a frame callback, sizes both and moves the thumb. Grid starts empty, and Sticker and Burst serve
 * the manager as templates.
 */
namespace Quipstrip.Game;

/// <summary>The tray of stickers under the comic during the reveal, and the burst that a sticker lands with.</summary>
sealed class StickerTrayLayout
{
    const float Width = 1500;
    const float OneRow = 212;
    const float TwoRows = 348;
    const float ThumbShare = 0.35f;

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
    /// <summary>
    /// Moves within Root, whose alpha follows this node's y: 1 at rest, 0.5 when half its height
    /// down, 0 when fully sunk.
    /// </summary>
    public readonly Node Drawer;
    public readonly Node Grid = Kit.Grid(new Vector2(130), new Vector2(12, 6), columns: 10).Padded(new Padding(0, 30, 0, 8));
    public readonly Node HelperMessage = Message(Colors.Green, "Smiley", "Like this comic? Give it a sticker!");
    public readonly Node DisabledMessage = Message(Colors.Slate, "Eye", "This one is yours. No stickers for yourself!").Hidden();

    readonly ScrollView _rows;
    readonly Node _thumb = new Shape(Colors.Slate, Corner.Round);
    readonly Node _scrollBar;

    public StickerTrayLayout()
    {
        _rows = Kit.Scroll(Axis.Vertical, Grid).Fill(new Padding(0, 30 + Line.Medium, 0, Line.Medium));
        _scrollBar = new Shape(Colors.PaperShade, Corner.Round).Sized(16, 240).Pin(Anchor.Right, -20, -15).With(_thumb);
        Drawer = Kit.Group(
            Kit.Panel(Colors.Paper, Corner.Large).Fill(new Padding(0, 30, 0, 0)),
            _rows,
            _scrollBar,
            HelperMessage,
            DisabledMessage).Sized(Width, OneRow).Pin(Anchor.Bottom);
        Root = Kit.Group(Drawer).Sized(Width, OneRow).Hidden().Having(new FrameCallback(Follow));
    }

    public static StickerUI Sticker()
    {
        var button = Kit.Pressable(Kit.Picture().Fill().Into(out var icon));
        return button.Node.Attach(new StickerUI { Icon = icon, _button = button });
    }

    public static ParticleSystem Burst() => new ParticleSystem(BurstSettings).Sized(600, 200);

    static Node Message(Color color, string icon, string text) =>
        Kit.Tag(color, Kit.Icon(icon, 52), Kit.Label(TextStyle.Strong, text)).CenterOn(Anchor.Top, 0, -26);

    void Follow()
    {
        // Rows are 130 high and 6 apart, with 38 of padding: one makes 168 and keeps the tray at
        // 212, two make 304 and raise it to 348, three make 440 and bring in the scroll bar.
        Root.Tall(Drawer.Tall(Grid.Height > OneRow ? TwoRows : OneRow).Height);
        _scrollBar.Active = Grid.Height > TwoRows;
        // Clamped so that the thumb stays within the bar when the position runs past either end.
        // At 0.5 its foot is at 0.325 and its top at 0.675.
        var foot = Math.Clamp(_rows.NormalizedPosition, 0, 1) * (1 - ThumbShare);
        _thumb.Stretch(new(0, foot), new(1, foot + ThumbShare));

        // The tray does not rest on the screen's edge, so it fades as it sinks.
        Root.Alpha = 1 + Drawer.AnchoredPosition.Y / Drawer.Height;
    }
}
