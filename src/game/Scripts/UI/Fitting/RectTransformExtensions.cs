/*
 * Reads and writes a node's edges as insets from its anchors, and adds such insets up through the
 * parents to measure from the canvas. Each setter changes one edge and keeps the other axis of the
 * same corner.
 */
namespace Quipstrip.Game;

/// <summary>A node's distances from its anchors, edge by edge, positive inwards.</summary>
static class RectTransformExtensions
{
    extension(Node rect)
    {
        // OffsetMax points up and to the right, so the sign is turned: a Y of -20 puts the edge 20
        // below its anchor and gives a top of 20.
        public float GetTop() => -rect.OffsetMax.Y;

        public float GetRight() => -rect.OffsetMax.X;

        public float GetBottom() => rect.OffsetMin.Y;

        public float GetLeft() => rect.OffsetMin.X;

        public void SetTop(float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

        public void SetRight(float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

        public void SetBottom(float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };

        public void SetLeft(float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

        public void SetOffsets(Offsets offsets)
        {
            rect.SetTop(offsets.Top);
            rect.SetRight(offsets.Right);
            rect.SetBottom(offsets.Bottom);
            rect.SetLeft(offsets.Left);
        }

        /// <summary>How far the node's anchors lie inside the canvas.</summary>
        public Offsets GetOffsetFromCanvas()
        {
            if (rect is Canvas || rect.Parent is not { } parent)
                return Offsets.Zero;

            var inParent = Offsets.OfAnchors(rect, parent.Size);
            // The node's own insets are left out. With a left anchor at 0.1 of a parent 1000 wide,
            // and that parent inset 30 from an anchor on the canvas's edge, the left result is 100
            // + 30 + 0 = 130.
            return parent is Canvas ? inParent : inParent + new Offsets(parent) + parent.GetOffsetFromCanvas();
        }
    }
}
