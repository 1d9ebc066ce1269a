namespace Quipstrip.Game.Tests;

/// <summary>Does anything that a mouse, a keyboard and a window allow, without waiting for the game to be ready for it.</summary>
sealed class RandomPlayer(TestGame game, Random random, Tally inputs)
{
    static readonly string[] Texts =
    [
        "a", "Goose", " ", "<b>", "<sprite=", "{0}", "\n\t", "\0", new('W', 300),
        "Гусь", "青蛙", "ضفدع", "\u0301", "🐸", "👨‍👩‍👧",
    ];

    readonly Queue<string> _trail = new();

    /// <summary>The latest inputs, oldest first.</summary>
    public IEnumerable<string> Trail => _trail;

    InputRouter Input => game.Loop.Input;

    Vector2 AnyPoint => PointIn(Scenes.Root.Rect);

    public void Act()
    {
        switch (random.Next(100))
        {
            case < 55: Tap("tap", Aim(), times: 1); break;
            case < 65: Tap("rapid taps", Aim(), times: random.Next(2, 4)); break;
            case < 72: Tap("blind tap", AnyPoint, times: 1); break;
            case < 76: Hold(Aim()); break;
            case < 84: Drag(); break;
            case < 90: Wheel(); break;
            case < 98: Type(); break;
            case < 99: Resize(); break;
            default: Minimise(); break;
        }

        Linger();
    }

    // Mostly less than an animation takes, and now and then long enough for the other players to move.
    void Linger()
    {
        var frame = random.OneOf(TestHost.Frame, TestHost.Frame, 0.05, 0.1, 0.25);
        for (var frames = random.OneIn(12) ? random.Next(20) : random.Next(3); frames > 0; frames--)
            game.Pass(frame);
    }

    void Wait(float seconds)
    {
        for (var left = seconds; left > 0; left -= 0.25f)
            game.Pass(0.25);
    }

    void Tap(string kind, Vector2 point, int times)
    {
        Note(kind, point);
        for (var tap = 0; tap < times; tap++)
        {
            Input.PointerDown(point);
            Input.PointerUp(point);
            if (!random.OneIn(4))
                game.Step();
        }
    }

    void Hold(Vector2 point)
    {
        Note("long press", point);
        Input.PointerDown(point);
        Wait(random.Between(0.1f, 3));
        Input.PointerUp(point);
    }

    void Drag()
    {
        var from = random.OneIn(2) ? Aim() : AnyPoint;
        Note("drag", from);
        game.Drag(from, PointIn(Scenes.Root.Rect.Inflate(200)), frames: random.Next(1, 6));
    }

    void Wheel()
    {
        var point = AnyPoint;
        Note("wheel", point);
        Input.Wheel(point, random.Between(-12, 12));
    }

    void Type()
    {
        Note("typing");
        game.ClipboardText = random.OneOf(Texts);
        Input.Compose(random.OneIn(6) ? random.OneOf(Texts) : "");
        if (random.OneIn(2))
            Input.Type(random.OneOf(Texts));
        else
            Input.Press(random.OneOf(Enum.GetValues<EditKey>()));
    }

    void Resize()
    {
        Note("resize");
        game.Resize(random.Next(800, 2200), random.Next(360, 1100));
    }

    void Minimise()
    {
        Note("minimise");
        game.Loop.SetPaused(true);
        Wait(random.Between(0.2f, 8));
        game.Loop.SetPaused(false);
    }

    /// <summary>
    /// A point on something that takes taps. It picks a kind of thing first, or a grid of cards would crowd out the one
    /// button beside it.
    /// </summary>
    Vector2 Aim()
    {
        var kinds = TestHost.VisibleNodes
            .Where(node => node.Get<PointerHandler>() is not null && node.WorldBounds.Overlaps(Scenes.Root.Rect))
            .GroupBy(KindOf)
            .Select(kind => kind.ToArray())
            .ToArray();
        random.Shuffle(kinds);
        foreach (var node in kinds.Select(kind => random.OneOf(kind)))
        {
            var point = PointIn(node.WorldBounds.Intersect(Scenes.Root.Rect));
            if (Input.HitTest(point) == node && random.OneIn(Reluctance(node)))
                return point;
        }

        return AnyPoint;
    }

    static object KindOf(Node node) => (node.FindAbove<Card>() ?? node.FindAbove<ScrollView>() as object) ?? node;

    // Pressed as often as the rest, the ways out would end every screen and every match within a few taps.
    static int Reluctance(Node node) => Caption(node) switch
    {
        "Exit game" => 30,
        "Menu" => 15,
        "Back" or "Home" or "Cancel" => 3,
        _ => 1,
    };

    static string? Caption(Node? node) => node?.FindAll<Label>().FirstOrDefault()?.Text ?? node?.ToString();

    Vector2 PointIn(Rect area) => new(area.X + random.Between(0, area.Width), area.Y + random.Between(0, area.Height));

    void Note(string kind, Vector2? point = null)
    {
        inputs.Add(kind);
        var target = point is { } at ? Input.HitTest(at) : null;
        _trail.Enqueue($"{Time.RealTime:F2} s: {kind} {Caption(target)} {target?.FindAbove<Popup>()?.GetType().Name}");
        if (_trail.Count > 15)
            _trail.Dequeue();
    }
}
