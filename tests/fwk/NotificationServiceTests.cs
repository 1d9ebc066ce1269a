/*
 * Tests how the notification service maps system permissions to its own statuses and when it
 * registers its channel. A fake centre starts with a chosen permission, grants any request at
 * once, and keeps what the service hands it. The service is set up in its constructor, so the
 * tests can look at the centre right after creating it.
 */
using FWK.Notifications;
using FWK.Notifications.Android;

namespace FWK.Tests;

public class NotificationServiceTests
{
    static readonly NotificationServiceArgs OneChannel = new([new NotificationChannel("id", "Name", "Description")]);

    /// <summary>
    /// A pending request still counts as not requested, and the three kinds of refusal all become
    /// Denied. The channel is registered at the start only if permission is already there.
    /// </summary>
    [Theory]
    [InlineData(SystemPermission.Allowed, PermissionStatus.Allowed, 1)]
    [InlineData(SystemPermission.NotRequested, PermissionStatus.NotRequested, 0)]
    [InlineData(SystemPermission.RequestPending, PermissionStatus.NotRequested, 0)]
    [InlineData(SystemPermission.Denied, PermissionStatus.Denied, 0)]
    [InlineData(SystemPermission.DeniedDontAskAgain, PermissionStatus.Denied, 0)]
    [InlineData(SystemPermission.BlockedForApp, PermissionStatus.Denied, 0)]
    public async Task The_channel_is_registered_once_as_soon_as_it_is_allowed(
        SystemPermission atStart, PermissionStatus status, int channelsAtStart)
    {
        var center = new GrantingCenter { Permission = atStart };

        var service = new NotificationService(center, OneChannel);
        Assert.Equal((status, channelsAtStart), (service.PermissionsStatus, center.Channels.Count));

        Assert.Equal(PermissionStatus.Allowed, await service.RequestPermissionAsync());
        // Holds for each starting permission: one already allowed must not lead to a second
        // registration, and the others get theirs after the grant.
        Assert.Equal([new ChannelRegistration("notifications", "Notifications", "Quipstrip notifications")], center.Channels);
        // The configured name and description are used, but the id is the fixed "notifications"
        // instead of the configured "id".
        Assert.Equal(new NotificationChannel("notifications", "Name", "Description"), center.DefaultChannel);
    }

    [Fact]
    public void With_no_channel_configured_only_the_default_one_is_named()
    {
        var center = new GrantingCenter { Permission = SystemPermission.Allowed };

        _ = new NotificationService(center, new([]));

        Assert.Equal(new("notifications", "Default Channel Name", "Default Channel Description"), center.DefaultChannel);
        // Permission alone is not enough; without a configured channel nothing is registered.
        Assert.Empty(center.Channels);
    }

    sealed class GrantingCenter : INotificationCenter
    {
        public SystemPermission Permission { get; set; }
        public NotificationChannel? DefaultChannel { get; private set; }
        public List<ChannelRegistration> Channels { get; } = [];

        public void Initialize(NotificationChannel defaultChannel) => DefaultChannel = defaultChannel;

        public Task RequestPermissionAsync()
        {
            // Changes the permission before returning, so the service finds it allowed when its
            // await ends.
            Permission = SystemPermission.Allowed;
            return Task.CompletedTask;
        }

        public void RegisterChannel(ChannelRegistration channel) => Channels.Add(channel);

        public void Send(Notification notification) { }
    }
}
