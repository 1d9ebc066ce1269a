/*
 * Wraps the account service's calls, whose answers can be null, in methods with firmer results.
 * Three helpers hold the failure rules: AsList turns a null list into an exception, LogFailure
 * logs an error and passes it on, and FalseOnFailure logs it and gives false. They nest, so a
 * missing list of daily rewards is thrown by AsList and logged by LogFailure. A method that uses
 * no helper hands the answer, or the exception, straight to its caller.
 */
namespace DefaultNamespace;

// A failed call gives false or null, except that a missing list or step fails the task. Nothing here shows the player anything.
sealed partial class NetworkingClient
{
    public Task<PlayerDetails?> GetPlayerDetailsAsync() => LogFailure("player details", Account.GetPlayerDetails());

    public Task<List<DailyRewardDetails>> GetDailyRewardsDetailsAsync() =>
        LogFailure("daily rewards details", AsList(Account.GetDailyRewards()));

    public Task<List<PlayerLevelDetails>> GetPlayerLevelsDetailsAsync() =>
        LogFailure("player level details", AsList(Account.GetPlayerLevelDetails()));

    public Task<SeasonPassDetails?> GetSeasonDetailsAsync() =>
        LogFailure("season details", Account.GetCurrentSeasonPassDetails());

    public Task<List<SeasonPassLevelDetails>> GetSeasonLevelsDetailsAsync() =>
        LogFailure("season level details", AsList(Account.GetSeasonPassLevelDetails()));

    public Task<List<CardTierInfo>> GetCardTierInfo() => LogFailure("card tier info", AsList(Account.GetCardTierInfo()));

    /// <summary>
    /// The step is sent as its number and cast back in GetOnboardingStepAsync, so renumbering the
    /// enum would change the meaning of steps already stored.
    /// </summary>
    public Task<bool> UpdateOnboardingStepAsync(OnboardingStep step) => Account.SetPlayerTutorialProgress((uint)step);

    // Reading a failure as the first step would send a veteran through the tutorial, which ends by storing a lower one.
    public async Task<OnboardingStep> GetOnboardingStepAsync() =>
        (OnboardingStep)(await Account.GetPlayerTutorialProgress() ?? throw new IOException("The server sent no step."));

    public Task<bool> SetUsernameAsync(string username) => FalseOnFailure(() => Account.SetPlayerNickname(username));

    /// <summary>
    /// Fetches the avatars first and sends the change only for one that is listed and unlocked. An
    /// unknown or locked id gives false without the second call, and a missing list ends as false
    /// too, through the exception from AsList.
    /// </summary>
    public Task<bool> SetAvatarAsync(ulong avatarId) => FalseOnFailure(async () =>
        (await GetAvatarsAsync()).Find(avatar => avatar.Id == avatarId) is { Unlocked: true }
        && await Account.SetPlayerAvatarId(avatarId));

    public Task<List<Unlockable>> GetAvatarsAsync() => AsList(Account.GetPlayerAvatars());

    public Task<List<Unlockable>> GetStickersAsync() => AsList(Account.GetPlayerStickers());

    public Task<List<DeckInfo>> GetAllDecksAsync() => AsList(Account.GetPlayerDecks());

    public Task<List<ulong>> GetSelectedDecksAsync() => AsList(Account.GetPlayerSelectedDeckIds());

    public Task SelectDeckAsync(ulong deckId, bool selected) =>
        selected ? Account.AddPlayerSelectedDeckId(deckId) : Account.RemovePlayerSelectedDeckId(deckId);

    public Task<List<CardInfo>> GetDeckContentAsync(ulong id) => AsList(Account.GetPlayerDeckCards(id));

    public async Task<CardInfo?> GetCardInfoAsync(ulong id) => (await Account.GetPlayerCardsInfo([id]))?.FirstOrDefault();

    public Task<List<CardInfo>> GetCardsInfoAsync(ulong[] ids) => AsList(Account.GetPlayerCardsInfo(ids));

    public Task<LeagueBucketInfo?> GetLeagueBucketInfo() => Account.GetLeagueBucketInfo();

    public Task<bool> BuyLeaguePromotion() => Account.BuyLeaguePromotionToNextTier();

    public Task<ShopDetails?> GetShopDetailsAsync() => Account.GetShopDetails();

    public Task SetFcmDeviceToken(string deviceToken) => Account.SetPlayerFcmDeviceToken(deviceToken);

    /// <summary>
    /// An empty list is a valid answer and passes through. Only null throws, so a caller can't
    /// mistake a missing answer for having nothing.
    /// </summary>
    static async Task<List<T>> AsList<T>(Task<List<T>?> reply) =>
        await reply ?? throw new ArgumentException("The server sent no list.");

    static async Task<T> LogFailure<T>(string what, Task<T> fetch)
    {
        try
        {
            return await fetch;
        }
        catch (Exception error)
        {
            Log.Error($"Failed to get {what} : {error.Message}");
            // A bare throw keeps the stack trace, and the caller still learns that the fetch
            // failed.
            throw;
        }
    }

    /// <summary>
    /// Takes a function rather than a running task, so that an exception thrown while the call is
    /// being made is caught as well.
    /// </summary>
    static async Task<bool> FalseOnFailure(Func<Task<bool>> change)
    {
        try
        {
            return await change();
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return false;
        }
    }
}
