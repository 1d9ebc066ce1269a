namespace Gameplay;

/// <summary>A sticker that was put on the local player's comic.</summary>
sealed class StickerAnimationData
{
    public ulong StickerId { get; set; }

    /// <summary>The local player's sticker count with this one included.</summary>
    public uint TotalStickers { get; set; }

    /// <summary>Null when the giver is not among the players.</summary>
    public PlayerInfo? SenderInfo { get; set; }
}
