namespace Quipstrip.Server;

/// <summary>A notification of a type that this client does not know.</summary>
public sealed class NotificationRawJsonData : NotificationData
{
    public required string Json { get; set; }
}
