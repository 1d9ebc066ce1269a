using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>Stands the pieces in a row, as large as the panel's width and the lettering above them allow.</summary>
static class Blocking
{
    const float Ground = 546;
    const float RowWidth = 364;
    const float SmallestScale = 0.84f;
    const float LastResortScale = 0.66f;

    /// <summary>How far neighbours may reach into each other's room, since their widest parts are seldom level.</summary>
    const float Tuck = 26;

    const float CloseUpHeadWidth = 290;

    /// <summary>The share of a prop's width that counts when it stands between two others, whose feet it may hide.</summary>
    const float SqueezedShare = 0.6f;

    /// <param name="ceiling">The height that a piece must stay below, given the stretch of the panel that it takes.</param>
    public static List<Placement> Arrange(List<Placement> pieces, bool closeUp, Func<SKRect, float> ceiling)
    {
        var row = pieces.Where(piece => !piece.IsFalling).OrderBy(piece => piece.Side).ToList();
        if (row.Count == 0)
            return pieces;

        if (closeUp)
            return [CloseUp(row[0], ceiling)];

        var falling = pieces.Where(piece => piece.IsFalling).ToList();
        var headroom = falling.Select(piece => piece.Piece.Bounds.Height + 50).DefaultIfEmpty().Max();
        float Overshoot(Placement piece) => MathF.Max(
            ceiling(piece.Face) + headroom - piece.Face.Top,
            ceiling(piece.Bounds) - Balloon.TailRoom - piece.Bounds.Top);

        // Down to a comfortable size the row shrinks to fit; below that it first gives up what it can spare of its feet.
        var comfortable = row.Count == 1 ? 1.3f : 1.05f;
        var spareFeet = row.Min(piece => piece.Piece.Croppable);
        var scale = Math.Clamp(RowWidth / Width(row), SmallestScale, row.Count == 1 ? 1.6f : 1.3f);
        var placed = Spread(row, scale);
        while (scale > LastResortScale && placed.Max(Overshoot) > (scale > comfortable ? 0 : spareFeet))
            placed = Spread(row, scale -= 0.02f);

        var crop = MathF.Max(0, placed.Max(Overshoot));
        placed = [.. placed.Select(piece => piece.Moved(0, crop))];
        return [.. placed, .. falling.Select(piece => Above(piece, placed))];
    }

    static float Width(Placement piece, List<Placement> row) =>
        piece.Piece.Bounds.Width * (row.Count > 2 && piece.Side == Side.Middle ? SqueezedShare : 1);

    static float Width(List<Placement> row) => row.Sum(piece => Width(piece, row)) - (row.Count - 1) * Tuck;

    static List<Placement> Spread(List<Placement> row, float scale)
    {
        var spare = RowWidth - row.Sum(piece => Width(piece, row)) * scale;

        // A crowded row overlaps in the middle and spills a little over both edges.
        var margin = row.Count == 1 ? spare / 2 : spare > 0 ? spare / (row.Count + 1) : spare / 4;
        var gap = row.Count == 1 ? 0 : (spare - 2 * margin) / (row.Count - 1);
        var left = (CardStock.Width - RowWidth) / 2 + margin;
        List<Placement> placed = [];
        foreach (var piece in row)
        {
            var sized = piece with { Scale = scale, Origin = new(0, Ground) };
            var width = Width(piece, row) * scale;
            placed.Add(sized.Moved(left + width / 2 - sized.Bounds.MidX, piece.Side == Side.Middle ? 8 : 0));
            left += width + gap;
        }

        return placed;
    }

    static Placement CloseUp(Placement piece, Func<SKRect, float> ceiling)
    {
        const float LowestChin = 505;
        var top = ceiling(SKRect.Create(CardStock.Width, CardStock.Height));
        var face = piece.Piece.Face;
        var sized = piece with { Scale = MathF.Min(CloseUpHeadWidth / face.Width, (LowestChin - top) / face.Height) };
        var slack = LowestChin - top - sized.Face.Height;
        return sized.Moved(CardStock.Width / 2 - sized.Face.MidX, top + slack * 0.55f - sized.Face.Top);
    }

    static Placement Above(Placement piece, List<Placement> row)
    {
        var target = (row.Find(other => other.Side == piece.Side) ?? row[0]).Face;
        var halfWidth = piece.Piece.Bounds.Width / 2 + 20;
        return piece with { Origin = new(Math.Clamp(target.MidX, halfWidth, CardStock.Width - halfWidth), target.Top - 24) };
    }
}
