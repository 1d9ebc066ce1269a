/*
 * Payload of a "new_account_mode" notification; Mode is 0 when the message lacks that part.
 */
namespace Quipstrip.Server;

public sealed class NotificationNewAccountModeData : NotificationData
{
    public PlayerAccountModeType Mode { get; set; }
}
