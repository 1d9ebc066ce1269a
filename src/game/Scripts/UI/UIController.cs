namespace Quipstrip.Game;

/// <summary>The main menu.</summary>
sealed class UIController : Component
{
    internal required DownloadContentPopup _downloadContentPopup;

    public void OpenDownloadContentPopup() => _downloadContentPopup.Open();

    public void CloseDownloadContentPopup() => _downloadContentPopup.Close();

    public Task InitMenuAsync()
    {
        MainContext.NetworkingClient.NotificationsLoopAsync().Forget();
        return Task.CompletedTask;
    }
}
