namespace Quipstrip.Game;

static partial class Kit
{
    const int LightPhases = 3;

    static readonly ParticleSettings SparkleSettings = new()
    {
        Burst = 3,
        Rate = 7,
        PlaysWhenShown = true,
        Twinkles = true,
        Lifetime = new(0.7f, 1.3f),
        Size = new(40, 95),
        Speed = new(0, 30),
        Spin = new(-50, 50),
    };

    static readonly ParticleSettings ConfettiSettings = new()
    {
        Burst = 60,
        Rate = 50,
        Duration = 0.8f,
        Lifetime = new(2.2f, 3.4f),
        Speed = new(900, 3000),
        Size = new(24, 44),
        Spin = new(-300, 300),
        Gravity = 900,
        Drag = 1.9f,
        Colors = Colors.Festive,
    };

    /// <summary>A full-screen sunburst with halftone dots, in shades of one colour.</summary>
    public static Painting Backdrop(Color color) =>
        new Painting((canvas, size) => Ornaments.PaintBackdrop(canvas, size, color)) { Covers = true }.Fill();

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Node Sun(Color color, float size) => Group(
        new Image(Ornaments.Rays).Tinted(color.Fade(0.75f)).Fill().Into(out var big),
        new Image(Ornaments.Rays).Tinted(color.Lighter().Fade(0.6f)).Fill(size * 0.14f).Rotated(15).Into(out var alternate),
        new Image(Ornaments.Glow).Tinted(color.Lighter(0.6f)).Fill(size * 0.22f).Into(out var small))
        .Sized(size)
        .Floating()
        .Having(new RotatingSuns
        {
            BigSun = big,
            AlternateSun = alternate,
            SmallSun = small,
            BigSpeed = -9,
            AlternateSpeed = 6,
            SmallSpeed = 12,
        });

    /// <summary>A jagged comic burst. Give it a size.</summary>
    public static Image Burst(Color color) => new Image(Ornaments.Burst) { Stretches = true }.Tinted(color);

    /// <summary>Twinkles all over its parent while it is shown.</summary>
    public static ParticleSystem Sparkles() => new ParticleSystem(SparkleSettings, Ornaments.Twinkle).Fill();

    /// <summary>A confetti cannon, aimed in degrees anticlockwise from the right. It fires when it is played.</summary>
    public static ParticleSystem Confetti(float aim, bool whenShown = false) =>
        new(ConfettiSettings with { Direction = new(aim - 24, aim + 24), PlaysWhenShown = whenShown });

    /// <summary>Chasing bulbs along the edge of the parent: so many across, and so many more down each side.</summary>
    public static FlickeringLights Lights(int across, int down = 0)
    {
        var top = Enumerable.Range(0, across).Select(i => new Vector2(i / (across - 1f), 1)).ToList();
        var right = Enumerable.Range(1, down).Select(i => new Vector2(1, 1 - i / (down + 1f))).ToList();
        var ring = top.Concat(right).Concat(top.Concat(right).Select(spot => Vector2.One - spot)).ToList();

        // Every third bulb is wired together, as on a real marquee.
        var circuits = Enumerable.Range(0, LightPhases)
            .Select(phase => Bulbs(Ornaments.LitBulb, ring.Where((_, i) => i % LightPhases == phase)).Faded(0))
            .Select(glow => glow.Attach(new LightBulb { _glowImage = glow }))
            .ToList();
        return Group([Bulbs(Ornaments.Bulb, ring), .. circuits]).Fill().Attach(new FlickeringLights { _lightBulbs = circuits });
    }

    /// <summary>Three dots that hop in a speech balloon, while something is awaited.</summary>
    public static Node Spinner()
    {
        Color[] colors = [Colors.Red, Colors.Gold, Colors.Blue];
        Node[] dots = [.. colors.Select(color => Plate(color, Corner.Round, Line.Thin).Sized(52))];
        void Hop()
        {
            for (var i = 0; i < dots.Length; i++)
                dots[i].At(68 * (i - 1), 10 + 30 * Math.Max(0, MathF.Sin(Time.GameTime * 7 - i * 0.8f)));
        }

        Hop();
        return new Image(Ornaments.Balloon).Sized(320, 230).With(dots).Having(new FrameCallback(Hop));
    }

    static Node Bulbs(Sprite bulb, IEnumerable<Vector2> spots) =>
        Group(spots.Select(spot => new Image(bulb).Sized(64).CenterOn(spot))).Fill();
}
