using Notification = FWK.Notifications.Notification;

namespace Quipstrip.Game;

/// <summary>The game's two reminders. Each has a fixed id, so scheduling it again replaces the pending one.</summary>
sealed class NotificationFactory
{
    const int FreePackId = 1;
    const int DailyRewardId = 2;
    const int QuietFromHour = 20;
    const int QuietUntilHour = 8;

    public Notification CreateFreePackNotification(uint secondsToReset) => Create(
        FreePackId, Time.Now.AddSeconds(secondsToReset), "New free card pack available!", "Come and claim your free pack!");

    public Notification CreateDailyRewardNotification() => Create(
        DailyRewardId, GetDailyRewardNotificationFireTime(), "Daily reward available!", "Come and claim your daily reward!");

    /// <summary>The local time of the next UTC midnight, put off by whole hours if the player would be asleep.</summary>
    public DateTime GetDailyRewardNotificationFireTime()
    {
        var time = TimeZoneInfo.ConvertTimeFromUtc(Time.UtcNow.Date.AddDays(1), Time.Provider.LocalTimeZone);
        if (time.Hour >= QuietFromHour)
            time = time.AddHours(24 - time.Hour);
        if (time.Hour < QuietUntilHour)
            time = time.AddHours(QuietUntilHour - time.Hour);
        return time;
    }

    static Notification Create(int id, DateTime fireTime, string title, string text) =>
        new(id, fireTime, title, text, NotificationConfig.ChannelIds.Default, NotificationConfig.SmallIconIds.Default);
}
