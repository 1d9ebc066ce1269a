/*
 * Checks what reaches the analytics services when game code raises an event. A test starts a
 * TestHost, calls the static Analytics methods or moves between screens, and then compares the
 * lines that host.AnalyticsEvents returns, for one named service or without a name. A line is the
 * event name, followed by a space and its parameters as JSON when it has any, so parameter order
 * and number format count in the comparison.
 */
using Quipstrip.Desktop.Phone;

namespace Quipstrip.Game.Tests;

public class AnalyticsTests
{
    [Fact]
    public void An_event_reaches_all_three_services_and_no_credential_is_written()
    {
        var settings = new GameSettings
        {
            AmplitudeApiKeyProd = "secret",
            FacebookAppIdProd = "secret",
            FacebookClientTokenProd = "secret",
        };
        using var host = new TestHost().StartServices(settings);

        Analytics.LogUpgradeDeckTier(7, CardTier.Gold);

        Assert.Equal(["""deck_upgrade {"deck":7,"tier":"Gold"}"""], host.AnalyticsEvents("facebook"));
        Assert.Equal(["""deck_upgrade {"deck":7,"tier":"Gold"}"""], host.AnalyticsEvents("amplitude"));
        // Firebase gets the deck number as the text "7", where the other two get the number 7.
        Assert.Equal(["""deck_upgrade {"deck":"7","tier":"Gold"}"""], host.AnalyticsEvents("firebase"));
        // The key values must be absent from both the analytics file on disk and the log.
        Assert.DoesNotContain("secret", File.ReadAllText(Path.Combine(host.DataPath, AnalyticsFile.FileName)));
        Assert.False(host.Log.Contains("secret"));
    }

    [Fact]
    public void Only_the_first_match_adds_onboarding_steps_and_a_nameless_free_pack_is_not_reported()
    {
        using var host = new TestHost().StartServices();

        // The first pass gives four lines, as both match events add an onboarding step and the
        // null player id drops the free pack. The second gives three, with no steps but with the
        // claim of "p1".
        foreach (var first in new[] { true, false })
        {
            Analytics.LogMatchStartEvent(first);
            Analytics.LogMatchEndEvent(first, TimeSpan.FromSeconds(90.5));
            Analytics.LogClaimedFreePackEvent(PurchaseStatus.Failed, first ? null : "p1");
        }

        string[] expected =
        [
            """match_started {"first_real_game":true}""",
            "onboarding_step_first_real_game_started",
            """match_finished {"first_real_game":true,"match_time":90.5}""",
            "onboarding_step_first_real_game_finished",
            """match_started {"first_real_game":false}""",
            """match_finished {"first_real_game":false,"match_time":90.5}""",
            """claimed_free_pack {"status":"Failed","playerId":"p1"}""",
        ];
        Assert.Equal(expected, host.AnalyticsEvents());
    }

    [Fact]
    public void A_mixed_reward_is_named_after_its_foremost_part()
    {
        // Neighbours in the ranking are paired, so the six pairs together fix the whole order. Xp
        // has no name of its own: alone it gives an empty text, as does a null reward.
        RewardDetails?[] rewards =
        [
            new() { Coins = 1, AvatarId = 1 },
            new() { AvatarId = 1, StrickerId = 1 },
            new() { StrickerId = 1, CardId = 1 },
            new() { CardId = 1, CardsPackId = 1 },
            new() { CardsPackId = 1, SeasonPassXpBooster = 1 },
            new() { SeasonPassXpBooster = 1, Xp = 1 },
            new() { Xp = 1 },
            null,
        ];

        Assert.Equal(
            ["coins", "avatar", "sticker", "card", "cards_pack", "season_pass_xp_booster", "", ""],
            rewards.Select(Analytics.GetRewardType));
    }

    [Fact]
    public void Screen_times_are_summed_and_sent_once_at_a_pause_and_at_the_end()
    {
        // The test owns the data folder, so the folder outlives the host and the events can still
        // be read after host.Dispose.
        using var data = new TempFolder();
        using var host = new TestHost(dataPath: data.Path).StartServices();

        Visit(ScreenName.Shop, 30);
        Visit(ScreenName.MainMenu, 10);
        Visit(ScreenName.Shop, 5);
        PauseAndResume();
        // These 60 seconds follow a resume with no screen entered, so they count for no screen and
        // the next pause sends nothing.
        host.Step(60);
        PauseAndResume();
        Visit(ScreenName.Decks, 2);
        // Disposing the host ends the session, which sends the 2 seconds on Decks that no pause
        // has reported.
        host.Dispose();

        Assert.Equal(
            ["""screen_times_session {"Shop":35,"MainMenu":10}""", """screen_times_session {"Decks":2}"""],
            host.AnalyticsEvents());

        void Visit(ScreenName screen, double seconds)
        {
            MainContext.ScreenTimeTrackingService.EnterNewScreen(screen);
            host.Step(seconds);
        }

        void PauseAndResume()
        {
            host.Loop.SetPaused(true);
            host.Loop.SetPaused(false);
        }
    }
}
