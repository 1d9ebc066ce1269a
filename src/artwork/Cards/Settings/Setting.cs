using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>A background that fills the panel. Characters stand at about 546 and balloons hide most of the top third.</summary>
public sealed record Setting(Action<Pen> Draw)
{
    /// <summary>False for a pattern, which a close-up has no reason to zoom in on.</summary>
    public bool HasGround { get; init; } = true;

    /// <summary>A colour for sound effects that stands out against it.</summary>
    public SKColor SoundColor { get; init; } = Palette.Gold;
}
