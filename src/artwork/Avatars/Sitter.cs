using Quipstrip.Engine;
using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>Who sits for an avatar, with what face, against what colour, wearing what.</summary>
sealed record Sitter(Character Character, Expression Expression, SKColor Backdrop, params Costume[] Outfit)
{
    const float Size = 256;
    const float Middle = Size / 2;
    const float Ring = 10;

    public Picture Portrait(bool sunburst) => Pen.Picture(Size, Size, Ring, pen =>
    {
        var disc = Shape.Circle(Middle, Middle, Middle - Ring / 2 - 1);
        pen.Inside(disc, Backdrop, () =>
        {
            if (sunburst)
                pen.Sunburst(disc, Middle, Middle, Backdrop.Lighter(0.28f));
            else
                pen.Halftone(disc, Backdrop.Lighter(0.32f), 24, 9, 1.5f);

            DrawSitter(pen);
        });
    });

    void DrawSitter(Pen pen)
    {
        // Signs that fly off the head would only be cut by the ring.
        var face = Expression with { Marks = Expression.Marks & Marks.Blush };
        var figure = new Figure(Character, Poses.Stand, face) { Outfit = Outfit };
        var head = figure.CloseUp();

        // A tall hat or ears may run a little way out of the picture, so that the face stays large.
        var scale = Math.Clamp(196 / head.Height, 1.22f, 1.42f);
        var chin = Math.Clamp(22 + head.Height * scale, 196, 218);
        using var framed = pen.At(Middle - head.MidX * scale, chin - head.Bottom * scale, scale);
        pen.LineWidth = 5;
        figure.Draw(pen);
    }
}
