namespace UI.Popups;

/// <summary>Reveals granted rewards, one at a time.</summary>
sealed class RewardPopup : Popup
{
    public static RewardPopup Instance { get; private set; } = null!;

    public void AddToQueue(NotificationRewardData reward) => Open();

    protected override void OnCreate() => Instance = this;
}
