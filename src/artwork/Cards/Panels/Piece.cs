using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>A character or prop ready to be placed, measured facing right with the origin on the ground beneath it.</summary>
abstract class Piece
{
    /// <summary>The room that it takes up.</summary>
    public abstract SKRect Bounds { get; }

    /// <summary>What a balloon points at and must not cover.</summary>
    public virtual SKRect Face => Bounds;

    /// <summary>How far it may be pushed towards the bottom of the panel before something that matters is lost.</summary>
    public virtual float Croppable => 14;

    public static Piece? For(Role role, bool mayGesture) => role switch
    {
        CharacterRole character => new CharacterPiece(character, mayGesture),
        PropRole prop => new PropPiece(prop),
        _ => null,
    };

    public abstract void Draw(Pen pen);

    protected static void DrawShadow(Pen pen, float halfWidth) =>
        pen.Fill(Shape.Oval(0, 1, halfWidth, 10), Palette.Ink.Faded(0.16f));
}
