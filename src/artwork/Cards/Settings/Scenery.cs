/*
 * Gives Pen the parts from which a setting paints its background. Wash, Room, Daylight and
 * Starlight flood the whole panel, so one of them has to come before anything that should stay
 * visible; ground, furnishings and plants then go on top, from back to front. Coordinates are the
 * panel's own, with y growing downwards and the ground starting at Horizon unless told otherwise.
 * No state is kept between calls, and Scatter yields the same points each time, so a setting's
 * layout does not vary.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

/// <summary>What settings are made of. All is outlined in their own colour, not ink, to stay behind the cast.</summary>
static class Scenery
{
    public const float Horizon = 470;

    public static readonly SKColor Grass = new(0xFFC4E77C);
    public static readonly SKColor Leaves = new(0xFF7DCB9B);
    public static readonly SKColor Sand = new(0xFFFFE2A0);
    public static readonly SKColor Water = new(0xFF62C4F0);
    public static readonly SKColor Boards = new(0xFFE9BC88);
    public static readonly SKColor Dusk = new(0xFF5563B5);

    public static Shape Panel => Box(0, 0, CardStock.Width, CardStock.Height);

    public static void Soft(this Pen pen, Shape shape, SKColor color)
    {
        pen.Fill(shape, color);
        pen.Line(shape, color.Darker(0.25f), 3);
    }

    /// <summary>Floods the panel and fades a few rows of dots in from its top.</summary>
    public static void Wash(this Pen pen, SKColor color)
    {
        pen.Canvas.DrawColor(color);
        pen.Dots(color.Darker(0.09f), 0, 26);
    }

    /// <summary>Rows of dots that shrink from one edge, downwards or, with a negative spacing, upwards.</summary>
    public static void Dots(this Pen pen, SKColor color, float edge, float spacing)
    {
        const int Rows = 9;
        var step = MathF.Abs(spacing);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        for (var row = 0; row < Rows; row++)
        {
            // Odd rows start half a step in, which staggers the dots. With a spacing of 26, rows
            // are 18.2 apart and the radius falls from 8.4 in the first to about 1.5 in the ninth.
            // The spacing must not be 0, or x would stand still.
            for (var x = row % 2 * step / 2; x < CardStock.Width + step / 2; x += step)
                pen.Canvas.DrawCircle(x, edge + row * spacing * 0.7f, step * 0.3f * (Rows - row) / Rows + 0.6f, paint);
        }
    }

    /// <summary>
    /// Starts 10 left of the panel, which keeps that side's outline out of sight, and ends at 600
    /// whatever the top: from 470 it is 130 high.
    /// </summary>
    public static void Ground(this Pen pen, SKColor color, float top = Horizon) => pen.Soft(Box(-10, top, 420, 600 - top), color);

    public static void Room(this Pen pen, SKColor wall, SKColor floor)
    {
        pen.Wash(wall);
        // The skirting board reaches from 454 to 474, and the floor drawn after it covers the last
        // 4.
        pen.Soft(Box(-10, Horizon - 16, 420, 20), wall.Lighter(0.55f));
        pen.Ground(floor);
    }

    public static void Daylight(this Pen pen)
    {
        pen.Wash(Sky);
        pen.Cloud(320, 150);
        pen.Cloud(50, 250, 0.7f);
    }

    public static void Starlight(this Pen pen, SKColor sky)
    {
        pen.Canvas.DrawColor(sky);
        foreach (var (index, star) in Scatter(16, 430).Index())
            pen.Fill(Sparkle(star.X, star.Y, 6 + index % 3 * 3), Yellow.Lighter());
    }

    public static void Cloud(this Pen pen, float x, float y, float scale = 1, SKColor? color = null) => pen.Fill(
        Svg("M-48 20C-76 20-74-12-48-12C-44-42-6-44 4-24C22-38 48-26 44-8C74-10 74 20 48 20Z").Scaled(scale).Moved(x, y),
        color ?? White.Faded(0.85f));

    public static void Tree(this Pen pen, float x, float y, SKColor leaves)
    {
        // The trunk ends at 476 whatever y is, so a tree of any height stands on the ground: with
        // y at 300 the trunk is 176 long.
        pen.Soft(Box(x - 10, y, 20, Horizon - y + 6), Tan.Darker(0.1f));
        pen.Soft(Svg("M-40 40C-84 36-80-24-48-28C-50-84 46-88 48-30C84-26 84 38 40 40Q0 56-40 40Z").Moved(x, y), leaves);
    }

    public static void Pine(this Pen pen, float x, float y, SKColor color) =>
        pen.Soft(Svg("M0-250L44-170H24L62-90H36L78 0H-78L-36-90H-62L-24-170H-44Z").Moved(x, y), color);

    public static void Window(this Pen pen, float x, float y, SKColor outside)
    {
        pen.Soft(Box(x - 58, y - 66, 116, 132, 6), White);
        pen.Fill(Box(x - 48, y - 56, 96, 112), outside);
        pen.Line(Svg("M0-56V56M-48 0H48").Moved(x, y), White, 7);
    }

    public static void Frame(this Pen pen, float x, float y, SKColor picture)
    {
        pen.Soft(Box(x - 42, y - 50, 84, 100, 3), Gold.Lighter(0.3f));
        pen.Soft(Box(x - 31, y - 39, 62, 78), picture.Lighter(0.6f));
        pen.Fill(Svg("M-29 37L-8-4L6 20L16 6L29 37Z").Moved(x, y), picture);
        pen.Dot(x + 13, y - 20, 8, White);
    }

    public static void Shelf(this Pen pen, float y, float corner)
    {
        SKColor[] colors = [Red, Teal, Gold, Purple, Blue];
        for (var i = 0; i < 11; i++)
        {
            // Gives heights of 40, 48 or 56 that look unsorted but stay the same for the same y.
            // With y at 200, the first three books are 56, 40 and 48 high, and the first is
            // purple. Keep y at 0 or more, so that the colour index cannot go negative.
            var height = 40 + (i * 7 + (int)y) % 3 * 8;
            pen.Fill(Box(8 + i * 36, y - height, 28, height, corner), colors[(i + (int)y / 7) % colors.Length].Lighter(0.45f));
        }

        pen.Soft(Box(-10, y, 420, 11), Boards);
    }

    public static void Bricks(this Pen pen, SKColor color)
    {
        // Scattered over a height of 420, so that a brick 27 high ends by 447, above a room's
        // skirting board at 454.
        foreach (var brick in Scatter(13, Horizon - 50))
            pen.Fill(Box(brick.X - 30, brick.Y, 62, 27, 6), color);
    }

    public static void Tiles(this Pen pen, float top, SKColor grout, float height = 50)
    {
        using var nib = Pen.Nib(grout, 3);
        for (var row = 0; top + row * height < Horizon - 20; row++)
        {
            var y = top + row * height;
            pen.Canvas.DrawLine(0, y, CardStock.Width, y, nib);
            // Every other row is shifted by half a tile. Joints stop at 452, above a room's
            // skirting board: with top at 320, the third row starts at 420 and is cut there
            // instead of running on to 470.
            for (var x = row % 2 * 32; x < CardStock.Width; x += 64)
                pen.Canvas.DrawLine(x, y, x, MathF.Min(y + height, Horizon - 18), nib);
        }
    }

    public static void Waves(this Pen pen, float top)
    {
        pen.Ground(Water, top);
        foreach (var wave in Scatter(8, 560 - top))
            pen.Line(Svg("M-20 0q10 10 20 0q10 10 20 0").Moved(wave.X, top + 14 + wave.Y), White.Faded(0.7f), 4);
    }

    public static void Crowd(this Pen pen, float y, SKColor color)
    {
        // The start depends on y, so rows at different heights can be out of step. As 52 leaves 1
        // when divided by 3, the heads sit 0, 4 and 8 lower in turn when y is 300.
        for (var x = y % 30; x < CardStock.Width + 20; x += 52)
        {
            pen.Dot(x, y + x % 3 * 4, 19, color);
            pen.Fill(Box(x - 24, y + 18, 48, 70, 18), color);
        }
    }

    /// <summary>Points that look random but never bunch, and are the same every time.</summary>
    public static IEnumerable<SKPoint> Scatter(int count, float height) => Enumerable.Range(1, count)
        .Select(i => new SKPoint(i * 0.7549f % 1 * CardStock.Width, i * 0.5698f % 1 * height));
}
