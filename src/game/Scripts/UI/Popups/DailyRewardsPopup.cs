/*
 * Shows the check-in days and lets the player claim one. After OnStart the player service's two
 * observables drive the cells and the progress bar, and a list with an available day opens the
 * popup. Both buttons first ask DayToClaim for the day. The claim button then waits for the
 * service and closes the popup on success, while the ad button hands the day to the ads manager.
 */
namespace UI.Popups;

/// <summary>The daily check-in calendar. It opens itself when there is a day to claim, plainly or doubled by a video.</summary>
sealed class DailyRewardsPopup : Popup
{
    internal required BumpButton _claimButton;
    internal required BumpButton _adButton;
    internal required List<DailyRewardCell> _dailyRewardCells;
    internal required Node _progressBar;
    internal required Label _progressText;
    internal required Label _totalDaysProgressText;
    internal required FlickeringLights _lights1;
    internal required FlickeringLights _lights2;

    /// <summary>Shown once a claim has failed: one that keeps failing must not trap the player here.</summary>
    internal required BumpButton _closeButton;

    public static DailyRewardsPopup Instance { get; private set; } = null!;

    static PlayerDetailsService Player => MainContext.PlayerDetailsService;

    /// <summary>
    /// UpdateDisplay may call this while the popup is already open. The base then returns at once,
    /// and just the lights are told to play again.
    /// </summary>
    public override void Open()
    {
        base.Open();
        _lights1.Play();
        _lights2.Play();
    }

    public override void Close()
    {
        base.Close();
        _lights1.Pause();
        _lights2.Pause();
    }

    public void UpdateDisplay(List<DailyRewardDetails> rewards)
    {
        foreach (var (index, cell) in _dailyRewardCells.Index())
        {
            // Cells beyond the end of the list are hidden: with 28 rewards and 31 cells, the last
            // three go. The check must come before rewards[index] is read, or that would throw.
            cell.Node.Active = index < rewards.Count;
            if (!cell.Node.Active)
                continue;

            cell.Init(rewards[index]);
            if (rewards[index].IsAvailable)
                Open();
        }
    }

    public void UpdateRewardProgress((uint Progress, uint Target) data)
    {
        var (days, target) = data;
        // A target of zero gives an empty bar and skips the ratio. The bar's length is the X of
        // its upper anchor, so only that part changes.
        _progressBar.AnchorMax = new Vector2(target == 0 ? 0 : Progress.Of(days, target), 1);
        _progressText.Text = $"You have checked-in for <color=#0094fd>{days}</color> day{(days < 2 ? "" : "s")} this month!";
        _totalDaysProgressText.Text = $"{days}/30";
    }

    protected override void OnCreate()
    {
        Instance = this;
        _claimButton.OnClickObservable.Subscribe(this, OnClaimClicked);
        _adButton.OnClickObservable.Subscribe(this, OnAdClicked);
        _closeButton.OnClickObservable.Subscribe(this, Close);
    }

    protected override void OnStart()
    {
        Player.DailyRewardsObservable.Subscribe(this, UpdateDisplay);
        Player.DailyRewardsProgress.Subscribe(this, UpdateRewardProgress);
    }

    async Task OnClaimClicked()
    {
        if (DayToClaim() is not { } day)
            return;

        // During hands back the result of ClaimAsync, so false here means that the service refused
        // the claim.
        if (!await LoadingPopup.Instance.During(() => ClaimAsync(day)))
            _closeButton.Node.Active = true;
    }

    async Task<bool> ClaimAsync(DailyRewardDetails day)
    {
        if (!await Player.ClaimDailyRewardAsync(day.Day))
            return false;

        // The popup stays open under the loading overlay until the reward notification has come,
        // and only then is the claim logged and the popup closed.
        await MainContext.NetworkingClient.WaitForNextRewardNotificationAsync();
        Analytics.LogClaimedDailyRewardEvent(day.Reward, day.Day, claimedDouble: false);
        Close();
        return true;
    }

    void OnAdClicked()
    {
        if (DayToClaim() is not { } day)
            return;

        // The method returns with the overlay open and this popup not closed, as nothing here
        // waits for the video.
        LoadingPopup.Instance.Open();
        MainContext.AdsManager.DisplayAdDailyReward(day.Day);
        Analytics.LogClaimedDailyRewardEvent(day.Reward, day.Day, claimedDouble: true);
    }

    /// <summary>Tells the player when there is none.</summary>
    DailyRewardDetails? DayToClaim()
    {
        // A list that is still null is treated like one without an available day. If several are
        // available, the first in the list is taken.
        if (Player.DailyRewardsDetails?.Find(day => day.IsAvailable) is { } available)
            return available;

        _closeButton.Node.Active = true;
        DisplayTextPopup.Instance.InitAndOpenNoButtons("No rewards available", canExit: true);
        return null;
    }
}
