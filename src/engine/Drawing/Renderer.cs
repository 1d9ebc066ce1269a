using System.Numerics;
using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>Draws a display list on a Skia canvas, leaving out whatever is wholly covered.</summary>
sealed class Renderer : IDisposable
{
    readonly DrawContext _context = new();
    readonly SKRoundRect _clipShape = new();
    readonly Dictionary<Node, BlurredCopy> _blurs = [];

    public void Draw(SKCanvas canvas, DisplayList list)
    {
        Draw(canvas, list, list.Items.Length, zoom: 1);
        foreach (var (node, copy) in _blurs)
        {
            if (!node.IsActiveInScene && _blurs.Remove(node))
                copy.Dispose();
        }
    }

    /// <summary>Draws the first items of the list, scaled by the zoom.</summary>
    public void Draw(SKCanvas canvas, DisplayList list, int count, float zoom)
    {
        var toDevice = new Matrix3x2(zoom, 0, 0, -zoom, 0, Screen.Height * zoom);
        var items = list.Items;
        var clip = DisplayList.NoClip;
        var unclipped = canvas.Save();
        canvas.Clear(SKColors.Black);
        for (var i = FirstVisible(items[..count]); i < count; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Node is not Graphic graphic)
                continue;

            if (item.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, list, clip = item.Clip, toDevice);
            }

            var blurred = StrengthOf(graphic) > 0 ? BlurOf(canvas, list, i) : null;
            Prepare(canvas, item, toDevice);
            if (blurred is not null)
                blurred.Draw(_context, StrengthOf(graphic));
            else if (!Guard.Run((graphic, _context), static call => call.graphic.DrawFilled(call._context)))
                graphic.Active = false;
        }

        canvas.RestoreToCount(unclipped);
    }

    public void Dispose()
    {
        foreach (var copy in _blurs.Values)
            copy.Dispose();
        _clipShape.Dispose();
        _context.Dispose();
    }

    /// <summary>The last item that hides the whole screen, or else the first of all.</summary>
    internal static int FirstVisible(ReadOnlySpan<DisplayList.Item> items)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size).Inflate(-0.5f);
        for (var i = items.Length - 1; i > 0; i--)
        {
            if (items[i] is { Alpha: >= 1, Clip: DisplayList.NoClip, Matrix.M12: 0, Node: Graphic graphic } item
                && (graphic is { IsOpaque: true, FillAmount: >= 1 } || StrengthOf(graphic) >= 1)
                && item.Bounds.Contains(screen))
                return i;
        }

        return 0;
    }

    static float StrengthOf(Graphic graphic) => graphic is Image { Material: BlurMaterial blur } ? blur.Strength : 0;

    static void SetMatrix(SKCanvas canvas, in DisplayList.Item item, Matrix3x2 toDevice)
    {
        var m = new Matrix3x2(1, 0, 0, -1, item.Rect.Min.X, item.Rect.Max.Y) * item.Matrix * toDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    BlurredCopy BlurOf(SKCanvas canvas, DisplayList list, int index)
    {
        var image = (Image)list.Items[index].Node;
        if (!_blurs.TryGetValue(image, out var copy))
            _blurs[image] = copy = new BlurredCopy();
        copy.Refresh(this, canvas, list, index, isFading: StrengthOf(image) < 1);
        return copy;
    }

    void Prepare(SKCanvas canvas, in DisplayList.Item item, Matrix3x2 toDevice)
    {
        SetMatrix(canvas, item, toDevice);
        _context.Canvas = canvas;
        _context.Bounds = SKRect.Create(item.Rect.Width, item.Rect.Height);
        _context.Alpha = item.Alpha;
        _context.PixelScale = Math.Max(item.Matrix.X.Length(), item.Matrix.Y.Length());
        _context.RestingScale = item.RestingScale;
    }

    void ApplyClip(SKCanvas canvas, DisplayList list, int clip, Matrix3x2 toDevice)
    {
        for (; clip != DisplayList.NoClip; clip = list.Clips[clip].Clip)
        {
            ref readonly var item = ref list.Clips[clip];
            var size = item.Rect.Size;
            var radius = Math.Min(item.Node.ClipRadius, Math.Min(size.X, size.Y) / 2);
            SetMatrix(canvas, item, toDevice);
            _clipShape.SetRect(SKRect.Create(size.X, size.Y), radius, radius);
            canvas.ClipRoundRect(_clipShape, antialias: radius > 0);
        }
    }
}
