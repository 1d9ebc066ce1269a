namespace UI.Popups;

/// <summary>Announces a level that the player has reached, and claims its reward.</summary>
sealed class LevelUpPopup : Popup
{
    const int QueuePriority = 1;

    internal required Label _titleText;
    internal required UnlockableCell _rewardCell;
    internal required BumpButton _claimButton;

    /// <summary>Shown once a claim has failed: one that keeps failing must not trap the player here.</summary>
    internal required BumpButton _closeButton;

    uint _level;
    bool _claimed;

    public void OpenForLevelReward(PlayerLevelDetails level) => OpenOrAddToQueue(QueuePriority, () => InitAndOpen(level));

    public void InitAndOpen(PlayerLevelDetails level)
    {
        _titleText.Text = $"You reached\nlevel {level.Level}!";
        _rewardCell.Init(0, level.Reward);
        _level = level.Level;
        _claimed = false;
        _closeButton.Node.Active = false;
        Open();
    }

    protected override void OnCreate()
    {
        _claimButton.OnClickObservable.Subscribe(this, OnClickClaim);
        _closeButton.OnClickObservable.Subscribe(this, Close);
    }

    protected override void OnStart() =>
        MainContext.PlayerDetailsService.LevelRewardClaimableObservable.Subscribe(this, OpenForLevelReward);

    async Task OnClickClaim()
    {
        // The button can be pressed again while the reward is on its way, and that claim could only be refused.
        if (_claimed)
            return;

        _claimed = await LoadingPopup.Instance.During(() => MainContext.NetworkingClient.ClaimLevelRewardAsync(_level));
        if (!_claimed)
        {
            _closeButton.Node.Active = true;
            DisplayTextPopup.Instance.InitAndOpenNoButtons(
                "Claiming reward failed. Please check internet and try again.", canExit: true);
            return;
        }

        await MainContext.NetworkingClient.WaitForNextRewardNotificationAsync();
        Close();
    }
}
