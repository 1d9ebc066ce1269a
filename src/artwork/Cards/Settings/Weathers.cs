using SkiaSharp;
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

/// <summary>Something in the air, drawn over the setting and behind the cast.</summary>
public sealed record Weather(Action<Pen> Draw);

/// <summary>A script calls each weather by its name in lower case, after the setting.</summary>
public static class Weathers
{
    public static readonly Weather Rain = new(pen =>
    {
        pen.Canvas.DrawColor(Slate.Faded(0.25f), SKBlendMode.SrcOver);
        foreach (var drop in Scenery.Scatter(44, CardStock.Height))
            pen.Line(Svg("M0 0L-9 28").Moved(drop.X, drop.Y), White.Faded(0.8f), 4);
    });

    public static readonly Weather Confetti = new(pen =>
    {
        SKColor[] colors = [Red, Blue, White, Purple, Green];
        foreach (var (index, scrap) in Scenery.Scatter(46, CardStock.Height).Index())
            pen.Fill(Box(-8, -4, 16, 9, 2).Rotated(index * 47).Moved(scrap.X, scrap.Y), colors[index % colors.Length]);
    });

    public static readonly Weather Ablaze = new(pen =>
    {
        pen.Canvas.DrawColor(Red.Faded(0.3f), SKBlendMode.SrcOver);
        foreach (var (x, scale) in new[] { (200, 1.1f), (14, 2.6f), (392, 2.8f) })
            pen.Place(Props.Flame, x, Scenery.Horizon + 14, scale);
    });
}
