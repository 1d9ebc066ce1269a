using SkiaSharp;

namespace Quipstrip.Artwork;

static class Staging
{
    /// <summary>Stands a figure on its shadow, facing right unless told otherwise.</summary>
    public static void Stage(this Pen pen, Figure figure, float x, float ground, float scale = 1, bool facingLeft = false)
    {
        using var placed = pen.At(x, ground, scale, mirrored: facingLeft);
        pen.LineWidth = 5;
        pen.Fill(Shape.Oval(4, -1, 68, 11), Palette.Ink.Faded(0.2f));
        figure.Draw(pen);
    }

    public static Figure Doing(this Character character, Pose pose, Expression expression, params Costume[] outfit) =>
        new(character, pose, expression) { Outfit = outfit };

    /// <summary>Puts an icon's motif in the leading hand, its middle a little above the grip.</summary>
    public static Figure Holding(this Figure figure, Action<Pen> motif, float scale, float degrees = 0) =>
        figure with { Held = pen => pen.Place(motif, 16 * scale, -44 * scale, scale, degrees) };

    /// <summary>What a close-up shows: the head, its hat and the goose's bill, which drops below his chin when open.</summary>
    public static SKRect CloseUp(this Figure figure)
    {
        var head = figure.HeadBounds;
        var bill = figure.Character == Characters.Goose ? figure.Expression.Gape * 22 : 0;
        return new(head.Left, figure.Top, head.Right, head.Bottom + bill);
    }

    public static void Confetti(this Pen pen, Shape area, int scraps)
    {
        SKColor[] colors = [Palette.Gold, Palette.Red, Palette.Blue, Palette.Green, Palette.White, Palette.Purple];
        var bounds = area.Bounds;
        for (var scrap = 0; scrap < scraps; scrap++)
        {
            // Stepping by the golden ratio scatters evenly, without the clumps that chance would leave.
            var x = bounds.Left + scrap * 0.618f % 1 * bounds.Width;
            using var placed = pen.At(x, bounds.Top + bounds.Height * scrap / scraps, degrees: scrap * 67);
            pen.LineWidth = 3;
            var shape = scrap % 3 == 0 ? Shape.Star(0, 0, 12, 6) : Shape.Box(-9, -5, 18, 10, 2);
            pen.Draw(shape, colors[scrap * 5 / 4 % colors.Length]);
        }
    }
}
