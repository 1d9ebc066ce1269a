namespace FWK.Notifications;

/// <summary>A reminder that the device shows at a local time. It replaces a pending one with the same id.</summary>
public sealed record Notification(
    int NotificationId, DateTime FireTime, string Title, string Text, string ChannelId, string SmallIcon);
