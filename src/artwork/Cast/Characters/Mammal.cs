/*
 * Paints a shared torso over a tail supplied by each subclass, and lends subclasses the ear and
 * nose helpers for their own DrawHead.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>The pear-shaped body that the furry animals share.</summary>
abstract class Mammal : Character
{
    protected const string Torso = "M-30-142C-46-116-56-92-55-68C-54-38-28-28 2-28C32-28 57-38 57-68C57-94 50-118 36-142Z";

    public override Anatomy Anatomy { get; } = new();

    protected virtual SKColor Belly => Coat.Lighter(0.55f);

    internal override void DrawBody(Pen pen, SKMatrix head)
    {
        // The tail goes first so that the torso covers its root.
        DrawTail(pen);
        Marked(pen, Torso, Coat, (Shape.Oval(14, -72, 30, 36), Belly), (Shape.Oval(4, -134, 50, 18), Ink.Faded(0.14f)));
    }

    protected abstract void DrawTail(Pen pen);

    protected static void DrawEar(Pen pen, Shape ear, Shape inside, SKColor color, SKColor insideColor)
    {
        pen.Draw(ear, color);
        pen.Fill(inside, insideColor);
    }

    protected static void DrawNose(Pen pen, float x, float y, float scale, SKColor color)
    {
        // Scaling comes before moving, since the other order would scale the position too. At
        // scale 0.65 and (14, 14) the highlight lands at about (12, 11.4).
        var nose = Shape.Svg("M-10-4C-10-9 10-9 10-4C10 2 4 7 0 7C-4 7-10 2-10-4Z").Scaled(scale).Moved(x, y);
        pen.Fill(nose, color);
        pen.Line(nose, width: pen.LineWidth * 0.6f);
        pen.Fill(Shape.Oval(x - 3 * scale, y - 4 * scale, 3.2f * scale, 1.6f * scale), White.Faded(0.7f));
    }
}
