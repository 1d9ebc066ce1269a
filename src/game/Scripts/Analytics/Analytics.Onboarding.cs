/*
 * Reports the player's steps through the tutorial, each as an event without parameters. The key
 * alone tells the step and the round, so a further round would need a key of its own. The order is
 * up to the callers; nothing here remembers which steps were sent.
 */
namespace Quipstrip.Game;

static partial class Analytics
{
    public static void LogTutorialStartEvent() => Send("onboarding_step_tutorial_started");

    public static void LogPickedFirstRoundCardEvent() => Send("onboarding_step_picked_card_round_1");

    public static void LogTutorialFirstRoundCompleteEvent() => Send("onboarding_step_tutorial_first_round_finished");

    public static void LogPickedSecondRoundCardEvent() => Send("onboarding_step_picked_card_round_2");

    public static void LogTutorialSecondRoundCompleteEvent() => Send("onboarding_step_tutorial_second_round_finished");

    public static void LogPickedThirdRoundCardEvent() => Send("onboarding_step_picked_card_round_3");

    public static void LogTutorialCompleteEvent() => Send("onboarding_step_tutorial_complete");

    public static void LogSkipTutorialEvent() => Send("onboarding_step_skipped_tutorial");

    public static void LogUpdatedUsernameEvent() => Send("onboarding_step_updated_username");
}
