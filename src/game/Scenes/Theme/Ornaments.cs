/*
 * Turns Skia drawing code into the theme's sprites. The static fields each hold one sprite, built
 * by Drawn, which pairs a size with a paint callback, or by Centered, which also moves the origin
 * to the middle. The callbacks share a few helpers: Ink fills and outlines a path, Wedges builds a
 * ring of rays and Fading makes a radial gradient paint. PaintBackdrop stands apart: it makes no
 * sprite but paints straight onto a canvas of whatever size it is handed.
 */
using SkiaSharp;

namespace Quipstrip.Game;

/// <summary>The theme's own small drawings. Those in white are made to be tinted.</summary>
static class Ornaments
{
    public static readonly Sprite Rays = Centered(200, canvas =>
    {
        using var paint = Fading(100, solidUpTo: 0.45f);
        using var rays = Wedges(12, 100);
        canvas.DrawPath(rays, paint);
    });

    public static readonly Sprite Glow = Centered(200, canvas =>
    {
        using var paint = Fading(100, solidUpTo: 0.25f);
        canvas.DrawCircle(0, 0, 100, paint);
    });

    public static readonly Sprite Twinkle =
        Centered(100, canvas => Ink(canvas, "M0-46Q5-5 46 0Q5 5 0 46Q-5 5-46 0Q-5-5 0-46Z", Colors.White, 0));

