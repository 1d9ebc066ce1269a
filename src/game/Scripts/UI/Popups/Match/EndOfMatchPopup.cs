/*
 * Leads the player from the match results back to the menu through up to three panels. InitAndOpen
 * fills all of them, shows the scores and sets two flags for the panels still to come. Each tap on
 * the overlay reaches OnNextScreenClicked, which uses up one flag and shows its panel, the league
 * before the reward. The claim button then calls ReturnToMenu.
 */
namespace Quipstrip.Game;

/// <summary>The results: the scores, then the league if the player is in one, then the reward to claim.</summary>
sealed partial class EndOfMatchPopup : Popup
{
    /// <summary>
    /// Half a second longer than WinnerSeconds, so that taps count only once the summary is coming
    /// in.
    /// </summary>
    const float TapDelay = 3.5f;
    const float PanelFade = 0.2f;

    public required Label CoinsGainedText;
    public required Label TapToContinueText;
    internal required Node _scorePanel;
    internal required Node _claimRewardPanel;
    internal required Node _leagueResultPanel;
    internal required TapArea _overlayButton;
    internal required BumpButton _watchAdButton;
    internal required BumpButton _claimRewardButton;
    internal required Image _avatarImage;

    bool _goToLeaguePanel;
    bool _goToRewardsPanel;

    public void InitAndOpen(
        GameState state, EndGameDetails endGameDetails, LeagueBucketInfo? prevLeagueInfo, LeagueBucketInfo? currLeagueInfo)
    {
        ShowRanking(state.Players);
        CoinsGainedText.Text = $"x{endGameDetails.Coins}";
        InviteToTap();
        _goToRewardsPanel = true;
        ShowExperience(endGameDetails);
        // The editor shows the ad button even when no video is available.
        _watchAdButton.Node.Active = MainContext.AdsManager.IsVideoAvailable || BuildConfigProvider.IsEditor;
        ShowOnly(_scorePanel);
        CelebrateWinner();
        // Without a current league standing the flag is false, and the first tap goes straight to
        // the reward.
        _goToLeaguePanel = PrepareLeaguePanel(endGameDetails.LeaguePoints, prevLeagueInfo, currLeagueInfo);

        Open();
        MainContext.SoundManager.PlayVictorySfx();
        MainContext.ArtworksManager.LoadAvatar(MainContext.PlayerDetailsService.AvatarId, _avatarImage);
    }

    public void OnNextScreenClicked()
    {
        // During onboarding the first tap returns to the menu, with neither the league nor the
        // reward panel.
        if (AppController.OnBoarding)
        {
            ReturnToMenu();
        }
        else if (_goToLeaguePanel)
        {
            // Clearing the flag lets the next tap fall through to the reward. Once both are clear,
            // taps do nothing more, which is why the invitation to tap is hidden there.
            _goToLeaguePanel = false;
            ShowOnly(_leagueResultPanel).TweenAlpha(1, PanelFade).From(0);
            _leaguePointsSequence?.Play();
        }
        else if (_goToRewardsPanel)
        {
            _goToRewardsPanel = false;
            ShowOnly(_claimRewardPanel).TweenAlpha(1, PanelFade).From(0);
            TapToContinueText.Active = false;
        }
    }

    public void ReturnToMenu()
    {
        LoadingPopup.Instance.Open();
        // The spinner covers the screen during the half second before the return begins. The task
        // is not awaited.
        Tween.After(this, 0.5f, () => MainContext.AppController.GoBackToMenuFromMatchAsync().Forget());
    }

    public static void OnClickWatchAd()
    {
        LoadingPopup.Instance.Open();
        MainContext.AdsManager.DisplayAdDoubleMatchReward();
    }

    protected override void OnCreate()
    {
        _overlayButton.Clicked.Subscribe(this, OnNextScreenClicked);
        _watchAdButton.OnClickObservable.Subscribe(this, OnClickWatchAd);
        _claimRewardButton.OnClickObservable.Subscribe(this, ReturnToMenu);
    }

    void InviteToTap()
    {
        // The overlay takes no taps until the delay is over, when the text also begins to pulse.
        _overlayButton.Node.Active = false;
        TapToContinueText.TweenAlpha(1, 1).From(0).Delay(TapDelay).Loops(Tween.Forever, LoopMode.Yoyo);
        Tween.After(this, TapDelay, () => _overlayButton.Node.Active = true);
    }

    /// <summary>
    /// Returns the panel it was given, so that a caller can chain the fade onto it.
    /// </summary>
    Node ShowOnly(Node panel)
    {
        _scorePanel.Active = panel == _scorePanel;
        _leagueResultPanel.Active = panel == _leagueResultPanel;
        _claimRewardPanel.Active = panel == _claimRewardPanel;
        return panel;
    }
}
