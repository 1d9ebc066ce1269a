namespace Quipstrip.Game;

/// <summary>The spinner that covers the screen while a server call is awaited.</summary>
sealed class LoadingPopup : Popup
{
    public static LoadingPopup Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;
}
