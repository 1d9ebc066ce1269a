namespace UI.Popups;

/// <summary>The daily check-in calendar.</summary>
sealed class DailyRewardsPopup : Popup
{
    public static DailyRewardsPopup Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;
}
