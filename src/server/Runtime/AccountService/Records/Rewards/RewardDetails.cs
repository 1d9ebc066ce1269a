namespace Quipstrip.Server;

/// <summary>The content of one reward slot: any combination of kinds. A zero is not part of the reward.</summary>
public sealed class RewardDetails
{
    public uint Xp { get; set; }
    public uint SeasonPassXp { get; set; }
    public uint SeasonPassXpBooster { get; set; }
    public uint Coins { get; set; }
    public ulong AvatarId { get; set; }
    public ulong StrickerId { get; set; }
    public ulong CardId { get; set; }
    public uint CardCount { get; set; }
    public ulong CardsPackId { get; set; }
    public ulong SeasonPassId { get; set; }

    /// <summary>The artwork id of a pack or a deck cover.</summary>
    public ulong Image { get; set; }
}
