/*
 * Holds the channel and icon ids that notifications are built with, and declares the channel to
 * the notification service.
 */
using FWK.Notifications;

namespace Quipstrip.Game;

static class NotificationConfig
{
    public static NotificationServiceArgs GetNotificationServiceArgs() =>
        new([new NotificationChannel(ChannelIds.Default, "Notifications", "Game notifications")]);

    public static class ChannelIds
    {
        /// <summary>
        /// Shared by the channel's registration and the notifications sent on it, which must name
        /// the same id.
        /// </summary>
        public const string Default = "notifications";
    }

    public static class SmallIconIds
    {
        public const string Default = "icon_small";
    }
}
