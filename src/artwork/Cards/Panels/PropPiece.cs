/*
 * Fits a prop into the panel's scheme of pieces: shadow and streaks are sized from the already
 * scaled Bounds, so only the prop's own drawing goes through Place with the role's scale.
 */
using SkiaSharp;

namespace Quipstrip.Artwork;

sealed class PropPiece(PropRole role) : Piece
{
    public override SKRect Bounds { get; } = SKMatrix.CreateScale(role.Scale, role.Scale).MapRect(role.Prop.Bounds);

    public override void Draw(Pen pen)
    {
        if (role is { Falling: true, Prop.Grounded: true })
        {
            // The strokes span x -30 to 30, so dividing by 100 makes them 60% of the prop's width;
            // their lengths stay unscaled.
            var streaks = Shape.Svg("M-30-14V-54M0-20V-80M30-14V-60").Scaled(Bounds.Width / 100, 1);
            pen.Line(streaks.Moved(0, Bounds.Top));
        }
        else if (role.Prop.Grounded)
        {
            DrawShadow(pen, Bounds.Width * 0.55f);
        }

        pen.Place(scaled => role.Prop.Draw(scaled, role.Label), 0, 0, role.Scale);
    }
}
