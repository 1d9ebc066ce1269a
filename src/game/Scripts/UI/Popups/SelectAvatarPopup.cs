namespace UI.Popups;

/// <summary>The grid from which the player picks an avatar.</summary>
sealed class SelectAvatarPopup : Popup
{
    public static SelectAvatarPopup Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;
}
