namespace Quipstrip.Server;

/// <summary>An avatar or a sticker, and whether the player has it.</summary>
public sealed class Unlockable
{
    public ulong Id { get; set; }
    public bool Unlocked { get; set; }
}
