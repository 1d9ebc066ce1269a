/*
 * Gives each piece of the cached account state a private subject to push on and a public property
 * to subscribe to, both over the same object. The avatar, username and new-card streams are pushed
 * by the methods that change those values, right after the cache has been written. Subscribers run
 * inside the pushing call. A screen therefore reads the current value from the service itself and
 * uses the stream only for what changes afterwards.
 */
namespace Quipstrip.Game;

// None of these replays: a subscriber sees only what a later refresh pushes.
sealed partial class PlayerDetailsService
{
    readonly Subject<ulong> _avatarId = new();
    readonly Subject<string> _username = new();
    readonly Subject<uint> _gamesPlayed = new();
    readonly Subject<uint> _gamesWon = new();
    readonly Subject<uint> _stickersCollected = new();
    readonly Subject<uint> _coins = new();
    readonly Subject<uint> _level = new();
    readonly Subject<uint> _boosters = new();
    readonly Subject<uint> _xp = new();
    readonly Subject<uint> _seasonXp = new();
    /// <summary>
    /// Both numbers travel in one push, so a subscriber never sees a new progress beside an old
    /// target.
    /// </summary>
    readonly Subject<(uint Progress, uint Target)> _dailyRewardsProgress = new();
    readonly Subject<string> _analyticsAccountId = new();
    readonly Subject<int> _seasonClaimables = new();
    readonly Subject<float> _levelCompletion = new();
    readonly Subject<PlayerLevelDetails> _levelRewardClaimable = new();
    readonly Subject<List<SeasonPassLevelDetails>> _seasonPassRewards = new();
    readonly Subject<List<PlayerLevelDetails>> _playerLevelsRewards = new();
    readonly Subject<List<DailyRewardDetails>> _dailyRewards = new();
    readonly Subject<ShopDetails> _shop = new();
    readonly Subject<SeasonPassDetails?> _seasonPass = new();
    readonly Subject<LeagueBucketInfo?> _league = new();
    /// <summary>
    /// Carries the service's own list, not a copy. AddNewCards appends to that same list, so a
    /// subscriber that keeps it sees it grow, until ClearNewCards replaces it with a new one.
    /// </summary>
    readonly Subject<List<CardInfo>> _newCardsChanged = new();

    /// <summary>
    /// These properties are typed as Observable, which has no OnNext, so pushing stays the business
    /// of this class.
    /// </summary>
    public Observable<ulong> AvatarIdObservable => _avatarId;
    public Observable<string> UsernameObservable => _username;
    public Observable<uint> GamesPlayedObservable => _gamesPlayed;
    public Observable<uint> GamesWonObservable => _gamesWon;
    public Observable<uint> StickersCollectedObservable => _stickersCollected;
    public Observable<uint> CoinsObservable => _coins;
    public Observable<uint> LevelObservable => _level;
    public Observable<uint> BoostersObservable => _boosters;
    public Observable<uint> XpObservable => _xp;
    public Observable<uint> SeasonXpObservable => _seasonXp;
    public Observable<(uint Progress, uint Target)> DailyRewardsProgress => _dailyRewardsProgress;
    public Observable<string> AnalyticsAccountIdObservable => _analyticsAccountId;
    public Observable<int> SeasonClaimablesObservable => _seasonClaimables;
    public Observable<float> LevelCompletionPercentageObservable => _levelCompletion;
    public Observable<PlayerLevelDetails> LevelRewardClaimableObservable => _levelRewardClaimable;
    public Observable<List<SeasonPassLevelDetails>> SeasonPassRewardsObservable => _seasonPassRewards;
    public Observable<List<PlayerLevelDetails>> PlayerLevelsRewardsObservable => _playerLevelsRewards;
    public Observable<List<DailyRewardDetails>> DailyRewardsObservable => _dailyRewards;
    public Observable<ShopDetails> ShopDetailsObservable => _shop;
    public Observable<SeasonPassDetails?> SeasonPassDetailsObservable => _seasonPass;
    public Observable<LeagueBucketInfo?> LeagueBucketInfoObservable => _league;
    public Observable<List<CardInfo>> NewCardsObservable => _newCardsChanged;
}
