/*
 * Paints a display list back to front on a Skia canvas. Drawing starts at the last item that hides
 * the whole screen, and the blurred copies needed from there on are refreshed before anything
 * else. Then _occlusion works out what is covered, and each graphic is drawn whole or in its
 * visible parts. The copies in _blurs outlast a frame, and the two-argument Draw drops those whose
 * node has left the scene. One _context is refilled for each item.
 */
using System.Numerics;
using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>Draws a display list on a Skia canvas, leaving out whatever is covered.</summary>
sealed class Renderer : IDisposable
{
    readonly DrawContext _context = new();
    readonly Occlusion _occlusion = new();
    readonly SKRoundRect _clipShape = new();
    readonly Dictionary<Node, BlurredCopy> _blurs = [];

    public void Draw(SKCanvas canvas, DisplayList list)
    {
        Draw(canvas, list, list.Items.Length, zoom: 1);
        foreach (var (node, copy) in _blurs)
        {
            // Dictionary allows removal during its own enumeration, so no second list of stale
            // nodes is needed.
            if (!node.IsActiveInScene && _blurs.Remove(node))
                copy.Dispose();
        }
    }

    /// <summary>Draws the first items of the list, scaled by the zoom.</summary>
    public void Draw(SKCanvas canvas, DisplayList list, int count, float zoom)
    {
        var items = list.Items;
        var first = FirstVisible(list, count);

        // A blur draws through here as well, so all of them come before any state is set up.
        for (var i = first; i < count; i++)
        {
            if (StrengthOf(items[i].Node) > 0)
                RefreshBlur(canvas, list, i);
        }

        // The count is tested first because FirstVisible returns 0 for an empty range. It also
        // returns 0 when nothing hides the screen, and then old pixels must be cleared.
        if (count == 0 || !HidesScreen(items[first], list))
            canvas.Clear(SKColors.Black);

        _occlusion.FindCovers(list, first, count);
        // World y runs up and canvas y runs down: at zoom 0.5 and height 1000, y = 200 lands on
        // row 400.
        var toDevice = new Matrix3x2(zoom, 0, 0, -zoom, 0, Screen.Height * zoom);
        var clip = DisplayList.NoClip;
        var unclipped = canvas.Save();
        for (var i = first; i < count; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Node is not Graphic)
                continue;

            if (item.Clip != clip)
            {
                // A Skia clip can only shrink, so a different one starts again from the unclipped
                // state. The new Save keeps that state for the next change.
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, list, clip = item.Clip, toDevice);
            }

            // DrawParts clips in unscaled screen pixels, so parts are used only at zoom 1.
            if (zoom == 1 && _occlusion.TrySplit(item, i, out var parts))
                DrawParts(canvas, item, toDevice, parts);
            else
                DrawItem(canvas, item, toDevice);
        }

        canvas.RestoreToCount(unclipped);
    }

    /// <summary>Goes through the motions of drawing the list, for the pictures that it asks of the cache.</summary>
    public void DrawNowhere(DisplayList list)
    {
        using var canvas = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        var toDevice = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        foreach (ref readonly var item in list.Items)
        {
            // DrawItem looks a blurred image up in _blurs, which this path does not fill, and a
            // missing key would throw.
            if (item.Node is Graphic && StrengthOf(item.Node) == 0)
                DrawItem(canvas, item, toDevice);
        }
    }

    public void Dispose()
    {
        foreach (var copy in _blurs.Values)
            copy.Dispose();
        _clipShape.Dispose();
        _context.Dispose();
    }

    /// <summary>The last item that hides the whole screen, or else the first of all.</summary>
    internal static int FirstVisible(DisplayList list, int count)
    {
        var first = Math.Max(0, count - 1);
        while (first > 0 && !HidesScreen(list.Items[first], list))
            first--;
        return first;
    }

    static bool HidesScreen(in DisplayList.Item item, DisplayList list)
    {
        // The half pixel lets an item count as covering the screen when rounding leaves its edge
        // slightly short.
        var screen = new Rect(Vector2.Zero, Screen.Size).Inflate(-0.5f);
        return item.Bounds.Contains(screen)
            && ((item.Alpha >= 1 && StrengthOf(item.Node) >= 1) || Occlusion.HiddenBy(item, list).Contains(screen));
    }

    static float StrengthOf(Node node) => node is Image { Material: BlurMaterial blur } ? blur.Strength : 0;

    static void SetMatrix(SKCanvas canvas, in DisplayList.Item item, Matrix3x2 toDevice)
    {
        // Graphics draw from their top left with y down. The first matrix maps that to the item's
        // rectangle: with Max.Y at 50, local y = 10 becomes 40. SKMatrix expects the transposed
        // order, hence M21 before M12.
        var m = new Matrix3x2(1, 0, 0, -1, item.Rect.Min.X, item.Rect.Max.Y) * item.Matrix * toDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    void RefreshBlur(SKCanvas canvas, DisplayList list, int index)
    {
        var image = list.Items[index].Node;
        if (!_blurs.TryGetValue(image, out var copy))
            _blurs[image] = copy = new BlurredCopy();
        copy.Refresh(this, canvas, list, index, isFading: StrengthOf(image) < 1);
    }

    void DrawParts(SKCanvas canvas, in DisplayList.Item item, Matrix3x2 toDevice, ReadOnlySpan<Rect> parts)
    {
        foreach (var part in parts)
        {
            var whole = canvas.Save();
            // The part is clipped in device pixels, so the item's matrix must not apply yet;
            // DrawItem sets it again afterwards.
            canvas.ResetMatrix();
            canvas.ClipRect(SKRect.Create(part.X, Screen.Height - part.Max.Y, part.Width, part.Height));
            DrawItem(canvas, item, toDevice);
            canvas.RestoreToCount(whole);
        }
    }

    void DrawItem(SKCanvas canvas, in DisplayList.Item item, Matrix3x2 toDevice)
    {
        SetMatrix(canvas, item, toDevice);
        _context.Canvas = canvas;
        _context.Bounds = SKRect.Create(item.Rect.Width, item.Rect.Height);
        _context.Alpha = item.Alpha;
        _context.Matrix = item.Matrix;
        _context.RestingScale = item.RestingScale;

        var graphic = (Graphic)item.Node;
        // The blur's entry exists because RefreshBlur ran earlier in the same Draw. Any other
        // graphic is deactivated when Guard.Run reports failure.
        if (StrengthOf(graphic) > 0)
            _blurs[graphic].Draw(_context, StrengthOf(graphic));
        else if (!Guard.Run((graphic, _context), static call => call.graphic.DrawFilled(call._context)))
            graphic.Active = false;
    }

    void ApplyClip(SKCanvas canvas, DisplayList list, int clip, Matrix3x2 toDevice)
    {
        // Walks from the innermost clip outwards, each one narrowing the last. The radius stops at
        // half the shorter side: 30 on a 200 by 40 rectangle becomes 20.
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
