namespace Quipstrip.Server;

/// <summary>A sticker put on a played card.</summary>
public sealed class PlayerCardStickerInfo
{
    public ulong StickerId { get; set; }
    public string GivenByPlayerId { get; set; } = "";
}
