namespace UI.Popups;

/// <summary>The season's reward track.</summary>
sealed class SeasonPassPopup : Popup
{
    public static SeasonPassPopup Instance { get; private set; } = null!;

    public void InitContent() { }

    protected override void OnCreate() => Instance = this;
}
