/*
 * Gives the engine tests shared colours, lettering and flat pictures, and reads back call lists,
 * screen pixels and vectors in a form that can be asserted on.
 */
using SkiaSharp;

namespace Quipstrip.Engine.Tests;

static class Fixtures
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly TextLook Lettering = new(Typefaces.FindBold("Quicksand"), 40, Color.White);

    public static Picture Flat(Color color) => new(new SKSize(100, 100), canvas => canvas.Clear(color));

    /// <summary>The calls so far, which are then forgotten.</summary>
    public static string Drain(this List<string> calls)
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    /// <summary>The colour on screen at a point counted from the bottom left.</summary>
    public static SKColor PixelAt(this TestHost host, int x, int y)
    {
        using var bitmap = host.Capture();
        // Bitmap rows are counted from the top, so y is flipped: y = 0 reads the last row,
        // Screen.Height - 1.
        return bitmap.GetPixel(x, Screen.Height - 1 - y);
    }

    public static int CountPixels(this TestHost host, SKColor color)
    {
        using var bitmap = host.Capture();
        return bitmap.Pixels.Count(pixel => pixel == color);
    }

    /// <summary>
    /// Compares by distance because rotating and scaling leave rounding errors; a gap of 0.01 or
    /// more fails.
    /// </summary>
    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");
}
