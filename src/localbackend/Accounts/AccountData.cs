using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Accounts;

/// <summary>All that is stored of an account. The property names are the storage format.</summary>
sealed class AccountData
{
    public string Id { get; init; } = Guid.NewGuid().ToString();
    public string AnalyticsId { get; init; } = Guid.NewGuid().ToString();
    public string Nickname { get; set; } = "Unnamed";
    public ulong Avatar { get; set; }
    public uint TutorialStep { get; set; }
    public bool TutorialRewarded { get; set; }

    public uint Coins { get; set; }
    public uint Xp { get; set; }
    public uint Boosters { get; set; }
    public HashSet<uint> ClaimedLevels { get; init; } = [];

    public HashSet<ulong> Avatars { get; init; } = [];
    public HashSet<ulong> Stickers { get; init; } = [];
    public Dictionary<ulong, OwnedCard> Cards { get; init; } = [];
    public HashSet<ulong> SelectedDecks { get; init; } = [];
    public Dictionary<ulong, uint> CompletedDeckTiers { get; init; } = [];

    public PlayerAccountModeType Mode { get; set; } = PlayerAccountModeType.PamtOnboarding;
    public DateTimeOffset SeasonEnd { get; set; }
    public uint SeasonXp { get; set; }
    public HashSet<uint> ClaimedSeasonLevels { get; init; } = [];

    public DateOnly LastLogin { get; set; }
    public uint LoginStreak { get; set; }
    public DateOnly LastCheckIn { get; set; }
    public int CheckIns { get; set; }
    public uint CheckInsThatMonth { get; set; }

    public DateTimeOffset NextFreePack { get; set; }
    public DateTimeOffset NextFreeBoosters { get; set; }
    public DateOnly FeaturedOn { get; set; }
    public List<FeaturedCard> Featured { get; set; } = [];

    public uint GamesPlayed { get; set; }
    public uint GamesWon { get; set; }
    public uint StickersCollected { get; set; }
    public DateOnly LastGame { get; set; }
    public DateOnly LastVictory { get; set; }

    /// <summary>The coins of the last match, until a video has doubled them.</summary>
    public uint CoinsToDouble { get; set; }
    public HashSet<Guid> CreditedAds { get; init; } = [];

    public LeagueRound? League { get; set; }
    public bool DemotionProtected { get; set; }

    /// <summary>Encoded notifications that the game has not fetched yet, oldest first.</summary>
    public List<byte[]> Inbox { get; init; } = [];
}

sealed class OwnedCard
{
    public uint Copies { get; set; }
    public uint Tier { get; set; }
}

sealed record FeaturedCard(ulong Id)
{
    public bool Bought { get; set; }
}

sealed record LeagueRound(LeagueTier Tier, DateTimeOffset Start, DateTimeOffset End, Rival[] Rivals)
{
    public uint Points { get; set; }
}

/// <summary>A bot of the league, with the points that it will have when the round ends.</summary>
sealed record Rival(string Nickname, ulong Avatar, uint FinalPoints);
