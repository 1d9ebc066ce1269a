namespace Quipstrip.Game;

/// <summary>The inks of a Sunday comics page. Each accent has one meaning.</summary>
static class Colors
{
    public static readonly Color Ink = Color.Hex(0x2A2140);
    public static readonly Color Paper = Color.Hex(0xFFF4DC);
    public static readonly Color PaperShade = Color.Hex(0xF2DDB0);
    public static readonly Color White = Color.White;

    /// <summary>Go on.</summary>
    public static readonly Color Green = Color.Hex(0x4CC65B);

    /// <summary>Coins and rewards.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC531);

    /// <summary>Red-card rounds and warnings.</summary>
    public static readonly Color Red = Color.Hex(0xF0483E);

    /// <summary>Experience.</summary>
    public static readonly Color Blue = Color.Hex(0x3AA7F5);

    /// <summary>The season pass.</summary>
    public static readonly Color Purple = Color.Hex(0x9264E8);

    public static readonly Color Orange = Color.Hex(0xFF8E2B);
    public static readonly Color Pink = Color.Hex(0xFF7EB0);
    public static readonly Color Teal = Color.Hex(0x2CC5B5);
    public static readonly Color Yellow = Color.Hex(0xFFE566);
    public static readonly Color Sky = Color.Hex(0xA8DFFF);
    public static readonly Color Navy = Color.Hex(0x35478F);
    public static readonly Color Silver = Color.Hex(0xD3D9E8);
    public static readonly Color Grey = Color.Hex(0x9499B3);
    public static readonly Color Slate = Color.Hex(0x57577A);

    /// <summary>What falls over the screen behind a dialog. Plain ink would turn the warm screens to mud.</summary>
    public static readonly Color Night = Color.Hex(0x261A66);

    /// <summary>The hard shadow that things cast on whatever is under them.</summary>
    public static readonly Color Shadow = Ink.Fade(0.35f);

    public static readonly IReadOnlyList<Color> Festive = [Green, Gold, Red, Blue, Purple, Orange, Pink, White];

    // Shades lean to violet, as in print; towards black they would turn yellows olive.
    static readonly Color ShadeTint = Color.Hex(0x4A2466);

    public static Color Darker(this Color color, float amount = 0.2f) =>
        Color.Lerp(color, ShadeTint, amount) with { A = color.A };

    public static Color Lighter(this Color color, float amount = 0.3f) => Color.Lerp(color, White, amount) with { A = color.A };
}
