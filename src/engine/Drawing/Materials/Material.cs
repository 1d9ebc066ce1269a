using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>A way of drawing an image, steered by named parameters.</summary>
public abstract class Material
{
    Dictionary<string, float> _floats = [];
    Dictionary<string, Color> _colors = [];

    /// <summary>Recolours the image's sprite.</summary>
    protected internal virtual SKColorFilter? Filter => null;

    /// <summary>Drawn over the image's sprite, as it is.</summary>
    protected internal virtual Sprite? Overlay => null;

    internal int Look { get; private set; }

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public Color GetColor(string name) => _colors.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        Look++;
    }

    public void SetColor(string name, Color value)
    {
        _colors[name] = value;
        Look++;
    }

    /// <summary>A material of the same kind with parameters of its own.</summary>
    public virtual Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._floats = new(_floats);
        copy._colors = new(_colors);
        return copy;
    }

    /// <summary>Draws in place of the image's sprite, and says whether it did.</summary>
    protected internal virtual bool Draw(DrawContext context) => false;
}
