/*
 * Follows two scheduled reminders from the clock falling due to the toast on screen, across a
 * change of scene. Game time is moved with Step and Run, and the visible texts show which toast is
 * up.
 */
namespace Quipstrip.Game.Tests;

public class NotificationToastTests
{
    const string FreePack = "New free card pack available!";
    const string DailyReward = "Daily reward available!";

    [Fact]
    public void Due_notifications_show_in_turn_over_any_scene_until_clicked_or_stale()
    {
        using var host = new TestHost(1280, 576).StartServices();
        Scenes.Register("Other", () => [Kit.Canvas(Kit.Plate(Colors.Teal).Fill())]);
        var (service, factory) = (NotificationContext.NotificationService, NotificationContext.NotificationFactory);
        service.ScheduleNotification(factory.CreateDailyRewardNotification());
        service.ScheduleNotification(factory.CreateFreePackNotification(60));
        // One second short of the free pack's 60, so nothing may show.
        host.Step(59);
        Assert.Empty(host.VisibleTexts);

        // One more day makes both due. The free pack fell due first and shows first, though it was
        // scheduled second.
        host.Step(TimeSpan.FromDays(1).TotalSeconds);
        Scenes.Load("Other");
        host.Run(1);
        host.Screenshot("notification-toast");
        Assert.Equal([FreePack, "Come and claim your free pack!"], host.VisibleTexts);

        host.Tap(FreePack);
        host.Run(1);
        Assert.Equal([DailyReward, "Come and claim your daily reward!"], host.VisibleTexts);

        // Left untapped, the toast has to go by itself within these six seconds.
        host.Run(6);
        Assert.Empty(host.VisibleTexts);
    }
}
