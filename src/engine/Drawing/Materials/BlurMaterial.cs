namespace Quipstrip.Engine;

/// <summary>For an image that covers the screen: blurs all behind it, from not at all ("_Size" 0) to fully (1).</summary>
public sealed class BlurMaterial : Material
{
    public const string Size = "_Size";

    internal float Strength => GetFloat(Size);
}
