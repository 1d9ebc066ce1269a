using FWK.Notifications.Android;

namespace FWK.Notifications;

/// <summary>This platform's service, under a name that says nothing of the platform.</summary>
public sealed class NotificationService(INotificationCenter center, NotificationServiceArgs args)
    : AndroidNotificationService(center, args);
