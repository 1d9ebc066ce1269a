using FWK.Contexts;

namespace Quipstrip.Game;

/// <summary>Collects the token by which the server can reach this device.</summary>
sealed class PushNotificationsService(IPushMessaging messaging) : IAsyncInitializable
{
    /// <summary>The last token delivered. It is a credential: never log it.</summary>
    public string? DeviceToken { get; private set; }

    public Task InitializeAsync()
    {
        Log.Info("PushNotifications: Initializing...");
        messaging.TokenReceived += OnTokenReceived;
        messaging.MessageReceived += OnMessageReceived;
        Log.Info("PushNotifications: Initialized");
        return Task.CompletedTask;
    }

    void OnTokenReceived(object? sender, string token) => DeviceToken = token;

    // A push only calls the player back; one that arrives while they are playing has nothing left to do.
    void OnMessageReceived(object? sender, EventArgs message) { }
}
