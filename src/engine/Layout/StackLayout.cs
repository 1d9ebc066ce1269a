/*
 * Sizes a node's children and sets them one after another along one axis, skipping those that take
 * no part in layout. SizeChildren has to run before PlaceChildren, which reads the sizes left in
 * each child's SizeDelta. The same loops serve rows and columns, because the axis is used as a
 * vector index.
 */
using System.Numerics;

namespace Quipstrip.Engine;

/// <summary>
/// The values double as Vector2 indices, 0 for X and 1 for Y, so their order matters.
/// </summary>
public enum Axis { Horizontal, Vertical }

/// <summary>A row, left to right, or a column, top to bottom.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    readonly int _along = (int)axis;
    readonly int _across = 1 - (int)axis;

    public float Spacing { get; set; }

    /// <summary>Makes every child as tall as the row, or as wide as the column.</summary>
    public bool StretchesChildren { get; set; }

    private protected override Vector2 SizeChildren(Node node)
    {
        var room = RoomIn(node);
        var (taken, flex, count) = (0f, 0f, 0);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { TakesPartInLayout: true } child)
                continue;

            // Comes before FitContent, so that the child measures its content with the imposed
            // size in place.
            if (StretchesChildren)
                Impose(child, _across, room[_across]);
            if (child.Flex == 0)
            {
                child.FitContent();
                taken += child.SizeDelta[_along];
            }

            flex += child.Flex;
            count++;
        }

        taken += Spacing * Math.Max(0, count - 1);
        var spare = flex > 0 ? Math.Max(0, room[_along] - taken) : 0;
        var content = Vector2.Zero.WithElement(_along, taken + spare);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { TakesPartInLayout: true } child)
                continue;

            if (child.Flex > 0)
            {
                // With room 290, spacing 10, a fixed child of 70 and flexes 1 and 3, taken is 90
                // and spare 200, shared as 50 and 150.
                Impose(child, _along, spare * child.Flex / flex);
                child.FitContent();
            }

            content[_across] = Math.Max(content[_across], child.SizeDelta[_across]);
        }

        return content;
    }

    private protected override void PlaceChildren(Node node, Vector2 corner, Vector2 content)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { TakesPartInLayout: true } child)
                continue;

            var indent = (content - child.SizeDelta) * AlignmentFromTop;
            Place(child, corner + indent.WithElement(_along, 0));
            corner[_along] += child.SizeDelta[_along] + Spacing;
        }
    }

    /// <summary>
    /// Also clears the fit flag of that dimension, or FitContent would replace the length with the
    /// measured one.
    /// </summary>
    static void Impose(Node child, int dimension, float length)
    {
        child.SizeDelta = child.SizeDelta.WithElement(dimension, length);
        child.FitsWidth &= dimension != 0;
        child.FitsHeight &= dimension != 1;
    }
}
