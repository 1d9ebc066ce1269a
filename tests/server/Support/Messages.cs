/*
 * Builds server messages with only the fields that the match tests vary, and leaves the rest at
 * protobuf defaults. Phases are cast by number, so a test can also send one that has no name.
 */
using Quipstrip.Server.Proto.Gameplay;
using Wire = Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.Server.Tests;

/// <summary>Shorthand for what a server sends on the match stream.</summary>
static class Messages
{
    /// <summary>A full state of three players, with "judge" judging and the silver card 77 dealt.</summary>
    public static SessionOutputStream Table(GamePhase phase) => new()
    {
        GameplayState = new()
        {
            State = new()
            {
                Players = { new[] { "judge", "me", "rival" }.Select(id => new Wire.PlayerInfo { Id = id }) },
                Phase = (Wire.GamePhase)phase,
                JudgeId = "judge",
                FirstCardId = 77,
                FirstCardTier = 1,
            },
        },
    };

    /// <summary>
    /// Tiers belong to cards by position, but the two lists may differ in length, which some tests
    /// rely on.
    /// </summary>
    public static SessionOutputStream Select(string player, ulong[] cards, uint[] tiers, bool swapped = false) => new()
    {
        SelectCard = new() { PlayerId = player, CardIds = { cards }, CardTiers = { tiers }, SwappedJudgeCard = swapped },
    };

    /// <summary>
    /// On the wire a hint is a selection with a flag, so only IsHint keeps it from counting as one.
    /// </summary>
    public static SessionOutputStream Hint(string player, params ulong[] cards) =>
        new() { SelectCard = new() { PlayerId = player, CardIds = { cards }, IsHint = true } };

    public static SessionOutputStream EndOf(GamePhase phase) => new() { EndGamePhase = new() { Phase = (Wire.GamePhase)phase } };

    public static SessionOutputStream Score(string player, int score) =>
        new() { UpdateScore = new() { PlayerId = player, Score = score } };

    /// <summary>
    /// Tests look for these fixed values. The 4 is the owner's new total and not an increment: one
    /// sticker leaves StickersCollected at 4.
    /// </summary>
    public static SessionOutputStream Sticker(string owner, ulong card) => new()
    {
        AddSticker = new() { PlayerId = owner, CardId = card, StickerId = 9, StickersCollected = 4, GiverPlayerId = "judge" },
    };
}
