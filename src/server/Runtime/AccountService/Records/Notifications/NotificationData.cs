namespace Quipstrip.Server;

/// <summary>The base of a notification's payloads.</summary>
public class NotificationData
{
    public T? As<T>() where T : NotificationData => this as T;
}
