using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>Fills the image with liquid, shaded from top to bottom, whose surface is a wave along the image's top edge.</summary>
public sealed class RippleMaterial : Material
{
    /// <summary>The height of the wave, from 0 (nearly calm) to 1.</summary>
    public const string RippleHeight = "_RippleHeight";

    /// <summary>How far the wave has travelled, in wavelengths.</summary>
    public const string RippleOffset = "_RippleOffset";

    public const string TopColor = "_TopColor";
    public const string BottomColor = "_BottomColor";

    const int Segments = 24;

    (int Look, SKRect Bounds, SKPath Body, SKShader Shading)? _drawn;

    public override Material Copy()
    {
        var copy = (RippleMaterial)base.Copy();
        copy._drawn = null;
        return copy;
    }

    protected internal override bool Draw(DrawContext context)
    {
        var bounds = context.Bounds;
        if (_drawn is not { } drawn || drawn.Look != Look || drawn.Bounds != bounds)
        {
            _drawn?.Body.Dispose();
            _drawn?.Shading.Dispose();
            SKColor[] colors = [GetColor(TopColor), GetColor(BottomColor)];
            var shading = SKShader.CreateLinearGradient(default, new(0, bounds.Height), colors, SKShaderTileMode.Clamp);
            _drawn = drawn = (Look, bounds, Body(bounds), shading);
        }

        var paint = context.Fill(Color.White);
        paint.Shader = drawn.Shading;
        context.Canvas.DrawPath(drawn.Body, paint);
        return true;
    }

    SKPath Body(SKRect bounds)
    {
        var amplitude = bounds.Width * float.Lerp(0.03f, 0.16f, GetFloat(RippleHeight));
        using var path = new SKPathBuilder();
        path.MoveTo(0, bounds.Height);
        for (var i = 0f; i <= Segments; i++)
            path.LineTo(bounds.Width * i / Segments, amplitude * MathF.Sin(MathF.Tau * (i / Segments + GetFloat(RippleOffset))));
        path.LineTo(bounds.Width, bounds.Height);
        path.Close();
        return path.Detach();
    }
}
