/*
 * Covers the phone services: local reminders, the push token, the store review and haptics. The
 * tests run them on a TestHost, whose clock and time zone they can set, and judge them by the
 * pending notifications, the save file or the log. The nested Store plays the store's review
 * interface, with its two steps made to work or fail separately.
 */
using Quipstrip.Desktop.Phone;

namespace Quipstrip.Game.Tests;

public class DeviceServiceTests
{
    // The clock starts on 2 March at 10:00 UTC.
    [Theory]
    [InlineData(0, "03 08:00")]
    [InlineData(2, "03 08:00")]
    [InlineData(5.5, "03 08:30")]
    [InlineData(9, "03 09:00")]
    [InlineData(-3, "03 08:00")]
    [InlineData(-4, "03 08:00")]
    [InlineData(-5, "02 19:00")]
    public void The_daily_reminder_follows_midnight_UTC_but_never_comes_at_night(double offset, string dayAndTime)
    {
        using var host = new TestHost();
        // Midnight UTC is first turned into local time. At +5.5 it is 05:30, and the hour is
        // raised to 8 with the minutes kept, giving 08:30; at +9 it is 09:00 and stays. At -5 it
        // is 19:00 on the 2nd and stays, while at -4 it is 20:00, which already counts as night
        // and moves to 08:00 the next morning.
        host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(offset), null, null));

        Assert.Equal(dayAndTime, $"{new NotificationFactory().CreateDailyRewardNotification().FireTime:dd HH':'mm}");
    }

    [Fact]
    public void Each_reminder_is_pending_once_at_its_latest_time()
    {
        using var host = new TestHost().StartServices();
        var (service, factory) = (NotificationContext.NotificationService, NotificationContext.NotificationFactory);

        service.ScheduleNotification(factory.CreateFreePackNotification(60));
        service.ScheduleNotification(factory.CreateDailyRewardNotification());
        // This replaces the free pack reminder of 60 seconds, which has the same id 1. The new one
        // stands last in Pending, behind the daily reward with id 2.
        service.ScheduleNotification(factory.CreateFreePackNotification(3600));

        Assert.Equal(
            [(2, new DateTime(2026, 3, 3, 8, 0, 0)), (1, Time.Now.AddHours(1))],
            Scenes.Find<LocalNotificationCenter>()!.Pending.Select(pending => (pending.NotificationId, pending.FireTime)));
    }

    [Fact]
    public void The_push_token_belongs_to_the_installation_and_is_never_logged()
    {
        using var installation = new TempFolder();

        var token = TokenOf(installation.Path);

        Assert.Equal(token, TokenOf(installation.Path));
        Assert.NotEqual(token, TokenOf(null));

        // A whole host is started and disposed for one token, so a token that comes back equal was
        // kept in the data folder and not in memory.
        static string TokenOf(string? dataPath)
        {
            using var host = new TestHost(dataPath: dataPath).StartServices();
            var token = Assert.IsType<string>(NotificationContext.PushNotificationsService.DeviceToken);
            Assert.False(host.Log.Contains(token));
            return token;
        }
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_review_that_fails_may_be_offered_again(bool requestWorks, bool launchWorks, bool staysAsked)
    {
        using var host = new TestHost().StartServices();
        var saves = MainContext.LocalSaveManager;
        saves.Save.RatePopupDisplayed = true;
        // The flag is written to disk as already asked, so a failed review has to clear it in the
        // file too.
        saves.SaveLocalData();

        new AndroidReviewService(new Store(requestWorks, launchWorks)).StartReview();

        // Reloading drops the values in memory, so the assertion sees what the review service
        // saved.
        saves.LoadLocalData();
        Assert.Equal(staysAsked, saves.Save.RatePopupDisplayed);
        // Only a failed launch logs an error. A request that yields null clears the flag without
        // one.
        if (!launchWorks)
            host.ExpectError("Review process failed");
    }

    [Fact]
    public void Haptics_are_silent_until_they_are_switched_on()
    {
        using var host = new TestHost().StartServices();
        var haptics = MainContext.HapticFeedbackService;

        haptics.HeavyFeedback();
        haptics.EnableHaptics(true);
        haptics.LightFeedback();

        // Single proves that the heavy feedback before the switch left no entry, and the ending
        // shows that the one entry is the light tap.
        Assert.EndsWith("KEYBOARD_TAP", Assert.Single(host.Log.Entries, entry => entry.Message.Contains("Haptic")).Message);
    }

    sealed class Store(bool requestWorks, bool launchWorks) : IStoreReview
    {
        public Task<ReviewInfo?> RequestReviewFlowAsync() => Task.FromResult(requestWorks ? new ReviewInfo() : null);

        public Task<bool> LaunchReviewFlowAsync(ReviewInfo info) => Task.FromResult(launchWorks);
    }
}
