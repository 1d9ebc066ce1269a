using SkiaSharp;

namespace Quipstrip.Game;

/// <summary>The room behind the match: a sunburst wall, and a card table whose far edge curves across it.</summary>
static class TableArt
{
    /// <summary>How far below the top of the painting the table begins.</summary>
    public const int Horizon = 420;

    const int Rim = 46;

    static readonly Color Wall = Colors.Gold.Lighter(0.2f);
    static readonly Color Wood = Colors.Orange.Darker(0.2f);
    static readonly Color Felt = Colors.Teal.Darker(0.2f);

    public static void Paint(SKCanvas canvas, SKSize size)
    {
        using (new SKAutoCanvasRestore(canvas))
            Ornaments.PaintBackdrop(canvas, size with { Height = 2.4f * Horizon }, Wall);

        Ornaments.Ink(canvas, Top(size, Horizon), Wood, Line.Thick);
        Ornaments.Ink(canvas, Top(size, Horizon + 18), Wood.Darker(0.14f), 0);
        Ornaments.Ink(canvas, Top(size, Horizon + Rim), Felt.Darker(0.18f), Line.Medium);

        using var felt = SKPath.ParseSvgPathData(Top(size, Horizon + Rim + 22));
        canvas.ClipPath(felt, antialias: true);
        canvas.Translate(0, Horizon);
        Ornaments.PaintBackdrop(canvas, size with { Height = size.Height - Horizon }, Felt, rayContrast: 0.06f);
    }

    /// <summary>The dark that falls over the room while the comic has the stage.</summary>
    public static void PaintSpotlight(SKCanvas canvas, SKSize size)
    {
        Ornaments.PaintBackdrop(canvas, size, Colors.Night, rayContrast: 0.07f);
        SKColor[] colors = [Colors.Purple.Fade(0.75f), Colors.Purple.Fade(0)];
        using var glow = SKShader.CreateRadialGradient(default, size.Width * 0.5f, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, IsDither = true };
        canvas.DrawPaint(paint);
    }

    static string Top(SKSize size, int edge)
    {
        var (width, sag) = ((int)size.Width, (int)(size.Width / 22));
        return $"M-20 {edge + sag}Q{width / 2} {edge - sag} {width + 20} {edge + sag}V{(int)size.Height + 20}H-20Z";
    }
}
