namespace FWK.Notifications.Android;

public enum SystemPermission { NotRequested, Allowed, Denied, DeniedDontAskAgain, RequestPending, BlockedForApp }

/// <summary>What the service needs of the device's notification centre.</summary>
public interface INotificationCenter
{
    SystemPermission Permission { get; }

    void Initialize(NotificationChannel defaultChannel);

    /// <summary>Completes when the system's dialog has been answered or was not needed.</summary>
    Task RequestPermissionAsync();

    void RegisterChannel(ChannelRegistration channel);

    void Send(Notification notification);
}
