/*
 * Shows one of two connection states and records which one is up. OpenWithMessage opens the popup,
 * lets Show set the text and controls, then stores the message in CurrentMessage and logs it.
 * Other code reaches the popup through Instance, which OnCreate sets.
 */
namespace Quipstrip.Game;

/// <summary>Tells of a connection problem. Whoever opens it closes it when the connection is back.</summary>
sealed class LostInternetPopup : Popup
{
    internal required Label _messageText;
    internal required Node _loader;
    internal required BumpButton _closeGameButton;

    public static LostInternetPopup Instance { get; private set; } = null!;

    public InternetConnectionMessage CurrentMessage { get; private set; }

    public void OpenWithMessage(InternetConnectionMessage message)
    {
        Open();
        if (message == InternetConnectionMessage.Reconnecting)
        {
            Show("It looks like you're offline.\nReconnecting...", isFinal: false);
        }
        else if (message == InternetConnectionMessage.LostConnection)
        {
            Show(
                "Connection error.\nUnable to connect to our server. Please check your internet connection and try again.",
                isFinal: true);
        }

        CurrentMessage = message;
        Analytics.LogOpenLostInternetPopupEvent(message);
    }

    protected override void OnCreate()
    {
        Instance = this;
        _closeGameButton.OnClickObservable.Subscribe(this, Application.Quit);
    }

    /// <summary>
    /// The loader and the quit button exclude each other: a final message offers only the way out,
    /// while a passing one shows that work goes on.
    /// </summary>
    void Show(string text, bool isFinal)
    {
        _messageText.Text = text;
        _loader.Active = !isFinal;
        _closeGameButton.Node.Active = isFinal;
    }
}
