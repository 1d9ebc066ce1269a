using System.Numerics;

namespace Quipstrip.Engine;

/// <summary>Cells of one size, in rows from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    // A canvas's width is the result of a division, and a column that fits exactly must not be lost to rounding.
    const float Tolerance = 0.01f;

    int _columnsInUse = 1;

    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }

    /// <summary>The number of columns; at 0, as many as fit.</summary>
    public int Columns { get; set; }

    private protected override Vector2 SizeChildren(Node node)
    {
        var count = 0;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { TakesPartInLayout: true } child)
            {
                child.Sized(CellSize);
                count++;
            }
        }

        var pitch = CellSize + Spacing;
        _columnsInUse = Columns > 0 ? Columns : Math.Max(1, (int)((RoomIn(node).X + Spacing.X + Tolerance) / pitch.X));
        var rows = (count + _columnsInUse - 1) / _columnsInUse;
        return Vector2.Max(new Vector2(_columnsInUse, rows) * pitch - Spacing, Vector2.Zero);
    }

    private protected override void PlaceChildren(Node node, Vector2 corner, Vector2 content)
    {
        var cell = 0;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { TakesPartInLayout: true } child)
                continue;

            var (row, column) = Math.DivRem(cell++, _columnsInUse);
            Place(child, corner + new Vector2(column, row) * (CellSize + Spacing));
        }
    }
}
