/*
 * Sends notifications through the centre and keeps a copy of its permission. The constructor
 * initialises the centre and then calls FollowPermission, as RequestPermissionAsync does after
 * asking. FollowPermission translates the system's state into PermissionsStatus and, once that is
 * Allowed, has the channels registered. Between those calls the copy is not refreshed.
 */
namespace FWK.Notifications.Android;

/// <summary>Local notifications through the device's notification centre.</summary>
public class AndroidNotificationService : INotificationService
{
    const string ChannelId = "notifications";

    readonly INotificationCenter _center;
    readonly NotificationChannel[] _channels;
    bool _notificationChannelsInitialized;

    public AndroidNotificationService(INotificationCenter center, NotificationServiceArgs args)
    {
        _center = center;
        _channels = args.Channels;
        // The first configured channel lends its name and description, but its id gives way to
        // ChannelId. An empty array selects the built-in default.
        center.Initialize(_channels is [var first, ..]
            ? first with { Id = ChannelId }
            : new NotificationChannel(ChannelId, "Default Channel Name", "Default Channel Description"));
        FollowPermission();
    }

    public PermissionStatus PermissionsStatus { get; private set; }

    public void ScheduleNotification(Notification notification) => _center.Send(notification);

    public async Task<PermissionStatus> RequestPermissionAsync()
    {
        await _center.RequestPermissionAsync();
        // The request returns no answer, so the outcome is read back from the centre.
        FollowPermission();
        return PermissionsStatus;
    }

    void FollowPermission()
    {
        UpdatePermission();
        if (PermissionsStatus == PermissionStatus.Allowed)
            SetUpChannels();
    }

    /// <summary>
    /// Several system states share one status, as DeniedDontAskAgain gives Denied. A state not
    /// listed here leaves the status unchanged.
    /// </summary>
    void UpdatePermission() => PermissionsStatus = _center.Permission switch
    {
        SystemPermission.Allowed => PermissionStatus.Allowed,
        SystemPermission.NotRequested or SystemPermission.RequestPending => PermissionStatus.NotRequested,
        SystemPermission.Denied or SystemPermission.DeniedDontAskAgain => PermissionStatus.Denied,
        SystemPermission.BlockedForApp => PermissionStatus.Denied,
        _ => PermissionsStatus,
    };

    void SetUpChannels()
    {
        // Permission can be found Allowed at construction and again after each request, but
        // registration is to happen once.
        if (_notificationChannelsInitialized)
            return;

        foreach (var _ in _channels)
            _center.RegisterChannel(new ChannelRegistration(ChannelId, "Notifications", "Quipstrip notifications"));
        _notificationChannelsInitialized = true;
    }
}
