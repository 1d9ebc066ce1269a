/*
 * Paints the abstract backdrops, where colour and a simple motif stand in for scenery. Each lambda
 * floods the panel first and then adds its motif. Burst and Rage share Rays and differ there just
 * in colour. Those two, Shock, Gloom and Romance also turn HasGround off, which Plain and Peach
 * leave at its default.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Scenery;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

/// <summary>Where a panel takes place; here, the moods. A script calls each setting by its name in lower case.</summary>
public static partial class Settings
{
    public static readonly Setting Plain = new(pen =>
    {
        pen.Wash(Teal.Lighter(0.55f));
        pen.Dot(200, 370, 176, Teal.Lighter(0.75f));
    });

    public static readonly Setting Peach = new(pen =>
    {
        pen.Wash(Orange.Lighter(0.5f));
        pen.Dot(200, 370, 176, Orange.Lighter(0.7f));
    })
    { SoundColor = White };

    public static readonly Setting Burst = new(pen =>
        Rays(pen, Gold.Lighter(0.15f), Yellow.Lighter(0.2f)))
    { HasGround = false, SoundColor = Red };

    public static readonly Setting Rage = new(pen =>
        Rays(pen, Red.Lighter(0.2f), Orange.Lighter(0.2f)))
    { HasGround = false };

    public static readonly Setting Shock = new(pen =>
    {
        pen.Canvas.DrawColor(Purple.Lighter(0.25f));
        pen.Fill(Star(200, 340, 330, 170, 16), Sky.Lighter(0.2f));
    })
    { HasGround = false };

    public static readonly Setting Gloom = new(pen =>
    {
        pen.Canvas.DrawColor(Dusk.Lighter(0.4f));
        // Each streak is a box 0.1 wide, so the stroke of 6 is what shows. Its height is 200 + (x
        // * 37 % 150), between 200 and 349 in a fixed but uneven order: 268 at x 14, then 332 at x
        // 36.
        for (var x = 14; x < CardStock.Width; x += 22)
            pen.Line(Box(x, -10, 0.1f, 200 + x * 37 % 150), Dusk.Lighter(0.15f), 6);
    })
    { HasGround = false };

    public static readonly Setting Romance = new(pen =>
    {
        pen.Canvas.DrawColor(Pink.Lighter(0.35f));
        pen.Fill(Heart(200, 350, 200), Pink.Lighter(0.65f));
        foreach (var heart in Scatter(14, CardStock.Height))
            pen.Fill(Heart(heart.X, heart.Y, 13), Pink);
    })
    { HasGround = false, SoundColor = White };

    static void Rays(Pen pen, SKColor ground, SKColor rays)
    {
        pen.Canvas.DrawColor(ground);
        pen.Sunburst(Panel, 200, 370, rays);
    }
}
