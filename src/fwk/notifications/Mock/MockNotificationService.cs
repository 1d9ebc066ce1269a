/*
 * Lets callers run without a notification centre: permission reads Allowed, a request completes at
 * once, and scheduling only writes a log line.
 */
namespace FWK.Notifications.Mock;

/// <summary>Logs notifications instead of scheduling them.</summary>
public sealed class MockNotificationService : INotificationService
{
    /// <summary>
    /// The channels are ignored, as nothing here is registered.
    /// </summary>
    public MockNotificationService(NotificationServiceArgs args) { }

    public PermissionStatus PermissionsStatus => PermissionStatus.Allowed;

    public void ScheduleNotification(Notification notification) =>
        PlatformLog.Info($"Mock | Scheduled notification: {notification.Title} to be fired at {notification.FireTime}");

    public Task<PermissionStatus> RequestPermissionAsync() => Task.FromResult(PermissionsStatus);
}
