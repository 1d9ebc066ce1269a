using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>One of the cast: the shapes and colours that a <see cref="Figure"/> poses.</summary>
public abstract class Character
{
    public abstract Anatomy Anatomy { get; }

    public abstract SKColor Coat { get; }

    internal virtual SKColor LidColor => Coat.Darker(0.14f);

    internal virtual SKColor BrowColor => Ink;

    internal virtual SKColor ArmColor => Coat;

    internal virtual SKColor HandColor => ArmColor;

    internal virtual SKColor LegColor => Coat;

    internal virtual SKColor FootColor => LegColor;

    internal virtual HandKind Hands => HandKind.Paw;

    /// <summary>A foot that points right, with the ankle at the origin and the sole 9 below it.</summary>
    internal virtual Shape Foot => "M-14-4C-14-12 8-14 16-8C28-6 30 9 18 9H-8C-14 9-15 4-14-4Z";

    /// <summary>The rear arm at rest, for those who fold it away rather than let it hang.</summary>
    internal virtual Shape? FoldedWing => null;

    /// <summary>What the character wears unless given something else for the same place.</summary>
    internal virtual Costume? Trademark => null;

    /// <param name="head">Takes the head's own units to the body's, for a neck that has to meet it.</param>
    internal abstract void DrawBody(Pen pen, SKMatrix head);

    /// <summary>The head without eyes and mouth, about its own middle.</summary>
    internal abstract void DrawHead(Pen pen, Expression expression);

    internal virtual void DrawMouth(Pen pen, Expression expression) =>
        Mouths.Draw(pen, Anatomy.Mouth, Anatomy.MouthHalfWidth, expression);

    /// <summary>A shaded shape with markings that stay inside its outline.</summary>
    private protected static void Marked(Pen pen, Shape shape, SKColor color, params ReadOnlySpan<(Shape, SKColor)> markings)
    {
        pen.Shaded(shape, color, 10);
        using (pen.Clip(shape))
        {
            foreach (var (marking, markingColor) in markings)
                pen.Fill(marking, markingColor);
        }

        pen.Line(shape);
    }
}
