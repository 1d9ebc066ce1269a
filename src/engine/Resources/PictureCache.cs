using System.Collections.Concurrent;
using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>
/// The painted pixels of sprites. Over its budget it drops those unseen for longest; they are painted again when needed.
/// </summary>
public sealed class PictureCache
{
    const float LongestSide = 4096;

    // Pixels serve for a band of sizes around their own, so that a picture that pulses or grows is not painted every frame.
    const float MostEnlarged = 1.06f;
    const float MostReduced = 0.6f;
    const float Headroom = 1.2f;

    readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    readonly Dictionary<(Action<SKCanvas, SKSize>, SKSize), Sprite> _paintings = [];
    readonly HashSet<Sprite> _beingPainted = [];
    readonly ConcurrentQueue<Raster> _arrived = new();
    long _frame;

    public long BudgetBytes { get; set; } = 64 << 20;
    public long UsedBytes { get; private set; }

    /// <summary>When off, everything is painted on the spot, and no frame ever shows a picture missing.</summary>
    public bool PaintsInBackground { get; set; } = true;

    internal void BeginFrame()
    {
        while (_arrived.TryDequeue(out var raster))
        {
            _beingPainted.Remove(raster.Sprite);
            Keep(raster);
        }

        if (UsedBytes > BudgetBytes)
            Trim();
        _frame++;
    }

    /// <summary>One sprite for all paintings of the same drawing and size.</summary>
    internal Sprite SpriteOf(Action<SKCanvas, SKSize> paint, SKSize size)
    {
        if (!_paintings.TryGetValue((paint, size), out var sprite))
            _paintings[(paint, size)] = sprite = new Sprite(new Picture(size, canvas => paint(canvas, size)));
        return sprite;
    }

    internal SKImage? PixelsFor(Sprite sprite, float scale)
    {
        var largest = LongestSide / Math.Max(sprite.Size.Width, sprite.Size.Height);
        scale = Math.Min(scale, largest);
        var best = Nearest(sprite, scale);
        if (best is null || scale > best.Scale * MostEnlarged || scale < best.Scale * MostReduced)
        {
            var wanted = scale > best?.Scale ? Math.Min(scale * Headroom, largest) : scale;
            if (PaintsInBackground && (best is not null || sprite.PaintsInBackground))
                PaintInBackground(sprite, wanted);
            else
                Keep(best = Paint(sprite, wanted));
        }

        best?.LastSeen = _frame;
        return best?.Pixels;
    }

    /// <summary>Forgets the paintings' drawings, which may hold on to a scene that is gone.</summary>
    internal void ForgetPaintings()
    {
        foreach (var raster in _paintings.Values.SelectMany(sprite => _rasters.GetValueOrDefault(sprite) ?? []).ToList())
            Drop(raster);
        _paintings.Clear();
    }

    internal void Clear()
    {
        foreach (var raster in _rasters.Values.SelectMany(rasters => rasters).ToList())
            Drop(raster);
    }

    static Raster Paint(Sprite sprite, float scale)
    {
        // A drawing that fails is kept as a blank, so that it fails once and not in every frame.
        SKImage? pixels = null;
        Guard.Run(sprite.Picture, picture => pixels = picture.Rasterize(scale));
        return new Raster(sprite, scale, pixels);
    }

    void PaintInBackground(Sprite sprite, float scale)
    {
        if (_beingPainted.Add(sprite))
            ThreadPool.QueueUserWorkItem(job => _arrived.Enqueue(Paint(job.sprite, job.scale)), (sprite, scale), false);
    }

    /// <summary>The smallest pixels that are sharp enough, or else the largest there are.</summary>
    Raster? Nearest(Sprite sprite, float scale)
    {
        if (!_rasters.TryGetValue(sprite, out var rasters))
            return null;

        foreach (var raster in rasters)
        {
            if (raster.Scale * MostEnlarged >= scale)
                return raster;
        }

        return rasters[^1];
    }

    void Keep(Raster raster)
    {
        if (!_rasters.TryGetValue(raster.Sprite, out var rasters))
            _rasters[raster.Sprite] = rasters = [];
        rasters.Add(raster);
        rasters.Sort(static (a, b) => a.Scale.CompareTo(b.Scale));
        raster.LastSeen = _frame;
        raster.Sprite.Revision++;
        UsedBytes += raster.Bytes;
    }

    void Trim()
    {
        // Going well under the budget spares the next frames this search.
        var unseen = _rasters.Values.SelectMany(rasters => rasters).Where(raster => raster.LastSeen < _frame);
        foreach (var raster in unseen.OrderBy(raster => raster.LastSeen).ToList().TakeWhile(_ => UsedBytes > BudgetBytes * 0.85))
            Drop(raster);
    }

    void Drop(Raster raster)
    {
        var rasters = _rasters[raster.Sprite];
        rasters.Remove(raster);
        if (rasters.Count == 0)
            _rasters.Remove(raster.Sprite);
        UsedBytes -= raster.Bytes;
        raster.Pixels?.Dispose();
    }

    sealed class Raster(Sprite sprite, float scale, SKImage? pixels)
    {
        public Sprite Sprite => sprite;
        public float Scale => scale;
        public SKImage? Pixels => pixels;
        public long Bytes { get; } = pixels?.Info.BytesSize64 ?? 0;
        public long LastSeen { get; set; }
    }
}
