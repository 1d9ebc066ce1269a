/*
 * Reports what happens around a match: the wait for it, its start and end, its rewards and the
 * emojis used. Each method packs its arguments under fixed keys and passes them to Send, with
 * durations as seconds, so a wait of a minute and a half goes out as 90.
 */
namespace Quipstrip.Game;

static partial class Analytics
{
    public static void LogMatchmakingWaitingTimeEvent(TimeSpan waitingTime) =>
        Send("matchmaking_waiting_time", new() { ["waiting_time"] = waitingTime.TotalSeconds });

    /// <summary>
    /// A first game sends two events, the general one flagged true and then an onboarding step.
    /// LogMatchEndEvent pairs up in the same way.
    /// </summary>
    public static void LogMatchStartEvent(bool firstGame)
    {
        Send("match_started", new() { ["first_real_game"] = firstGame });
        if (firstGame)
            Send("onboarding_step_first_real_game_started");
    }

    public static void LogMatchEndEvent(bool firstGame, TimeSpan gameLength)
    {
        Send("match_finished", new() { ["first_real_game"] = firstGame, ["match_time"] = gameLength.TotalSeconds });
        if (firstGame)
            Send("onboarding_step_first_real_game_finished");
    }

    public static void LogMatchRewards(int xp, int seasonXp, int coins) =>
        Send("match_rewards", new() { ["coins"] = coins, ["seasonXp"] = seasonXp, ["xp"] = xp });

    public static void LogEmojiUsedEvent(ulong emojiId, string? emojiName) =>
        Send("emoji_used", new() { ["emoji_id"] = emojiId, ["emoji_name"] = emojiName });

    public static void LogEmojiMeterEvent(int threshold, string? playerId, string? matchId) =>
        Send("emoji_meter", new() { ["threshold_reached"] = threshold, ["player_id"] = playerId, ["match_id"] = matchId });
}
