/*
 * Keeps the player's league page up to date and switches it with a track of all the leagues. Each
 * usable bucket from PlayerDetailsService replaces the header, the countdown's starting point, the
 * ranking rows and the track cells, whether or not the popup is open. Open then places the zone
 * markers and scrolls to the player's row, while OnUpdate writes the countdown.
 */
namespace UI.Popups;

/// <summary>The player's league: its ranking with the zones that move up and down, and a page of all the leagues.</summary>
sealed partial class LeaguesPopup : Popup
{
    internal required BumpButton _backButton;
    internal required BumpButton _leagueTrackButton;
    internal required Image _currentLeagueIconImage;
    internal required Image _currentLeagueBannerImage;
    internal required Label _currentLeagueNameText;
    internal required Label _currentLeagueDaysLeftText;
    internal required FlickeringLights _promotionlights;
    internal required FlickeringLights _demotionlights;
    internal required Node _playerRanksLayout;
    internal required Node _leagueTrackLayout;
    internal required ScrollView _leagueTrackScroll;
    internal required Node _leagueCellsRoot;
    internal required Func<LeagueCell> _leagueCellPrefab;

    DateTime _lastRefreshTime;
    TimeSpan _leagueTimeLeft;
    /// <summary>
    /// The whole second last written to the label; null until the first write, so that one always
    /// goes through.
    /// </summary>
    long? _shownSeconds;
    LeagueCell? _currentLeague;

    public override void Open()
    {
        base.Open();
        // BuildRanking places the markers only while the popup is open, so a bucket that came in
        // earlier still needs it done here. It precedes ScrollToOwnRow because the markers share
        // the rows' container and shift their positions.
        PlaceZoneMarkers();
        _promotionlights.Play();
        _demotionlights.Play();
        ShowPage(track: false);
        ScrollToOwnRow();
    }

    public override void Close()
    {
        base.Close();
        _promotionlights.Pause();
        _demotionlights.Pause();
    }

    public void RefreshPlayerLeagueDetails(LeagueBucketInfo? leagueBucketInfo)
    {
        // A missing, unavailable or empty bucket leaves the last good contents on show.
        if (leagueBucketInfo is not { IsServiceAvailable: true, Players.Count: > 0, Tier: var tier })
            return;

        MainContext.ArtworksManager.LoadLeagueIcon(tier, _currentLeagueIconImage);
        MainContext.ArtworksManager.LoadLeagueBanner(tier, _currentLeagueBannerImage);
        _currentLeagueNameText.Text = $"{tier}";
        _lastRefreshTime = Time.Now;
        // The cap, about 68 years, keeps a huge server value from overflowing the date arithmetic
        // in OnUpdate.
        _leagueTimeLeft = TimeSpan.FromSeconds(Math.Min(leagueBucketInfo.SecondsToNextRecalculation, int.MaxValue));
        BuildRanking(leagueBucketInfo);
        BuildLeagueTrack(tier);
    }

    protected override void OnStart()
    {
        MainContext.PlayerDetailsService.LeagueBucketInfoObservable.Subscribe(this, RefreshPlayerLeagueDetails);
        _backButton.OnClickObservable.Subscribe(this, OnClickBackButton);
        _leagueTrackButton.OnClickObservable.Subscribe(this, OnClickLeagueTrackButton);
    }

    protected override void OnUpdate()
    {
        var left = _lastRefreshTime + _leagueTimeLeft - Time.Now;
        var seconds = (long)left.TotalSeconds;
        // Updates run far more often than the seconds change, so the label is rewritten only for a
        // new whole second. With 90061.7 seconds left, 90061 is stored and the text reads "1d
        // 01:01:01".
        if (!Opened || seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        _currentLeagueDaysLeftText.Text = (left.Days > 0 ? $"{left.Days}d " : "") + $"{left:hh\\:mm\\:ss}";
    }

    void OnClickBackButton()
    {
        // Back leaves the track for the ranking first, and closes the popup only from there.
        if (_leagueTrackLayout.Active)
            ShowPage(track: false);
        else
            Close();
    }

    void OnClickLeagueTrackButton()
    {
        ShowPage(track: true);
        // The cells need their final positions before the scroll can aim at one of them.
        _leagueCellsRoot.ForceLayout();
        if (_currentLeague is not null)
            _leagueTrackScroll.DOScrollToX(_currentLeague, AppearingDuration);
    }

    void ShowPage(bool track)
    {
        _playerRanksLayout.Active = !track;
        _leagueTrackLayout.Active = track;
    }

    void BuildLeagueTrack(LeagueTier current)
    {
        _leagueCellsRoot.DestroyChildren();
        _currentLeague = null;
        // Count marks the end of the enum and gets no cell. With Bronze as the current tier, the
        // first cell is current and achieved, and the later ones are neither.
        for (var tier = LeagueTier.Bronze; tier < LeagueTier.Count; tier++)
        {
            var cell = _leagueCellsRoot.Add(_leagueCellPrefab());
            cell.Init(tier, isCurrent: tier == current, isAchieved: tier <= current, first: tier == LeagueTier.Bronze);
            if (tier == current)
                _currentLeague = cell;
        }
    }
}
