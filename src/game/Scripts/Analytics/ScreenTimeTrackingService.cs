namespace Quipstrip.Game;

/// <summary>Sums the time spent on each menu screen, and reports the totals when the player leaves the game.</summary>
sealed class ScreenTimeTrackingService : Component
{
    readonly OrderedDictionary<ScreenName, TimeSpan> _screenTimes = [];
    ScreenName? _currScreenName;
    DateTime _currScreenStartTime;

    public void EnterNewScreen(ScreenName screenName)
    {
        UpdateCurrentScreenTime();
        _currScreenName = screenName;
        _currScreenStartTime = Time.Now;
    }

    /// <summary>Reports and clears the totals. Nothing is timed again until another screen is entered.</summary>
    public void LogScreenTimes()
    {
        UpdateCurrentScreenTime();
        _currScreenName = null;
        if (_screenTimes.Count == 0)
            return;

        Analytics.LogScreenTimes(_screenTimes);
        _screenTimes.Clear();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            LogScreenTimes();
    }

    protected override void OnApplicationQuit() => LogScreenTimes();

    void UpdateCurrentScreenTime()
    {
        if (_currScreenName is { } screen)
            _screenTimes[screen] = _screenTimes.GetValueOrDefault(screen) + (Time.Now - _currScreenStartTime);
    }
}
