namespace Quipstrip.Game;

/// <summary>The spinner that covers the screen while a server call is awaited.</summary>
sealed class LoadingPopup : Popup
{
    public static LoadingPopup Instance { get; private set; } = null!;

    /// <summary>Covers the screen for as long as the work takes, however that ends.</summary>
    public async Task<T> During<T>(Func<Task<T>> work)
    {
        Open();
        try
        {
            return await work();
        }
        finally
        {
            Close();
        }
    }

    protected override void OnCreate() => Instance = this;
}
