/*
 * Shows the season's track with its deck and remaining time, and claims rewards from it.
 * InitContent builds the cells and connects their clicks; the observables subscribed in OnStart
 * then bring new details, experience and level states. OnUpdate compares the expiry with the clock
 * each frame and swaps the track for the waiting notice when time is up. A click goes through
 * ClickOnCellAsync to ClaimAsync, which asks the server first and then reloads the season's data.
 */
namespace UI.Popups;

/// <summary>The season's reward track, under its deck and a countdown. A reached level is claimed with a tap.</summary>
sealed class SeasonPassPopup : RewardTrackPopup
{
    internal required BumpButton _backButton;
    internal required BumpButton _homeButton;
    public required Image SeasonDeckCover;
    public required Label SeasonDeckTitleText;
    public required Label TimerText;
    public required Node TimerRoot;
    public required Node SeasonPassContent;
    public required Node WaitingForNextSeason;

    DateTime _seasonPassExpiresAt;
    /// <summary>
    /// No running season has -1 minutes left, so the first frame of one always writes the text.
    /// </summary>
    long _shownMinutes = -1;

    public static SeasonPassPopup Instance { get; private set; } = null!;

    public void InitContent()
    {
        var levels = Player.SeasonLevelDetails ?? [];
        InitContent(levels);
        ShowLevels(levels);
        // InitContent destroys the old cells and makes new ones, so their clicks are connected
        // here rather than once in OnCreate.
        foreach (var cell in Cells)
            cell.OnClickObservable.Subscribe(cell, () => ClickOnCellAsync(cell));
        ScrollRect.NormalizedPosition = 0;
    }

    public override void Open()
    {
        base.Open();
        MainContext.ScreenTimeTrackingService.EnterNewScreen(ScreenName.SeasonTrack);
    }

    public override void Close()
    {
        MainContext.ScreenTimeTrackingService.EnterNewScreen(ScreenName.MainMenu);
        base.Close();
    }

    protected override void OnCreate()
    {
        Instance = this;
        _backButton.OnClickObservable.Subscribe(this, Close);
        _homeButton.OnClickObservable.Subscribe(this, Close);
    }

    protected override void OnStart()
    {
        Player.SeasonPassDetailsObservable.Subscribe(this, UpdateSeasonPassDisplay);
        Player.SeasonXpObservable.Subscribe(this, xp => _currentXp = xp);
        Player.SeasonPassRewardsObservable.Subscribe(this, ShowLevels);
    }

    protected override void OnUpdate()
    {
        // Until details arrive the expiry is the earliest possible date, so the difference is
        // negative and the waiting notice shows.
        var left = _seasonPassExpiresAt - Time.UtcNow;
        var running = left > TimeSpan.Zero;
        SeasonPassContent.Active = running;
        WaitingForNextSeason.Active = !running;
        TimerRoot.Active = running && !Player.IsOnboardingSeason;

        var minutes = (long)left.TotalMinutes;
        // The text changes at most once a minute, so frames in between leave the label alone.
        if (!running || minutes == _shownMinutes)
            return;

        _shownMinutes = minutes;
        // Days are cut to whole ones: 47 and a half hours read "47h 30min", while 60 hours read "2
        // days".
        TimerText.Text = left.Days < 2 ? $"{(int)left.TotalHours}h {left.Minutes}min" : $"{left.Days} days";
    }

    static async Task ClickOnCellAsync(UnlockableCell c)
    {
        // Cells count from 0 and levels from 1, so the first cell claims level 1. The check on the
        // state comes first: a tap on a locked or claimed cell sends nothing and shows no error.
        if (c.State == UnlockState.Claimable && !await LoadingPopup.Instance.During(() => ClaimAsync(c.Index + 1, c.Reward)))
            DisplayTextPopup.Instance.InitAndOpenNoButtons("Something went wrong. Please try again.", canExit: true);
    }

    static async Task<bool> ClaimAsync(int level, RewardDetails? reward)
    {
        // A refusal ends here, before anything is logged or reloaded, and its false becomes the
        // error message.
        if (!await MainContext.NetworkingClient.ClaimSeasonRewardAsync((uint)level))
            return false;

        Analytics.LogClaimedSeasonRewardEvent(reward, level, Player.CurrentSeasonPassName);
        await Player.UpdateSeasonDetailsAsync();
        await Player.UpdateSeasonLevelsDetailsAsync();
        // The loading popup spans the whole claim, this wait included, so it covers the track
        // until the reward's notification has come.
        await MainContext.NetworkingClient.WaitForNextRewardNotificationAsync();
        return true;
    }

    void UpdateSeasonPassDisplay(SeasonPassDetails? seasonPassDetails)
    {
        // Without details the last known deck and expiry stay as they are.
        if (seasonPassDetails is null)
            return;

        var deck = seasonPassDetails.Name ?? "";
        _seasonPassExpiresAt = seasonPassDetails.ExpiresAt;
        MainContext.ArtworksManager.LoadDeckCover(deck, SeasonDeckCover);
        SeasonDeckTitleText.Text = DeckNamesTable.GetDeckName(deck);
    }

    void ShowLevels(List<SeasonPassLevelDetails> levels) =>
        RefreshContent(levels, Player.GetPlayerCurrentSeasonLevel().XpThreshold);
}
