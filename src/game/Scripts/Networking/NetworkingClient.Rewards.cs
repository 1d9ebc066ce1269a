namespace DefaultNamespace;

// The calls that grant something, and the waits for it: what is granted never comes in the reply, but as a notification.
sealed partial class NetworkingClient
{
    const int AdCreditTimeoutSeconds = 30;

    TaskCompletionSource? _waitForNotifTask;

    /// <summary>How many batches had arrived when the claim that is about to be waited for went out.</summary>
    int? _batchesBeforeClaim;

    public Task<bool> ClaimLevelRewardAsync(uint level) => Claim(Account.ClaimPlayerLevelReward(level));

    public Task<bool> ClaimSeasonRewardAsync(uint level) => Claim(Account.ClaimSeasonPassLevelReward(level));

    public Task<bool> ClaimDailyRewardAsync(uint day) => Claim(Account.ClaimDailyReward(day));

    public Task<bool> BuyVirtualCurrencyItemAsync(ulong id) => Claim(Account.BuyShopVirtualCurrencyItem(id));

    public Task<bool> BuyFeaturedCardAsync(ulong id) => Claim(Account.BuyShopFeaturedCard(id));

    public Task<bool> ClaimFreePackAsync() => Claim(Account.ClaimShopFreeCardsPack());

    public Task<bool> ClaimFreeSeasonBoostersAsync() => Claim(Account.ClaimShopFreeSeasonPassBooster());

    public Task<CardTierUpgradeResult> UpgradeCard(ulong id) =>
        Claim(Account.UpgradePlayerCardTier(id), result => result.Success);

    public Task<DeckTierCompletionResult> ClaimDeckCompletionReward(ulong id) =>
        Claim(Account.ClaimPlayerDeckTierCompletionReward(id), result => result.Success);

    public Dictionary<string, string> GetParamsForMatchRewardAd() => Account.GetAdParamsForBuy();

    public Dictionary<string, string> GetAdParamsForClaimDailyReward(uint day) => Account.GetAdParamsForClaimDailyReward(day);

    public Dictionary<string, string> GetAdParamsForClaimPlayerLevelReward(uint level) =>
        Account.GetAdParamsForClaimPlayerLevelReward(level);

    public Dictionary<string, string> GetAdParamsForClaimSeasonPassLevelReward(uint level) =>
        Account.GetAdParamsForClaimSeasonPassLevelReward(level);

    /// <summary>Polls fast until a batch arrives, whatever it holds. Waits that overlap end together.</summary>
    public async Task WaitForNextRewardNotificationAsync()
    {
        var wait = (_waitForNotifTask ??= new TaskCompletionSource()).Task;
        Log.Trace("Waiting for next reward notification");
        FetchAtOnce();
        NotificationsLoopAsync().Forget();
        await wait;
        Log.Info("Finished waiting for next reward notification");
    }

    public async Task WaitForAdRewardAsync(string eventId)
    {
        LoadingPopup.Instance.Open();
        var result = await Account.WaitForAd(eventId, AdCreditTimeoutSeconds);
        if (result.IsActivated)
        {
            // The overlay stays until the reward's notification takes it down, so that should not be half a minute away.
            Log.Info("Ad reward activated successfully");
            FetchAtOnce();
            return;
        }

        LoadingPopup.Instance.QuickClose();
        Log.Error("Ad reward not activated");
        DisplayTextPopup.Instance.InitAndOpenOneButton("Ad reward is processing, it will arrive in a few moments.", "Ok", null);
    }

    Task<bool> Claim(Task<bool> call) => Claim(call, granted => granted);

    async Task<T> Claim<T>(Task<T> call, Predicate<T> isGranted)
    {
        var batchesBefore = _batchCount;
        var result = await call;
        if (isGranted(result))
            _batchesBeforeClaim = batchesBefore;
        return result;
    }

    /// <summary>
    /// The poll can fetch a reward before its wait begins. A batch since the claim may have held it, and if not, a fetch
    /// that begins now does. Either way nothing more is coming.
    /// </summary>
    bool RewardMayHaveArrived() => _waitForNotifTask is not null && _batchCount > _batchesBeforeClaim;

    void EndRewardWait()
    {
        if (_waitForNotifTask is not { } wait)
            return;

        _waitForNotifTask = null;
        _batchesBeforeClaim = null;
        wait.SetResult();
    }
}
