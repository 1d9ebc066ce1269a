using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>A piece at its place in the panel.</summary>
sealed record Placement(Role Role, Piece Piece, Side Side)
{
    public SKPoint Origin { get; init; }

    public float Scale { get; init; } = 1;

    public bool FacesLeft => Side == Side.Right != Role.TurnedAway;

    public bool IsFalling => Role is PropRole { Falling: true };

    public SKRect Bounds => ToPanel.MapRect(Piece.Bounds);

    public SKRect Face => ToPanel.MapRect(Piece.Face);

    SKMatrix ToPanel => SKMatrix.CreateScaleTranslation(FacesLeft ? -Scale : Scale, Scale, Origin.X, Origin.Y);

    public Placement Moved(float x, float y) => this with { Origin = Origin + new SKPoint(x, y) };

    public void Draw(Pen pen)
    {
        using var place = pen.At(Origin.X, Origin.Y, Scale, mirrored: FacesLeft);

        // The ink thickens a little in a close-up, but far less than the drawing grows.
        pen.LineWidth /= MathF.Pow(Scale, 0.65f);
        Piece.Draw(pen);
    }
}
