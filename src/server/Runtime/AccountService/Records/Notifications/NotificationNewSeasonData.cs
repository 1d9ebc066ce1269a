/*
 * Payload of a "new_season" notification; Name is empty when the message lacks that part.
 */
namespace Quipstrip.Server;

public sealed class NotificationNewSeasonData : NotificationData
{
    public required string Name { get; set; }
}
