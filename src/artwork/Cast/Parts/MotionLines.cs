/*
 * Draws the strokes that suggest movement, or nothing for Motion.None. Figure.Draw calls it before
 * any transform, so the strokes neither tilt nor rise with the figure.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

static class MotionLines
{
    /// <param name="top">The height of the figure's top, which is negative.</param>
    public static void Draw(Pen pen, Pose pose, float top)
    {
        Shape? lines = pose.Motion switch
        {
            Motion.Dash => Shape.Svg("M-70-176H-118M-88-150H-146M-104-72H-150"),
            Motion.Rise => Shape.Svg("M-34-6V-20M0-4V-24M34-6V-20"),
            Motion.Drop => Shape.Svg("M36 50V10M62 76V22M88 96V58").Moved(0, top),
            Motion.Shake => Shape.Svg("M-86-84Q-92-66-84-48M-98-78Q-102-66-97-54M88-104Q96-88 90-70M101-100Q105-89 102-78"),
            _ => null,
        };
        if (lines != null)
            pen.Line(lines, width: pen.LineWidth * 0.8f);
    }
}
