namespace Quipstrip.Server;

public sealed class Notification
{
    public NotificationType Type { get; set; }

    /// <summary>The payload of the kind that <see cref="Type"/> names.</summary>
    public required NotificationData Data { get; set; }
}
