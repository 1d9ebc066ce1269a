/*
 * Fetches pending notifications and turns each into a record whose Type tells which payload class
 * Data holds. The type string is mapped first, and the payload is then picked by that type, so the
 * two agree even when the message lacks the matching part. HasMore is passed on for the caller to
 * act on, as one call makes one request.
 */
using Wire = Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server;

public sealed partial class AccountService
{
    /// <summary>
    /// Null means that no reply came; an empty list means that nothing was waiting.
    /// </summary>
    public async Task<PlayerNotifications?> GetPlayerNotifications() =>
        await Call(m_client.GetPlayerNotificationsAsync, m_emptyReq) is { } reply
            ? new() { Notifications = [.. reply.Notifications.Select(CreateNotification)], HasMore = reply.HasMore }
            : null;

    static Notification CreateNotification(Wire.Notification message)
    {
        var type = NotificationTypeFromProtoString(message.Type);
        return new Notification { Type = type, Data = CreateNotificationData(type, message) };
    }

    /// <summary>
    /// The match is exact and case-sensitive. An unlisted string such as "gift" becomes RawJson,
    /// whose data is the message's JSON, or "{}" if it has none.
    /// </summary>
    static NotificationType NotificationTypeFromProtoString(string type) => type switch
    {
        "reward" => NotificationType.Reward,
        "new_season" => NotificationType.NewSeason,
        "new_account_mode" => NotificationType.NewAccountMode,
        "league_tier_change" => NotificationType.LeagueTierChange,
        _ => NotificationType.RawJson,
    };

    // The server hands a notification out once, so one without its payload must not cost the player the others.
    static NotificationData CreateNotificationData(NotificationType type, Wire.Notification message) => type switch
    {
        NotificationType.Reward =>
            message.Reward?.ToRecord() ?? new NotificationRewardData { SeasonPassName = "", DailyLoginReward = new() },
        NotificationType.NewSeason => new NotificationNewSeasonData { Name = message.NewSeasonPass?.Name ?? "" },
        NotificationType.NewAccountMode =>
            new NotificationNewAccountModeData { Mode = (PlayerAccountModeType)(message.NewAccountMode?.AccountMode ?? 0) },
        NotificationType.LeagueTierChange => message.LeagueTierChange?.ToRecord() ?? new NotificationLeagueTierChangeData(),
        _ => new NotificationRawJsonData { Json = message.RawJson?.Json ?? "{}" },
    };
}
