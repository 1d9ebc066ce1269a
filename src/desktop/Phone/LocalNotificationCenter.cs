/*
 * Holds sent notifications in memory and turns them into toasts from the frame loop. Send files a
 * notification only if its channel was registered before, through Initialize or RegisterChannel.
 * OnUpdate then takes due ones off the list one at a time, so it must be attached to a live node.
 */
using FWK.Notifications;
using FWK.Notifications.Android;
using Quipstrip.Engine;

namespace Quipstrip.Desktop.Phone;

/// <summary>Keeps notifications while the game runs, and shows each in the window when it falls due.</summary>
public sealed class LocalNotificationCenter : Component, INotificationCenter
{
    readonly List<Notification> _pending = [];
    readonly HashSet<string> _channels = [];
    NotificationToast? _toast;

    public IReadOnlyList<Notification> Pending => _pending;

    /// <summary>The game needs nobody's leave to draw in its own window.</summary>
    public SystemPermission Permission => SystemPermission.Allowed;

    public void Initialize(NotificationChannel defaultChannel) => _channels.Add(defaultChannel.Id);

    public Task RequestPermissionAsync() => Task.CompletedTask;

    public void RegisterChannel(ChannelRegistration channel) => _channels.Add(channel.Id);

    public void Send(Notification notification)
    {
        // A notification with the same ID replaces the pending one. The old one goes even if the
        // new one is then dropped for its channel.
        _pending.RemoveAll(pending => pending.NotificationId == notification.NotificationId);
        if (_channels.Contains(notification.ChannelId))
            _pending.Add(notification);
        else
            PlatformLog.Warning($"Dropped a notification for the unknown channel \"{notification.ChannelId}\".");
    }

    protected override void OnUpdate()
    {
        // Due notifications wait while a toast is still up.
        if (_toast is { IsDestroyed: false } || !_pending.Exists(static pending => pending.FireTime <= Time.Now))
            return;

        // Earliest first: with 10 and 12 both due at 15, 10 is shown and 12 follows once that
        // toast is destroyed.
        var next = _pending.MinBy(pending => pending.FireTime)!;
        _pending.Remove(next);
        _toast = NotificationToast.Show(next);
    }
}
