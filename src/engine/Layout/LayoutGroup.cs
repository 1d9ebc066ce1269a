using System.Numerics;

namespace Quipstrip.Engine;

/// <summary>Places the children of one node. It anchors them at that node's top-left corner.</summary>
public abstract class LayoutGroup
{
    int? _arrangedFor;

    public Padding Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    internal Vector2 Measure(Node node) => SizeChildren(node) + Padding.Total;

    internal void Invalidate() => _arrangedFor = null;

    // Children are moved only when something has changed, which leaves a tween free to move one in between.
    internal void Arrange(Node node)
    {
        var content = SizeChildren(node);
        var state = new HashCode();
        state.Add((node.Size, content, Padding, Alignment));
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { TakesPartInLayout: true } child)
                state.Add((child, child.SizeDelta, child.Pivot));
        }

        var hash = state.ToHashCode();
        if (hash == _arrangedFor)
            return;

        _arrangedFor = hash;
        var spare = RoomIn(node) - content;
        PlaceChildren(node, new Vector2(Padding.Left, Padding.Top) + spare * AlignmentFromTop, content);
    }

    private protected Vector2 AlignmentFromTop => new(Alignment.X, 1 - Alignment.Y);

    private protected Vector2 RoomIn(Node node) => node.Size - Padding.Total;

    /// <summary>Gives each child its size, and returns the size of them all together.</summary>
    private protected abstract Vector2 SizeChildren(Node node);

    /// <summary>Places the children in a block whose corner is measured right and down from the node's top left.</summary>
    private protected abstract void PlaceChildren(Node node, Vector2 corner, Vector2 content);

    private protected static void Place(Node child, Vector2 corner)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.AnchoredPosition = new Vector2(corner.X, -corner.Y - child.SizeDelta.Y) + child.SizeDelta * child.Pivot;
    }
}
