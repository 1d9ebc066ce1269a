using System.Numerics;

namespace Quipstrip.Engine;

public partial class Node
{
    /// <summary>Places the children, except the hidden, the stretched and the <see cref="IsFloating"/> ones.</summary>
    public LayoutGroup? Layout { get; set; }

    /// <summary>Takes the width from the content: the text of a label, or the children of a layout group.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Stays out of the parent's layout group.</summary>
    public bool IsFloating { get; set; }

    /// <summary>This node's share of the room that its row or column has to spare; at 0 it keeps its own size.</summary>
    public float Flex { get; set; }

    internal bool NeedsLayout => FitsWidth || FitsHeight || Layout is not null;
    internal bool TakesPartInLayout => _active && !IsFloating && !IsStretched;

    /// <summary>Lays out this subtree now, hidden or not, rather than when it is next drawn.</summary>
    public void ForceLayout()
    {
        Layout?.Invalidate();
        UpdateLayout();
        foreach (var child in _children)
            child.ForceLayout();
    }

    internal void UpdateLayout()
    {
        FitContent();
        Layout?.Arrange(this);
    }

    internal void FitContent()
    {
        if (!FitsWidth && !FitsHeight)
            return;

        var change = MeasureContent() - Size;
        SizeDelta += new Vector2(FitsWidth ? change.X : 0, FitsHeight ? change.Y : 0);
    }

    protected virtual Vector2 MeasureContent() => Layout?.Measure(this) ?? Size;
}
