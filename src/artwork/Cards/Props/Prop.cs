using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>A thing, drawn facing right with the origin on the ground under its middle.</summary>
public sealed record Prop(float Width, float Height, Action<Pen> Paint)
{
    /// <summary>Where a hand takes hold; by the near lower corner unless told otherwise.</summary>
    public SKPoint Grip { get; init; } = new(-Width * 0.36f, -Height * 0.12f);

    /// <summary>How high the feet are of someone who is on or in it; negative for someone sunk below the ground.</summary>
    public float? Seat { get; init; }

    /// <summary>Whether it casts a shadow on the ground.</summary>
    public bool Grounded { get; init; } = true;

    /// <summary>The blank on which a script may put words.</summary>
    public SKRect? LabelArea { get; init; }

    public SKRect Bounds => new(-Width / 2, -Height, Width / 2, 0);

    public SKRect BoundsWhenHeld(SKPoint hand) => SKRect.Create(Bounds.Location - Grip + hand, Bounds.Size);

    internal Paragraph? FitLabel(string? label) =>
        label != null && LabelArea is { } area ? Paragraph.Fit(label, area.Size, largest: 52, smallest: 20) : null;

    public void Draw(Pen pen, string? label = null)
    {
        using (new Pen.Scope(pen))
            Paint(pen);

        if (FitLabel(label) is not { } words || LabelArea is not { } area)
            return;

        using var readable = pen.At(area.MidX, area.MidY, mirrored: pen.IsMirrored);
        words.Draw(pen, default, Palette.Ink);
    }

    /// <summary>Draws it with its grip at the origin.</summary>
    public void DrawHeld(Pen pen, string? label = null)
    {
        using var gripped = pen.At(-Grip.X, -Grip.Y);
        Draw(pen, label);
    }
}
