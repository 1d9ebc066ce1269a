namespace UI.Popups;

/// <summary>Tells the player of a climb, a drop or a stay in the leagues.</summary>
sealed class LeagueModificationPopup : Popup
{
    public static LeagueModificationPopup Instance { get; private set; } = null!;

    public void InitAndOpen(NotificationLeagueTierChangeData data) => Open();

    protected override void OnCreate() => Instance = this;
}
