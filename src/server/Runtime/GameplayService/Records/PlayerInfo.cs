namespace Quipstrip.Server;

/// <summary>One player of the match. The session may replace a list, so take it from here at each use.</summary>
public sealed class PlayerInfo
{
    public string Id { get; set; } = "";
    public string Nickname { get; set; } = "";
    public ulong AvatarId { get; set; }
    public int Score { get; set; }

    /// <summary>Cards placed in the comic but not confirmed.</summary>
    public List<ulong> HintSelectedCardIds { get; set; } = [];

    /// <summary>What the player offered this round: one card, or two in a red-card round.</summary>
    public List<ulong> SelectedCardIds { get; set; } = [];

    public List<PlayerCardStickerInfo> SelectedCardStickers { get; set; } = [];
    public List<ulong> HandCardIds { get; set; } = [];
    public List<CardTier> HandCardTiers { get; set; } = [];
    public uint StickersCollected { get; set; }
    public LeagueTier LeagueTier { get; set; }
    public List<CardTier> SelectedCardTiers { get; set; } = [];
}
