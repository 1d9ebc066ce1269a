/*
 * Carries the channels whose first entry names AndroidNotificationService's default channel.
 */
namespace FWK.Notifications;

public sealed record NotificationChannel(string Id, string Name, string Description);

public sealed record NotificationServiceArgs(NotificationChannel[] Channels);
