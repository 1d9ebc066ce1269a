namespace Quipstrip.Server;

/// <summary>The result of one notification fetch.</summary>
public sealed class PlayerNotifications
{
    public required List<Notification> Notifications { get; set; }

    /// <summary>The server holds further notifications.</summary>
    public bool HasMore { get; set; }
}
