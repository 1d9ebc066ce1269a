/*
 * Queues a player's notifications as encoded bytes, in a list that is handed in and changed in
 * place. The public posting methods wrap their news in a notification with a type string, and Post
 * appends its bytes at the end. TakePage decodes the oldest entries and removes them.
 */
using Google.Protobuf;
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Accounts;

/// <summary>The notifications that wait for a player. Each is handed out once.</summary>
sealed class Inbox(List<byte[]> waiting)
{
    const int PageSize = 10;

    public void PostReward(NotificationReward reward, NotificationRewardSourceType source)
    {
        // The source is written into the caller's own object before encoding; changes made to it
        // after posting do not reach the queue.
        reward.SourceType = source;
        Post(new() { Type = "reward", Reward = reward });
    }

    public void PostNewSeason(string name) => Post(new() { Type = "new_season", NewSeasonPass = new() { Name = name } });

    public void PostNewMode(PlayerAccountModeType mode) =>
        Post(new() { Type = "new_account_mode", NewAccountMode = new() { AccountMode = mode } });

    public void PostLeagueChange(LeagueTier from, LeagueTier to, int rank) => Post(new()
    {
        Type = "league_tier_change",
        LeagueTierChange = new() { OldTier = from, NewTier = to, Position = (uint)rank },
    });

    /// <summary>For news that the game has no screen for.</summary>
    public void PostRaw(string type, string json) => Post(new() { Type = type, RawJson = new() { Json = json } });

    public PlayerNotificationsResponse TakePage()
    {
        // ToList makes the parsing happen before the entries are removed. With 13 waiting, the
        // first page holds 10 and sets HasMore, and the second holds 3.
        var page = waiting.Take(PageSize).Select(bytes => Notification.Parser.ParseFrom(bytes)).ToList();
        waiting.RemoveRange(0, page.Count);
        return new() { Notifications = { page }, HasMore = waiting.Count > 0 };
    }

    void Post(Notification notification) => waiting.Add(notification.ToByteArray());
}
