namespace Quipstrip.Server;

/// <summary>One step of the emoji meter.</summary>
public sealed class EmojiMeterTier
{
    public uint StickersRequired { get; set; }
    public uint XpReward { get; set; }
}
