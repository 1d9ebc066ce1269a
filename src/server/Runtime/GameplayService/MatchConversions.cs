/*
 * Turns gameplay messages into plain records. A state message becomes a new GameState, whose
 * players and their stickers are converted on the way, and an end-of-match message a new
 * EndGameDetails. Settings are instead written into a GameConfig that the caller already holds.
 * Lists are built afresh, so a record shares none with its message.
 */
using Wire = Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.Server;

/// <summary>Copies gameplay messages into match records. Enums and tiers go by number, known or not.</summary>
static class MatchConversions
{
    /// <summary>
    /// Keeps order, count and repeats, so a tier stays at the index it had in the message.
    /// </summary>
    public static List<CardTier> ToTiers(this IEnumerable<uint> tiers) => [.. tiers.Select(tier => (CardTier)tier)];

    /// <summary>
    /// The selected cards follow the order of the players, not of time: with judge J, A offering 5
    /// and 6, and B offering 9, the list is 5, 6, 9. Setting the remaining seconds starts the
    /// countdown, so time spent before this conversion is not deducted.
    /// </summary>
    public static GameState ToRecord(this Wire.GameState state) => new()
    {
        Players = [.. state.Players.Select(ToRecord)],
        Phase = (GamePhase)state.Phase,
        JudgeId = state.JudgeId,
        FirstCardId = state.FirstCardId,
        SecondCardId = state.SecondCardId,
        ThirdCardId = state.ThirdCardId,
        FirstCardTier = (CardTier)state.FirstCardTier,
        SecondCardTier = (CardTier)state.SecondCardTier,
        ThirdCardTier = (CardTier)state.ThirdCardTier,
        SelectedCardsIds =
            [.. state.Players.Where(player => player.Id != state.JudgeId).SelectMany(player => player.SelectedCardIds)],
        RemainingPhaseSeconds = state.RemainingPhaseSeconds,
    };

    /// <summary>
    /// Overwrites the defaults of GameConfig even where the message holds 0.
    /// </summary>
    public static void CopyTo(this Wire.GameplayConfig source, GameConfig config)
    {
        config.Phase1Timeout = source.Phase1Timeout;
        config.Phase2Timeout = source.Phase2Timeout;
        config.Phase3Timeout = source.Phase3Timeout;
        config.RefreshHandCost = source.RefreshHandCost;
        config.WinningScore = source.WinningScore;
        // The meter is a new object, so a reference taken earlier keeps the old tiers. A message
        // without a meter gives an empty list, not null.
        config.EmojiMeter = new EmojiMeter { Tiers = [.. source.EmojiMeter?.Tiers.Select(ToRecord) ?? []] };
    }

    public static EndGameDetails ToRecord(this Wire.EndGameAction end) => new()
    {
        Won = end.Won,
        Coins = end.Coins,
        XpTotal = end.XpTotal,
        XpForPlaying = end.XpForPlaying,
        XpForWinning = end.XpForWinning,
        XpFromStickers = end.XpFromStickers,
        Xp1stGameOfTheDayBonus = end.Xp1StGameOfTheDayBonus,
        Xp1stVictoryOfTheDayBonus = end.Xp1StVictoryOfTheDayBonus,
        XpFromTiebreakerJudge = end.XpFromTiebreakerJudge,
        SeasonPassXpTotal = end.SeasonPassXpTotal,
        SeasonPassXp = end.SeasonPassXp,
        SeasonPassXpFromBooster = end.SeasonPassXpFromBooster,
        SeasonPassXpFromTiebreakerJudge = end.SeasonPassXpFromTiebreakerJudge,
        LeaguePoints = end.LeaguePoints,
    };

    /// <summary>
    /// Ids and tiers are copied separately, with no check that their counts agree.
    /// </summary>
    static PlayerInfo ToRecord(Wire.PlayerInfo player) => new()
    {
        Id = player.Id,
        Nickname = player.Nickname,
        AvatarId = player.AvatarId,
        Score = player.Score,
        HintSelectedCardIds = [.. player.HintSelectedCardIds],
        SelectedCardIds = [.. player.SelectedCardIds],
        SelectedCardStickers = [.. player.SelectedCardStickersInfo.Select(ToRecord)],
        HandCardIds = [.. player.HandCardIds],
        HandCardTiers = player.HandCardTiers.ToTiers(),
        StickersCollected = player.StickersCollected,
        LeagueTier = (LeagueTier)player.Tier,
        SelectedCardTiers = player.SelectedCardTiers.ToTiers(),
    };

    static PlayerCardStickerInfo ToRecord(Wire.PlayerCardStickerInfo sticker) =>
        new() { StickerId = sticker.StickerId, GivenByPlayerId = sticker.GiverPlayerId };

    static EmojiMeterTier ToRecord(Wire.EmojiMeterTier tier) =>
        new() { StickersRequired = tier.StickersRequired, XpReward = tier.XpReward };
}
