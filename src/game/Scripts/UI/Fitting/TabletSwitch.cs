namespace Quipstrip.Game;

/// <summary>Tells a layout whether the screen is of a tablet's shape: at first, and whenever that changes.</summary>
sealed class TabletSwitch(Action<bool> arrange) : Component
{
    bool? _isTablet;

    protected override void OnStart() => Follow();

    protected override void OnUpdate() => Follow();

    void Follow()
    {
        var isTablet = MiscHelpers.IsBigScreen();
        if (isTablet == _isTablet)
            return;

        _isTablet = isTablet;
        arrange(isTablet);
    }
}
