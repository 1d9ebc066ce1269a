/*
 * Creates the notification objects during installation and publishes them through static
 * properties. The factory and the local service are ready first; the push service follows once its
 * registration has been awaited. Until InstallAsync reaches each one, its property is null in
 * spite of its non-nullable type.
 */
using FWK.Contexts;
using FWK.Notifications;

namespace Quipstrip.Game;

/// <summary>Installs local notifications and push messaging.</summary>
sealed class NotificationContext : Context
{
    public static NotificationFactory NotificationFactory { get; private set; } = null!;
    public static INotificationService NotificationService { get; private set; } = null!;
    public static PushNotificationsService PushNotificationsService { get; private set; } = null!;

    protected override async Task InstallAsync()
    {
        var phone = GameApp.Phone;
        NotificationFactory = RegisterNewObject<NotificationFactory>();
        NotificationService =
            RegisterInstance(new NotificationService(phone.Notifications, NotificationConfig.GetNotificationServiceArgs()));
        // Assigned only after the await, so code that runs during the registration still finds
        // this property null.
        PushNotificationsService = await RegisterInstanceAsync(new PushNotificationsService(phone.PushMessaging));
    }
}
