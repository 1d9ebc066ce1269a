using System.Numerics;
using System.Runtime.InteropServices;

namespace Quipstrip.Engine;

/// <summary>The nodes in view that draw or take the pointer, back to front, each with its place on screen worked out.</summary>
sealed class DisplayList
{
    public const int NoClip = -1;

    const float CellOverhang = 200;

    readonly List<Item> _items = [];
    readonly List<Item> _clips = [];
    Rect _screen;
    bool _layered;

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>The clipping nodes that <see cref="Item.Clip"/> refers to, with bounds already cut by the clips above.</summary>
    public ReadOnlySpan<Item> Clips => CollectionsMarshal.AsSpan(_clips);

    public void Rebuild(Node root)
    {
        _items.Clear();
        _clips.Clear();
        _layered = false;
        _screen = root.Rect;
        Visit(root, new Item { Matrix = Matrix3x2.Identity, Alpha = 1, RestingScale = 1, Clip = NoClip });
        if (_layered)
            _items.Sort(static (a, b) => a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Index.CompareTo(b.Index));
    }

    /// <summary>Lists a node as it would be drawn were it and its parents shown, with all below it that is.</summary>
    public void RebuildHidden(Node node, Rect screen)
    {
        _items.Clear();
        _clips.Clear();
        _layered = false;
        _screen = screen;
        var parent = node.Parent;
        var restingScale = 1f;
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above is Canvas canvas)
            {
                restingScale = canvas.ScaleFactor;
                break;
            }
        }

        Add(node, new Item
        {
            Matrix = parent?.WorldMatrix ?? Matrix3x2.Identity,
            Rect = parent?.Rect ?? screen,
            Alpha = 1,
            RestingScale = restingScale,
            Clip = NoClip,
        });
    }

    /// <summary>The frontmost node that takes the pointer at a point.</summary>
    public Node? HitTest(Vector2 point)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (TakesPointer(item.Node)
                && !item.IgnoresPointer
                && VisibleArea(item).Contains(point)
                && Matrix3x2.Invert(item.Matrix, out var inverse)
                && item.Rect.Contains(Vector2.Transform(point, inverse)))
                return item.Node;
        }

        return null;
    }

    static bool TakesPointer(Node node) => node.BlocksPointer || node.PointerHandler is not null;

    Rect VisibleArea(in Item item) => item.Clip == NoClip ? _screen : _clips[item.Clip].Bounds;

    void Visit(Node node, in Item parent)
    {
        if (node.Active && node.Alpha > 0)
            Add(node, parent);
    }

    void Add(Node node, in Item parent)
    {
        // Hidden, a node whose layout fails does so once and not in every frame.
        if (node.NeedsLayout && !Guard.Run(node, static node => node.UpdateLayout()))
        {
            node.Active = false;
            return;
        }

        var item = parent with
        {
            Node = node,
            Index = _items.Count,
            Rect = node.RectOf(node.SizeIn(parent.Rect)),
            Matrix = node.MatrixIn(parent.Rect) * parent.Matrix,
            IgnoresPointer = parent.IgnoresPointer || node.IgnoresPointer,
            Alpha = parent.Alpha * Math.Min(node.Alpha, 1),
        };
        item.Bounds = item.Rect.Transform(item.Matrix);
        if (node is Canvas canvas)
            item.RestingScale = canvas.ScaleFactor;
        if (node.SortingOrder is { } layer)
            (item.Layer, item.Clip, _layered) = (layer, NoClip, true);

        // A cell well outside its scroll view is skipped with all below it, so a long list costs no more than its visible part.
        var area = VisibleArea(item);
        var isCell = item.Clip != NoClip && node.Parent!.Layout is not null && node.TakesPartInLayout;
        if (isCell && !item.Bounds.Inflate(CellOverhang * item.RestingScale).Overlaps(area))
            return;

        var drawn = node is Graphic && item.Reach.Overlaps(area);
        if (drawn || TakesPointer(node))
            _items.Add(item);

        if (node.ClipsChildren)
        {
            _clips.Add(item with { Bounds = item.Bounds.Intersect(area) });
            item.Clip = _clips.Count - 1;
        }

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], item);
    }

    public struct Item
    {
        public Node Node;
        public Rect Rect;
        public Matrix3x2 Matrix;
        public Rect Bounds;
        public float Alpha;
        public float RestingScale;
        public int Clip;
        public int Layer;
        public int Index;
        public bool IgnoresPointer;

        /// <summary>The bounds of a graphic, with all that it may draw beyond them.</summary>
        public readonly Rect Reach => Bounds.Inflate(((Graphic)Node).Overhang * RestingScale);
    }
}
