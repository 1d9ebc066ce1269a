namespace FWK.Notifications;

public enum PermissionStatus { Allowed, Denied, NotRequested }

/// <summary>Local notifications.</summary>
public interface INotificationService
{
    /// <summary>Schedules whatever the permission is; without it the device shows nothing.</summary>
    void ScheduleNotification(Notification notification);

    PermissionStatus PermissionsStatus { get; }

    Task<PermissionStatus> RequestPermissionAsync();
}
