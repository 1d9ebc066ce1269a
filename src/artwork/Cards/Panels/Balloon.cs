/*
 * Draws one speech balloon: filled outline, ink line, thought bubbles if any, and words on top.
 * PanelLayout first creates it with a box, then moves it, and last sets Target and Root, without
 * which the tail would head for the panel's corner.
 */
using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>A balloon's words and the box that its outline follows.</summary>
sealed record Balloon(Role Speaker, Delivery Delivery, Paragraph Words, SKRect Box)
{
    /// <summary>The gap that a tail needs between a balloon and the head below it.</summary>
    public const float TailRoom = 26;

    const float LongestTail = 200;

    /// <summary>Where the tail is aimed.</summary>
    public SKPoint Target { get; init; }

    /// <summary>Where along the lower edge the tail starts.</summary>
    public float Root { get; init; }

    /// <summary>
    /// Room on each side of the words. Bursts cut 14 into the box and clouds 11, so they need more:
    /// a shout's 26 leaves 12 between words and notches.
    /// </summary>
    public static SKSize Padding(Delivery delivery) => delivery switch
    {
        Delivery.Shouts => new(30, 26),
        Delivery.Thinks => new(28, 22),
        _ => new(20, 15),
    };

    /// <summary>
    /// Target and Root stay behind, so a balloon has to be moved before it is aimed.
    /// </summary>
    public Balloon Moved(float x, float y) => this with { Box = SKRect.Create(Box.Location + new SKPoint(x, y), Box.Size) };

    public void Draw(Pen pen)
    {
        var outline = Delivery switch
        {
            Delivery.Thinks => BalloonShapes.Cloud(Box),
            Delivery.Shouts => BalloonShapes.Burst(Box) + Tail(),
            _ => BalloonShapes.Round(Box) + Tail(),
        };
        pen.Fill(outline, Delivery == Delivery.Shouts ? Palette.Yellow.Lighter(0.45f) : Palette.White);
        if (Delivery == Delivery.Whispers)
            DrawDashed(pen, outline);
        else
            pen.Line(outline);

        if (Delivery == Delivery.Thinks)
            DrawBubbles(pen);

        Words.Draw(pen, new(Box.MidX, Box.MidY), Palette.Ink);
    }

    /// <summary>
    /// A point on the way from the root to the target, with the whole way capped at LongestTail.
    /// For a target 400 away, share 1 stops at 200; for one 100 away it arrives.
    /// </summary>
    SKPoint Along(float share)
    {
        var way = Target - new SKPoint(Root, Box.Bottom);
        var scale = share * MathF.Min(1, LongestTail / way.Length);
        return new(Root + way.X * scale, Box.Bottom + way.Y * scale);
    }

    Shape Tail() => Shape.Build(path =>
    {
        // The base starts 22 inside the box so that tail and balloon merge. The curl holds the
        // bend back: with the tip 80 to the right it is -20, so the tail drops first and then
        // swings sideways.
        var (bend, tip) = (Along(0.45f), Along(1));
        var curl = (Root - tip.X) * 0.25f;
        path.MoveTo(Root - 17, Box.Bottom - 22);
        path.QuadTo(bend.X - 7 + curl, bend.Y, tip.X, tip.Y);
        path.QuadTo(bend.X + 11 + curl, bend.Y, Root + 19, Box.Bottom - 22);
        path.Close();
    });

    void DrawBubbles(Pen pen)
    {
        var (large, small) = (Along(0.3f), Along(0.9f));
        pen.Draw(Shape.Circle(large.X, large.Y, 10), Palette.White);
        pen.Draw(Shape.Circle(small.X, small.Y, 6), Palette.White);
    }

    static void DrawDashed(Pen pen, Shape outline)
    {
        using var nib = Pen.Nib(Palette.Ink, pen.LineWidth);
        using var dashes = SKPathEffect.CreateDash([11, 11], 0);
        nib.PathEffect = dashes;
        pen.Canvas.DrawPath(outline.Path, nib);
    }
}
