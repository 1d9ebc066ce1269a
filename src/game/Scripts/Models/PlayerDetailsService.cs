/*
 * Caches the account details, level tracks, rewards, season and league, and answers questions
 * about them without calling the server. A level lookup joins two caches: the track gives the
 * thresholds and the player details give the XP. A new avatar or username goes to the server
 * first, and only an accepted one is written to the cache and then pushed on its stream. The
 * details and the tracks can be null, so the getters fall back to a default.
 */
namespace Quipstrip.Game;

/// <summary>The cached state of the signed-in player's account. Screens ask it to refresh, read it and observe it.</summary>
sealed partial class PlayerDetailsService
{
    readonly Dictionary<CardTier, long> _tierThreshold = [];
    readonly CountdownRecheck _shopRecheck = new();
    List<CardInfo> _newCards = [];
    /// <summary>
    /// Null stands for missing details. The object made here is not null, so until it is replaced
    /// the checks below read its default values.
    /// </summary>
    PlayerDetails? _playerDetails = new();
    SeasonPassDetails? _seasonPassDetails = new();
    ShopDetails? _shopDetails = new();

    public OnboardingStep OnboardingStep { get; set; }
    public List<PlayerLevelDetails>? LevelDetails { get; private set; }
    public List<SeasonPassLevelDetails>? SeasonLevelDetails { get; private set; }
    public List<DailyRewardDetails>? DailyRewardsDetails { get; private set; }
    public LeagueBucketInfo? LeagueBucketInfo { get; private set; }

    public ulong AvatarId => _playerDetails?.AvatarId ?? Misc.DbIdFromString("Avatar001");
    public uint Coins => _playerDetails?.Coins ?? 0;
    public string? PlayerAccountId => _playerDetails?.PlayerAccountId;
    public bool IsOnboardingSeason => _playerDetails?.AccountMode == PlayerAccountModeType.Onboarding;
    public string CurrentSeasonPassName => _seasonPassDetails?.Name is { } name ? DeckNamesTable.GetDeckName(name) : "";

    static NetworkingClient Gateway => MainContext.NetworkingClient;

    /// <summary>False while the details are missing: a prompt would only cover the message that says so.</summary>
    public bool PlayerNeedNewUsername() => _playerDetails is { Nickname: null or "" or "Unnamed" };

    /// <summary>
    /// With no details the comparison is with null and gives false. Having exactly the price is
    /// enough.
    /// </summary>
    public bool PlayerCanBuyItemWithCoins(uint coins) => _playerDetails?.Coins >= coins;

    /// <summary>
    /// Takes the last level whose threshold the XP has reached, so the list has to be in rising
    /// order. With thresholds 0, 100 and 250, an XP of 180 gives the second level. Missing details
    /// make each comparison false and so give a blank level, as a missing list does.
    /// </summary>
    public TrackLevelReward GetPlayerCurrentLevel() =>
        LevelDetails?.FindLast(level => level.XpThreshold <= _playerDetails?.Xp) ?? new PlayerLevelDetails();

    public TrackLevelReward GetPlayerCurrentSeasonLevel()
    {
        // Without a season pass the track is ignored, even if it still holds levels, and the
        // result is a blank level.
        var track = _seasonPassDetails is null ? null : SeasonLevelDetails;
        return track?.FindLast(level => level.XpThreshold <= _playerDetails?.SeasonPassXp) ?? new SeasonPassLevelDetails();
    }

    /// <summary>
    /// The pattern skips the first entry and needs a second one that is unclaimed, so a track of
    /// one level gives false.
    /// </summary>
    public bool PlayerCanClaimFirstSeasonReward() =>
        GetPlayerCurrentSeasonLevel().Level >= 2 && SeasonLevelDetails is [_, { Claimed: false }, ..];

    public TrackLevelReward? GetDeckUnlockLevel(string deckId) =>
        LevelDetails?.Find(level => MainContext.ArtworksManager.GetIdForDeck(level.Image) == deckId);

    public bool IsCurrentSeasonPass(DeckInfo? deck)
    {
        if (deck is null || _playerDetails is null)
            return false;

        // A deck can carry both tags. In an onboarding season only the onboarding tag counts; in
        // another season that tag rules the deck out, even beside the season pass tag.
        var isOnboardingDeck = deck.Tags.HasFlag(DeckTag.Onboarding);
        return IsOnboardingSeason ? isOnboardingDeck : deck.Tags.HasFlag(DeckTag.SeasonPass) && !isOnboardingDeck;
    }

    public string GetDisplayNameForDeck(DeckInfo deck) =>
        (IsCurrentSeasonPass(deck) ? "Season Pass:\n" : "") + DeckNamesTable.GetDeckName(deck.Name);

    /// <summary>The copies of a card that its tier takes; 0 for a tier that the server has not named.</summary>
    public long GetTierThreshold(CardTier tier) => _tierThreshold.GetValueOrDefault(tier);

    public void AddNewCards(IEnumerable<CardInfo> cards)
    {
        _newCards.AddRange(cards);
        _newCardsChanged.OnNext(_newCards);
    }

    public void ClearNewCards(ulong deckId)
    {
        _newCards = _newCards.FindAll(card => card.DeckId != deckId);
        _newCardsChanged.OnNext(_newCards);
    }

    public bool IsCardNew(ulong cardId) => _newCards.Exists(card => card.Id == cardId);

    public Task<bool> ClaimDailyRewardAsync(uint day) => Gateway.ClaimDailyRewardAsync(day);

    public async Task<bool> UpdateAvatarIdAsync(ulong id)
    {
        if (!await Gateway.SetAvatarAsync(id))
            return false;

        // With no details cached this write is skipped, but the stream still gets the new id.
        _playerDetails?.AvatarId = id;
        _avatarId.OnNext(id);
        return true;
    }

    public async Task<bool> UpdateUsernameAsync(string username)
    {
        if (!await Gateway.SetUsernameAsync(username))
            return false;

        _playerDetails?.Nickname = username;
        _username.OnNext(username);
        return true;
    }
}
