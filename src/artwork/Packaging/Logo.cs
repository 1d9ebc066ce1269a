/*
 * Draws the name from stroke paths, whole as Wordmark or as the Q alone in Initial, and registers
 * the logo and window icon. Lettering takes two passes: Extrude smears a wide line down and to the
 * right for depth, then Face paints the coloured front. The Q differs from the other letters in
 * being a closed shape, so it is extruded with brush 0 and has its own front in InitialFace.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

/// <summary>The game's name, lettered with a fat round brush. The Q is a speech balloon.</summary>
static class Logo
{
    const float Brush = 47;
    /// <summary>
    /// The second stroke is 0.1 long; thickened by the brush, it becomes the dot.
    /// </summary>
    const string I = "M0-118V0M0-184V-184.1";
    const string P = "M0-120V78M0-66C8-140 100-142 100-62C100 14 14 16 0-44";

    /// <summary>The letters after the Q: the brush's path, where it starts on the baseline, and its lean.</summary>
    static readonly (string Stroke, float X, float Y, float Lean)[] Letters =
    [
        ("M0-120V-50C0 16 80 14 82-56M82-120V0", -277, 72, 1),
        (I, -130, 60, -2),
        (P, -70, 64, 3),
        ("M76-112C52-136 0-130 2-95C4-60 80-68 80-29C80 9 20 9-2-14", 91, 58, -4),
        ("M22-180V-42Q22 6 64-3M-2-118H58", 215, 62, 3),
        ("M0-120V0M0-56Q8-126 60-120", 336, 58, -2),
        (I, 448, 68, 3),
        (P, 512, 68, -2),
    ];

    public static void AddTo(Gallery gallery)
    {
        gallery.Add("UI/Logo", Pen.Picture(1100, 420, 8, PaintWithPanels));
        gallery.Add("UI/WindowIcon", Pen.Picture(256, 256, 10, PaintWindowIcon));
    }

    /// <summary>The name alone, about 1260 wide and 360 high, centred on the origin.</summary>
    public static void Wordmark(Pen pen)
    {
        using var centred = pen.At(-20, 0);
        // Rotating before moving turns a letter about its own origin on the baseline; the other
        // order would swing it round the logo's centre.
        var letters = Letters.Select(letter => Svg(letter.Stroke).Rotated(letter.Lean).Moved(letter.X, letter.Y)).ToArray();
        var balloon = Balloon().Moved(-442, -16);
        // Ink behind the letters closes the slivers of background that would show between them.
        pen.Fill(Box(-340, -56, 940, 134), Ink);
        // The depth of every letter is finished before any front, or one letter's extrusion would
        // cover its neighbour's face.
        Extrude(pen, balloon, 0);
        foreach (var letter in letters)
            Extrude(pen, letter, Brush);

        // The first three entries finish the word that Q begins and share its gold; the rest are
        // white, so the order of Letters matters.
        for (var i = 0; i < letters.Length; i++)
            Face(pen, letters[i].Thickened(Brush), i < 3 ? Gold : White, i < 3 ? Orange : Sky);

        using (pen.At(-442, -16))
            InitialFace(pen);
    }

    /// <summary>The Q alone, about 320 across, centred on the origin.</summary>
    public static void Initial(Pen pen)
    {
        using var centred = pen.At(-6, -22);
        Extrude(pen, Balloon(), 0);
        InitialFace(pen);
    }

    static Shape Balloon() => Oval(0, 0, 136, 130).Rotated(-8) + Svg("M10 110Q66 166 142 160Q104 128 98 62Z").Grown(6);

    static void InitialFace(Pen pen)
    {
        Face(pen, Balloon(), Gold, Orange);
        var counter = Oval(0, -2, 78, 70) + "M8 60Q44 100 90 110Q62 78 60 30Z";
        pen.Line(counter, width: 24);
        pen.Fill(counter, White);
        for (var dot = -1; dot <= 1; dot++)
            pen.Dot(dot * 42, -2 - dot * 3, 14);

        pen.Gleam("M-110-28Q-98-84-46-104", 13);
    }

    static void Extrude(Pen pen, Shape stroke, float brush)
    {
        // Six copies, the last moved by 9 and 20. The extra 32 leaves a border of 16 on each side
        // of the letter.
        for (var depth = 0; depth <= 20; depth += 4)
            pen.Line(stroke.Moved(depth * 0.45f, depth), width: brush + 32);
    }

    static void Face(Pen pen, Shape letter, SKColor color, SKColor shade)
    {
        pen.Fill(letter, shade);
        using var clip = pen.Clip(letter);
        // The shift up and left uncovers a sliver of shade at the lower right; the clip stops it
        // spilling over the opposite side.
        pen.Fill(letter.Moved(-4, -9), color);
        pen.Halftone(Box(letter.Bounds.Left, -10, letter.Bounds.Width, 190), shade, 15, 0.4f, 7);
    }

    static void PaintWithPanels(Pen pen)
    {
        Panel(pen, 236, 208, -6, Red);
        Panel(pen, 864, 204, 5, Teal);
        Panel(pen, 550, 200, -1, Blue);
        pen.Place(Wordmark, 550, 206, 0.83f, -3);
    }

    static void Panel(Pen pen, float x, float y, float degrees, SKColor color)
    {
        using var tilt = pen.At(x, y, degrees: degrees);
        var card = Box(-148, -180, 296, 360, 22);
        pen.Draw(card.Moved(6, 10), Ink);
        pen.Draw(card, Paper);
        var picture = Box(-130, -162, 260, 324, 10);
        pen.LineWidth = 6;
        pen.Inside(picture, color, () => pen.Sunburst(picture, 0, 0, color.Lighter(0.22f)));
    }

    static void PaintWindowIcon(Pen pen)
    {
        var tile = Box(8, 8, 240, 240, 54);
        pen.Inside(tile, Red, () => pen.Sunburst(tile, 128, 122, Red.Lighter(0.2f), 10));
        // About 320 wide at 0.6 gives 192, which fits the 240 tile.
        pen.Place(Initial, 127, 128, 0.6f);
    }
}