    public static readonly Sprite DottedCorner = Drawn(190, 190, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Colors.PaperShade };
        // The rectangle overshoots the sprite at the top and right, so only its bottom-left corner
        // rounds the dots off. The radius is that of large paper less its thick edge, since Paper
        // pins the sprite inside that edge.
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(0, -100, 300, 290), Corner.Large - Line.Thick), antialias: true);
        for (var row = 0; row < 15; row++)
        {
            // Starting at row % 2 and stepping by 2 staggers the rows. Row plus column stays at 14
            // or less, so the radius falls from 11 in the corner to 1.9 and never reaches zero.
            for (var column = row % 2; column < 15 - row; column += 2)
                canvas.DrawCircle(13 * column, 190 - 13 * row, 11 - 0.65f * (row + column), paint);
        }
    });

    public static readonly Sprite Bulb = Centered(64, canvas => InkCircle(canvas, Colors.Orange));

    public static readonly Sprite LitBulb = Centered(64, canvas =>
    {
        using var halo = Fading(32, solidUpTo: 0.5f, Colors.Yellow);
        canvas.DrawCircle(0, 0, 32, halo);
        InkCircle(canvas, Colors.Yellow.Lighter(0.7f));
    });

    public static readonly Sprite Balloon = Drawn(320, 230, canvas => Ink(
        canvas, "M90 8H230A82 82 0 0 1 230 172H150Q120 210 66 220Q92 196 90 172A82 82 0 0 1 90 8Z", Colors.White, Line.Thick));

    /// <summary>Points left. It is open at the right, where it covers the edge of its balloon.</summary>
    public static readonly Sprite BalloonTail = Drawn(60, 60, canvas =>
    {
        // The fill is laid without ink first, then only the two slanted edges are stroked, which
        // leaves the strip from x = 50 to 60 white and open.
        Ink(canvas, "M60 8H50L6 34L50 50H60Z", Colors.White, 0);
        Ink(canvas, "M50 8L6 34L50 50", Colors.White, Line.Medium);
    });

    public static readonly Sprite Burst = Centered(400, canvas =>
    {
        const int Points = 32;
        // Odd corners sit at radius 148; even ones cycle through 192, 176 and 184, giving 16
        // uneven spikes. The longest, with half its line, still fits the half side of 200.
        var corners = Enumerable.Range(0, Points).Select(i => Polar(i % 2 == 0 ? 192 - i % 3 * 8 : 148, MathF.Tau * i / Points));
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners], close: true);
        using var star = builder.Detach();
        Ink(canvas, star, Colors.White, Line.Medium);
    });

    public static Sprite Drawn(float width, float height, Action<SKCanvas> paint) =>
        new(new Picture(new SKSize(width, height), paint));

    /// <summary>Fills an SVG path and draws an ink line round it.</summary>
    public static void Ink(SKCanvas canvas, string svgPath, Color fill, float line)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        Ink(canvas, path, fill, line);
    }

    public static void PaintBackdrop(SKCanvas canvas, SKSize size, Color color, float rayContrast = 0.14f)
    {
        canvas.Clear(color);
        // PaintHalftone relies on this shift too, as it places its dots round the centre.
        canvas.Translate(size.Width / 2, size.Height / 2);
        var reach = MathF.Sqrt(size.Width * size.Width + size.Height * size.Height) / 2;
        // Wedges end in straight chords, which dip inside their radius, so the extra 5% keeps the
        // corners covered.
        using var rays = Wedges(18, reach * 1.05f);
        using var paint = new SKPaint { IsAntialias = true, Color = color.Lighter(rayContrast) };
        canvas.DrawPath(rays, paint);
        paint.Color = color.Darker(0.16f);
        PaintHalftone(canvas, size, paint);
    }

    /// <summary>Dots on a diagonal screen round the canvas's origin, swelling from nothing towards the corners.</summary>
    static void PaintHalftone(SKCanvas canvas, SKSize size, SKPaint paint)
    {
        const float Pitch = 40;
        var half = new Vector2(size.Width, size.Height) / 2;
        for (var row = 0; row * Pitch / 2 < size.Height + Pitch; row++)
        {
            for (var x = row % 2 * Pitch / 2; x < size.Width + Pitch; x += Pitch)
            {
                var spot = new Vector2(x, row * Pitch / 2) - half;
                // Dividing by the half size gives 0 at the centre, 1 at the middle of an edge and
                // about 1.41 in a corner, where the radius is about 11.8. Within 0.72 it is
                // negative, and the test below skips those spots.
                var radius = ((spot / half).Length() - 0.72f) * 17;
                if (radius > 1)
                    canvas.DrawCircle(spot.X, spot.Y, radius, paint);
            }
        }
    }

    static void Ink(SKCanvas canvas, SKPath path, Color fill, float line)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = fill, StrokeWidth = line, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, paint);
        (paint.Color, paint.IsStroke) = (Colors.Ink, true);
        // Skia draws a stroke of width 0 as a hairline, so a line of 0 has to skip the stroke
        // altogether.
        if (line > 0)
            canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Two half arcs, because a single SVG arc that ends where it starts draws nothing.
    /// </summary>
    static void InkCircle(SKCanvas canvas, Color fill) =>
        Ink(canvas, "M-15 0A15 15 0 0 1 15 0A15 15 0 0 1-15 0Z", fill, Line.Thin);

    static Sprite Centered(float side, Action<SKCanvas> paint) => Drawn(side, side, canvas =>
    {
        canvas.Translate(side / 2, side / 2);
        paint(canvas);
    });

    static SKPoint Polar(float radius, float angle) => new(radius * MathF.Cos(angle), radius * MathF.Sin(angle));

    /// <summary>
    /// Each wedge takes half a step and leaves the other half empty: 12 wedges are 15° wide with
    /// 15° gaps. The caller disposes the path.
    /// </summary>
    static SKPath Wedges(int count, float radius)
    {
        using var builder = new SKPathBuilder();
        var step = MathF.Tau / count;
        for (var i = 0; i < count; i++)
            builder.AddPoly([default, Polar(radius, step * (i - 0.25f)), Polar(radius, step * (i + 0.25f))], close: true);
        return builder.Detach();
    }

    static SKPaint Fading(float radius, float solidUpTo, Color? color = null)
    {
        var solid = color ?? Colors.White;
        SKColor[] colors = [solid, solid.Fade(0)];
        // The fade ends at 98% of the radius and clamps to transparent beyond, so a circle of the
        // full radius shows no hard rim. The paint keeps its own reference to the shader, which
        // outlives this handle.
        using var shader = SKShader.CreateRadialGradient(default, radius * 0.98f, colors, [solidUpTo, 1], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
