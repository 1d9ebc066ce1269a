namespace Quipstrip.Engine;

/// <summary>
/// A vector drawing made anew each frame: for a few simple shapes that move. Anything still is cheaper as a
/// <see cref="Painting"/>.
/// </summary>
public sealed class Sketch(Action<DrawContext, Color> draw) : Graphic
{
    protected override void Draw(DrawContext context) => draw(context, Color);
}
