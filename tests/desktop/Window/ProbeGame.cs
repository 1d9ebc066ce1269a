/*
 * Draws a button, a link, a text field and a list, and reports what happens to them on standard
 * output. Start attaches the game to a node as a component, OnCreate builds the scene and
 * subscribes the handlers, and OnUpdate and the application callbacks print what changes.
 * WindowTests waits for these lines by their first words and looks for the colours at fixed
 * points, so wording, layout and colours have to change together with it.
 */
using System.Numerics;

namespace Quipstrip.Desktop.Tests.Window;

/// <summary>A tiny game that prints what happens to it. The window tests run it as this assembly's program.</summary>
sealed class ProbeGame : Component, IGame
{
    public static readonly Color Paper = Color.Hex(0xFFF3D6);
    public static readonly Color Unpressed = Color.Hex(0xE5484D);
    public static readonly Color Pressed = Color.Hex(0x46B450);
    public static readonly Color LinkColor = Color.Hex(0x3A7BD5);

    /// <summary>The link that the blue button opens.</summary>
    public const string LinkVariable = "PROBE_LINK";

    static readonly TextLook Lettering = new(Typefaces.FindBold("Quicksand"), 44, Color.Black);

    Vector2 _size;
    (double Time, long Frame) _pausedAt;

    void IGame.Start() => Scenes.Root.Add(new Node()).Attach(this);

    void IDisposable.Dispose() => Console.WriteLine("disposed");

    protected override void OnCreate()
    {
        var rows = Enumerable.Range(1, 20).Select(row => new Label(Lettering, $"Row {row} Гусь 青蛙 🐸"));
        // From the top left, the button's centre is at 50 + 150, 50 + 75 = 200, 125, and the
        // link's at 50 + 75, 225 + 40 = 125, 265. WindowTests clicks there.
        Scenes.Root.Add(new Canvas(new(1000, 450))).With(
            new Shape(Paper).Fill(),
            new Shape(Unpressed, 30) { OutlineColor = Color.Black, OutlineWidth = 6 }.Sized(300, 150).Pin(Anchor.TopLeft, 50, -50)
                .Into(out var button),
            new Shape(LinkColor, 20).Sized(150, 80).Pin(Anchor.Left, 50, -40).Having(new TapArea()).Into(out var link),
            new TextField(Lettering, new Label(Lettering, "Name")).Sized(400, 80).Pin(Anchor.BottomLeft, 50, 50)
                .Into(out var field),
            new ScrollView(Axis.Vertical, new Node().Arranged(new StackLayout(Axis.Vertical)).With(rows))
                .Stretch(Anchor.Bottom, Anchor.TopRight).Into(out var list));

        button.Attach(new TapArea()).Clicked.Subscribe(this, () => ClickAsync(button));
        link.Get<TapArea>()!.Clicked.Subscribe(
            this, () => Application.OpenUrl(Environment.GetEnvironmentVariable(LinkVariable)!));
        field.Submitted.Subscribe(this, text => Console.WriteLine($"submitted {text}"));
        // The position is 1 at the top of the list and falls as it scrolls down.
        list.DragEnded.Subscribe(this, () => Console.WriteLine(list.NormalizedPosition < 1 ? "scrolled down" : "not scrolled"));
        var device = Application.Device;
        Console.WriteLine($"drawing with {device.GraphicsDevice}");
        Console.WriteLine(
            $"device {device.OperatingSystemFamily}; {device.Platform}; {device.ProcessorCount} cores; "
            + $"{device.MemoryMegabytes} MB; {device.Name}; {device.Language}");
    }

    protected override void OnUpdate()
    {
        // _size starts at zero, so the first update prints the size too.
        if (_size != Screen.Size)
            Console.WriteLine($"size {Screen.Width}x{Screen.Height}");
        _size = Screen.Size;
    }

    protected override void OnApplicationPause(bool paused)
    {
        // On resuming, this is the average since the pause: 8 frames in 2 s print 4. On pausing it
        // goes unused.
        var rate = (Time.FrameCount - _pausedAt.Frame) / (Time.RealTime - _pausedAt.Time);
        Console.WriteLine(paused ? "paused" : $"resumed after frames a second: {rate:F0}");
        _pausedAt = (Time.RealTime, Time.FrameCount);
    }

    protected override void OnApplicationQuit() => Console.WriteLine("quit");

    async Task ClickAsync(Shape button)
    {
        // The colour changes before the sound starts; the line is printed only after a tenth of a
        // second of silence has played.
        button.Color = Pressed;
        var speaker = Node.Attach(new AudioPlayer());
        speaker.PlayOnce(new AudioClip("Hush", new float[AudioClip.SampleRate / 10]));
        await Wait.Until(() => speaker.Playing is null);
        Console.WriteLine("clicked, and the sound has ended");
    }
}
