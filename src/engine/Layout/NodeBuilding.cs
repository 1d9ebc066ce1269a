using System.Numerics;

namespace Quipstrip.Engine;

/// <summary>The words in which layouts are written. Each adjusts a node, or a component's node, and hands it back.</summary>
public static class NodeBuilding
{
    extension<T>(T item) where T : SceneObject
    {
        public T Into(out T variable) => variable = item;

        public T Named(string name) => item.Set(node => node.Name = name);

        /// <summary>Adds children, back to front.</summary>
        public T With(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                item.Body.Add(child);
            return item;
        }

        /// <summary>Attaches a component that nobody needs to refer to.</summary>
        public T Having(Component component) => item.Set(node => node.Attach(component));

        public T Sized(float width, float height) => item.Wide(width).Tall(height);

        public T Sized(float side) => item.Sized(side, side);

        public T Sized(Vector2 size) => item.Sized(size.X, size.Y);

        public T Wide(float width)
        {
            item.Body.SizeDelta = item.Body.SizeDelta with { X = width };
            item.Body.FitsWidth = false;
            return item;
        }

        public T Tall(float height)
        {
            item.Body.SizeDelta = item.Body.SizeDelta with { Y = height };
            item.Body.FitsHeight = false;
            return item;
        }

        public T At(float x, float y) => item.Set(new Vector2(x, y), static (node, place) => node.AnchoredPosition = place);

        /// <summary>Lays this point of the node on the same point of its parent, shifted right and up by x and y.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => item.CenterOn(anchor, x, y).Pivoted(anchor);

        /// <summary>Lays the node's centre on a point of its parent, outside any layout group: the place for a badge.</summary>
        public T CenterOn(Vector2 anchor, float x = 0, float y = 0) =>
            item.Set(node => node.AnchorMin = node.AnchorMax = anchor).At(x, y).Floating();

        public T Pivoted(Vector2 pivot) => item.Set(node => node.Pivot = pivot);

        /// <summary>Covers the parent, less a margin.</summary>
        public T Fill(Padding margin = default) => item.Stretch(Anchor.BottomLeft, Anchor.TopRight, margin);

        /// <summary>Covers the part of the parent between two of its points, less a margin.</summary>
        public T Stretch(Vector2 min, Vector2 max, Padding margin = default) => item.Set(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (min, max);
            node.FitsWidth = node.FitsHeight = false;
            node.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
        });

        /// <summary>Runs along one edge of the parent: <see cref="Anchor.Top"/>, Bottom, Left or Right.</summary>
        public T Dock(Vector2 edge, float thickness, Padding margin = default)
        {
            var along = edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            var across = Vector2.One - along;
            item.Pivoted(edge).Stretch(edge * across, edge * across + along, margin);
            return item.Set(node => node.SizeDelta = node.SizeDelta * along + thickness * across);
        }

        public T Scaled(float scale) => item.Set(scale, static (node, scale) => node.Scale = new(scale));

        public T Rotated(float degrees) => item.Set(node => node.Rotation = degrees);

        public T Faded(float alpha) => item.Set(node => node.Alpha = alpha);

        public T Hidden() => item.Set(node => node.Active = false);

        public T Floating() => item.Set(node => node.IsFloating = true);

        public T Flexible(float share = 1) => item.Set(node => node.Flex = share);

        public T Blocking() => item.Set(node => node.BlocksPointer = true);

        public T Clipped(float radius = 0) => item.Set(node => (node.ClipsChildren, node.ClipRadius) = (true, radius));

        public T OnLayer(int sortingOrder) => item.Set(node => node.SortingOrder = sortingOrder);

        /// <summary>Gives the node a layout group, and with it the size of its content.</summary>
        public T Arranged(LayoutGroup layout) =>
            item.Set(node => (node.Layout, node.FitsWidth, node.FitsHeight) = (layout, true, true));

        public T Padded(Padding padding) => item.Set(node => node.Layout!.Padding = padding);

        /// <summary>Where a layout group gathers its children, or a label its text.</summary>
        public T Aligned(Vector2 alignment) => item.Set(node =>
        {
            if (node is Label label)
                label.Alignment = alignment;
            else
                node.Layout!.Alignment = alignment;
        });

        T Set(Action<Node> change) => item.Set(change, static (node, change) => change(node));

        // Without a closure, for what layouts call in every frame.
        T Set<TValue>(TValue value, Action<Node, TValue> change)
        {
            change(item.Body, value);
            return item;
        }
    }
}
