namespace Quipstrip.Game;

// Each refresh fetches, stores and publishes. A list or step that cannot be fetched fails the task and changes nothing.
sealed partial class PlayerDetailsService
{
    public async Task UpdatePlayerDetailsAsync()
    {
        var details = await Gateway.GetPlayerDetailsAsync();

        // Details that were once loaded will do through an outage: the poll refreshes them when it is over.
        if (details is null && PlayerAccountId is not null)
            return;

        _playerDetails = details;
        if (details is null)
        {
            // A server that never answers would otherwise leave the player before a box that nothing takes down.
            DisplayTextPopup.Instance.InitAndOpenOneButton(
                "Failed to load player info.\nPlease try again.", "Retry", () => RetryPlayerDetailsAsync().Forget());
            return;
        }

        _avatarId.OnNext(details.AvatarId);
        _username.OnNext(details.Nickname ?? "");
        _gamesPlayed.OnNext(details.GamesPlayed);
        _gamesWon.OnNext(details.GamesWon);
        _stickersCollected.OnNext(details.StickersCollected);
        _coins.OnNext(details.Coins);
        _boosters.OnNext(details.Boosters);
        _xp.OnNext(details.Xp);
        _seasonXp.OnNext(details.SeasonPassXp);
        _dailyRewardsProgress.OnNext((details.DailyRewardBonusProgress, details.DailyRewardBonusTarget));
        _analyticsAccountId.OnNext(details.AnalyticsAccouintId ?? "");
    }

    async Task RetryPlayerDetailsAsync()
    {
        DisplayTextPopup.Instance.Close();
        await LoadingPopup.Instance.During(async () =>
        {
            await UpdatePlayerDetailsAsync();
            if (_playerDetails is not null)
                await UpdateLevelsAfterRetryAsync();
            return _playerDetails;
        });
    }

    // The level was worked out without the experience, at the start.
    async Task UpdateLevelsAfterRetryAsync()
    {
        try
        {
            await UpdatePlayerLevelsDetailsAsync();
        }
        catch (Exception error)
        {
            Log.Warning($"Keeping the level until the next refresh: {error.Message}");
        }
    }

    public async Task UpdateOnboardingStepAsync() => OnboardingStep = await Gateway.GetOnboardingStepAsync();

    /// <summary>Goes by the experience and the onboarding step already held, so refresh those first.</summary>
    public async Task UpdatePlayerLevelsDetailsAsync()
    {
        var track = LevelDetails = await Gateway.GetPlayerLevelsDetailsAsync();
        _playerLevelsRewards.OnNext(track);

        var current = GetPlayerCurrentLevel();
        _level.OnNext(current.Level);
        if (_playerDetails is not { Xp: var xp })
            return;

        // Levels count from 1, so a level's number is the position of the one after it. The last level shows a full bar.
        var next = track.ElementAtOrDefault((int)current.Level);
        _levelCompletion.OnNext(
            next?.XpThreshold > current.XpThreshold
                ? (float)(xp - current.XpThreshold) / (next.XpThreshold - current.XpThreshold)
                : 1);

        var claimable = track.Find(level => level.XpThreshold <= xp && !level.Claimed);
        if (claimable is not null && OnboardingStep != OnboardingStep.Started)
            _levelRewardClaimable.OnNext(claimable);
    }

    public async Task UpdateSeasonDetailsAsync()
    {
        _seasonPassDetails = await Gateway.GetSeasonDetailsAsync();
        _seasonPass.OnNext(_seasonPassDetails);
    }

    public async Task UpdateSeasonLevelsDetailsAsync()
    {
        var track = SeasonLevelDetails = await Gateway.GetSeasonLevelsDetailsAsync();
        _seasonPassRewards.OnNext(track);

        var reached = GetPlayerCurrentSeasonLevel().Level;
        _seasonClaimables.OnNext(track.Count(level => !level.Claimed && level.Level <= reached));
    }

    public async Task UpdateDailyRewardsDetailsAsync()
    {
        DailyRewardsDetails = await Gateway.GetDailyRewardsDetailsAsync();
        _dailyRewards.OnNext(DailyRewardsDetails);
    }

    public async Task UpdateCardTierInfo()
    {
        var tiers = await Gateway.GetCardTierInfo();

        // Owning a card is its first tier, whatever the server's first entry says.
        _tierThreshold[CardTier.Normal] = 1;
        foreach (var tier in tiers.Skip(1))
            _tierThreshold[tier.Tier] = tier.CountThreshold;
    }

    public async Task UpdateShopDetailsAsync()
    {
        _shopRecheck.CountAsk();
        _shopDetails = await Gateway.GetShopDetailsAsync();
        if (_shopDetails is not null)
            _shop.OnNext(_shopDetails);
    }

    /// <summary>
    /// For a countdown that has run out: asks for the shop's details unless any ask was made in the last few seconds, and
    /// says whether it asked.
    /// </summary>
    public bool RecheckShopDetails()
    {
        if (!_shopRecheck.IsDue)
            return false;

        UpdateShopDetailsAsync().Forget();
        return true;
    }

    public async Task UpdateLeagueBucketInfoAsync()
    {
        LeagueBucketInfo = await Gateway.GetLeagueBucketInfo();
        _league.OnNext(LeagueBucketInfo);
    }

    public async Task UpdateAfterMatch()
    {
        await UpdatePlayerDetailsAsync();
        await UpdateOnboardingStepAsync();
        await UpdatePlayerLevelsDetailsAsync();
        await UpdateSeasonDetailsAsync();
        await UpdateSeasonLevelsDetailsAsync();
        await UpdateShopDetailsAsync();
        await UpdateLeagueBucketInfoAsync();
    }
}
