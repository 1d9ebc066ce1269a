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

    // What has scrolled past by the time that there is room in the queue is never painted.
    const int LongestQueue = 24;

    // Pictures that can wait take one core only: the frames need the others.
    readonly TaskScheduler _slowLane = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;

    readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    readonly Dictionary<(Action<SKCanvas, SKSize>, SKSize), Sprite> _paintings = [];
    readonly Dictionary<Sprite, Task<Raster>> _beingPainted = [];
    readonly List<Task> _missed = [];
    long _frame;

    public long BudgetBytes { get; set; }
    public long UsedBytes { get; private set; }

    /// <summary>When off, everything is painted on the spot, and no frame ever shows a picture missing.</summary>
    public bool PaintsInBackground { get; set; } = true;

    /// <summary>While on, no picture is missed: those that are not ready wait for the painters like any other.</summary>
    internal bool PaintsAhead { get; set; }

    /// <summary>Pictures grow with the window, and so does the room for them: ten screenfuls, or 40 MB.</summary>
    internal void FitScreen() => BudgetBytes = Math.Max(40 << 20, 10L * 4 * Screen.Width * Screen.Height);

    internal void BeginFrame()
    {
        KeepArrivals();
        if (UsedBytes > BudgetBytes)
            Trim();
        _frame++;
    }

    /// <summary>Waits for the pictures that the frame cannot do without, and says whether it lacked any.</summary>
    internal bool AwaitMissed()
    {
        if (_missed.Count == 0)
            return false;

        Task.WaitAll(_missed);
        _missed.Clear();
        KeepArrivals();
        return true;
    }

    /// <summary>From the smallest to the largest.</summary>
    internal IReadOnlyList<Raster> RastersOf(Sprite sprite) => _rasters.GetValueOrDefault(sprite) ?? (IReadOnlyList<Raster>)[];

    /// <summary>One sprite for all paintings of the same drawing and size.</summary>
    internal Sprite SpriteOf(Action<SKCanvas, SKSize> paint, SKSize size)
    {
        if (_paintings.TryGetValue((paint, size), out var known))
            return known;
        return _paintings[(paint, size)] = new Sprite(new Picture(size, canvas => paint(canvas, size))) { SnapsToPixels = true };
    }

    internal SKImage? PixelsFor(Sprite sprite, float scale, bool canWait)
    {
        canWait |= PaintsAhead;
        var largest = LongestSide / Math.Max(sprite.Size.Width, sprite.Size.Height);
        scale = Math.Min(scale, largest);
        var best = Nearest(sprite, scale);
        if (best is null || scale > best.Scale * MostEnlarged || scale < best.Scale * MostReduced)
        {
            var wanted = scale > best?.Scale ? Math.Min(scale * Headroom, largest) : scale;
            if (!PaintsInBackground)
                Keep(best = new Raster(sprite, wanted));
            else if (best is null && !canWait)
                _missed.Add(PaintOn(TaskScheduler.Default, sprite, wanted));
            else if (_beingPainted.Count < LongestQueue)
                PaintOn(_slowLane, sprite, wanted);
        }

        best?.LastSeen = _frame;
        return best?.Pixels;
    }

    /// <summary>Forgets the paintings' drawings, which may hold on to a scene that is gone.</summary>
    internal void ForgetPaintings()
    {
        foreach (var raster in _paintings.Values.SelectMany(RastersOf).ToList())
            Drop(raster);
        _paintings.Clear();
    }

    internal void Clear()
    {
        foreach (var raster in _rasters.Values.SelectMany(rasters => rasters).ToList())
            Drop(raster);
    }

    Task<Raster> PaintOn(TaskScheduler painters, Sprite sprite, float scale)
    {
        if (_beingPainted.TryGetValue(sprite, out var job))
            return job;

        _beingPainted[sprite] = job = new Task<Raster>(() => new Raster(sprite, scale));
        job.Start(painters);
        return job;
    }

    void KeepArrivals()
    {
        foreach (var (sprite, job) in _beingPainted)
        {
            if (job.IsCompleted && _beingPainted.Remove(sprite))
                Keep(job.Result);
        }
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
}
