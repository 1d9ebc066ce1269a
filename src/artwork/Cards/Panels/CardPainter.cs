/*
 * Paints a card from back to front: setting, weather, pieces and lettering inside a rounded clip,
 * then the frame over its edge. PanelLayout settles all positions beforehand, so the painting
 * steps only read them.
 */
using Quipstrip.Engine;
using SkiaSharp;
using static Quipstrip.Artwork.CardStock;

namespace Quipstrip.Artwork;

/// <summary>Paints a script as a framed comic panel.</summary>
public static class CardPainter
{
    const float InkWidth = 4.8f;
    const float InkFrame = 9;
    const float RedFrame = 15;

    public static Picture Picture(CardScript script) => Pen.Picture(Width, Height, InkWidth, pen => Paint(pen, script));

    static void Paint(Pen pen, CardScript script)
    {
        var layout = new PanelLayout(script);
        // The scope has to end before the frame is painted, or the clip, 4.5 inside the card,
        // would cut away the frame's outer half.
        using (new Pen.Scope(pen))
        {
            // A hard-edged clip is much the cheapest kind, and the frame hides its steps.
            using var window = Rim(InkFrame / 2);
            pen.Canvas.ClipRoundRect(window);
            PaintSetting(pen, script);
            script.Weather?.Draw(pen);
            // The sort is stable, so pieces of equal depth keep the order that the layout gave
            // them.
            foreach (var piece in layout.Pieces.OrderBy(Depth))
                piece.Draw(pen);

            PaintLettering(pen, script, layout);
        }

        PaintFrame(pen, script.IsEnding);
    }

    // Whoever holds something out goes in front of whoever it is held out to.
    static int Depth(Placement piece) => piece switch
    {
        { Side: Side.Middle } => 3,
        { Role: CharacterRole { Held: not null } } => 2,
        { Role: CharacterRole } => 1,
        _ => 0,
    };

    /// <summary>
    /// A close-up enlarges a setting with ground around a point near the top: y 310 moves to 110 +
    /// 200 * 1.35 = 380. The scope keeps the zoom from the weather and the pieces.
    /// </summary>
    static void PaintSetting(Pen pen, CardScript script)
    {
        using var zoom = new Pen.Scope(pen);
        if (script.IsCloseUp && script.Setting.HasGround)
            pen.Canvas.Scale(1.35f, 1.35f, Width / 2, 110);

        script.Setting.Draw(pen);
    }

    static void PaintLettering(Pen pen, CardScript script, PanelLayout layout)
    {
        if (layout.Caption != null)
        {
            pen.Draw(Shape.Box(0, 0, Width, layout.CaptionBottom), Palette.Yellow);
            // The frame covers the top of the caption box, so the words sit 6 lower to look
            // centred in what is left.
            layout.Caption.Draw(pen, new(Width / 2, layout.CaptionBottom / 2 + 6), Palette.Ink);
        }

        if (script.Sound != null)
        {
            // Even and odd card numbers lean opposite ways, so neighbouring cards differ.
            using var tilt = pen.At(Width / 2, layout.SoundMiddle, degrees: script.Number % 2 == 0 ? -7 : 6);
            pen.Letter(script.Sound, 0, 0, script.Sound.Any(char.IsUpper) ? 92 : 68, script.Setting.SoundColor, 320);
        }

        foreach (var balloon in layout.Balloons)
            balloon.Draw(pen);
    }

    static void PaintFrame(Pen pen, bool isEnding)
    {
        if (isEnding)
            PaintBorder(pen, RedFrame + 3, Palette.Ink, from: 2);

        PaintBorder(pen, isEnding ? RedFrame : InkFrame, isEnding ? Palette.Red : Palette.Ink);
    }

    static void PaintBorder(Pen pen, float to, SKColor color, float from = 0)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        using var outer = Rim(from);
        using var inner = Rim(to);
        pen.Canvas.DrawRoundRectDifference(outer, inner, paint);
    }

    /// <summary>
    /// The radius shrinks with the inset so that the corners of nested rims stay parallel, but not
    /// below 8.
    /// </summary>
    static SKRoundRect Rim(float inset) =>
        new(new SKRect(inset, inset, Width - inset, Height - inset), MathF.Max(Corner - inset, 8));
}
