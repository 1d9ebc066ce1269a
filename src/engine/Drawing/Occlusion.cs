using System.Numerics;
using System.Runtime.InteropServices;

namespace Quipstrip.Engine;

/// <summary>
/// Finds what large opaque items leave to be seen of those behind them. Without a graphics card every layer of every pixel
/// costs time, and most of a backdrop lies under panels and cards.
/// </summary>
sealed class Occlusion
{
    // In pixels. A smaller hole saves less than it costs to draw an item in several parts.
    const float SmallestHole = 30_000;

    readonly List<(int Index, Rect Area)> _covers = [];
    readonly List<Rect> _parts = [];

    /// <summary>The part of the screen that an item is sure to hide.</summary>
    public static Rect HiddenBy(in DisplayList.Item item, DisplayList list)
    {
        if (item is not { Alpha: >= 1, Matrix: { M12: 0, M21: 0 }, Node: Graphic { FillAmount: >= 1, Color.A: >= 1 } graphic })
            return default;

        var hidden = graphic.OpaqueArea(item.Rect).Transform(item.Matrix);
        for (var clip = item.Clip; clip != DisplayList.NoClip; clip = list.Clips[clip].Clip)
        {
            var isPlain = list.Clips[clip] is { Matrix.M12: 0, Node.ClipRadius: 0 };
            hidden = hidden.Intersect(isPlain ? list.Clips[clip].Bounds : default);
        }

        return hidden;
    }

    public void FindCovers(DisplayList list, int first, int count)
    {
        _covers.Clear();
        for (var i = first + 1; i < count; i++)
        {
            if (IsLarge(list.Items[i].Bounds) && HiddenBy(list.Items[i], list) is var hidden && IsLarge(hidden))
            {
                // Whole pixels, clear of the smoothed edge.
                var (min, max) = (Vector2.Round(hidden.Min) + Vector2.One, Vector2.Round(hidden.Max) - Vector2.One);
                _covers.Add((i, new Rect(min, max - min)));
            }
        }
    }

    /// <summary>Whether the item is worth drawing in parts, and those rectangles of the screen. There may be none.</summary>
    public bool TrySplit(in DisplayList.Item item, int index, out ReadOnlySpan<Rect> parts)
    {
        parts = default;

        // Letters and particles are many small draws, and each part would repeat them all.
        if (!IsLarge(item.Bounds) || item.Node is not (Shape or Image or Painting))
            return false;

        var isCut = false;
        _parts.Clear();
        _parts.Add(new Rect(Vector2.Zero, Screen.Size));
        foreach (var (coverIndex, cover) in _covers)
        {
            for (var i = _parts.Count - 1; i >= 0 && coverIndex > index; i--)
            {
                if (!IsLarge(_parts[i].Intersect(cover).Intersect(item.Bounds)))
                    continue;
                Cut(i, cover, item.Reach);
                isCut = true;
            }
        }

        parts = CollectionsMarshal.AsSpan(_parts);
        return isCut;
    }

    static bool IsLarge(Rect area) => area.Width * area.Height >= SmallestHole;

    void Cut(int index, Rect cover, Rect reach)
    {
        var part = _parts[index];
        var hole = part.Intersect(cover);
        _parts.RemoveAt(index);
        ReadOnlySpan<Rect> around =
        [
            new(part.X, part.Y, part.Width, hole.Y - part.Y),
            new(part.X, hole.Max.Y, part.Width, part.Max.Y - hole.Max.Y),
            new(part.X, hole.Y, hole.X - part.X, hole.Height),
            new(hole.Max.X, hole.Y, part.Max.X - hole.Max.X, hole.Height),
        ];
        foreach (var rest in around)
        {
            if (rest is { Width: > 0, Height: > 0 } && rest.Overlaps(reach))
                _parts.Add(rest);
        }
    }
}
