/*
 * Reads the rules of the economy from a JSON resource embedded in the assembly and offers them as
 * records through Economy.Rules. Loading happens once, in a static initializer, and an unknown
 * member or a missing required value makes it fail. Parameters with a default may be left out of
 * the JSON.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quipstrip.LocalBackend.Content;

/// <summary>The contents of economy.json.</summary>
sealed record Economy(
    StarterKit Starter,
    Reward TutorialReward,
    Deck[] Decks,
    CollectionRules Collection,
    TrackLevel[] Levels,
    Pass OnboardingPass,
    int SeasonDays,
    Pass SeasonPass,
    DailyRules Daily,
    ShopRules Shop,
    LeagueRules League,
    MatchRules Match,
    MatchRewardRules MatchRewards,
    string[] BotNames)
{
    /// <summary>
    /// Still null while loading runs, so code that loading calls, such as the constructor of Deck,
    /// has to do without it.
    /// </summary>
    public static Economy Rules { get; } = Load();

    static Economy Load()
    {
        using var file = typeof(Economy).Assembly.GetManifestResourceStream("economy.json")!;
        return JsonSerializer.Deserialize<Economy>(file, new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            ReadCommentHandling = JsonCommentHandling.Skip,
            RespectRequiredConstructorParameters = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter() },
        })!;
    }
}

sealed record StarterKit(uint Coins, int Avatars, int Stickers);

sealed record CollectionRules(uint CopiesPerCard, double MissingCardChance, Dictionary<string, uint> CardsPerPack, Tier[] Tiers);

sealed record Tier(uint Copies, Reward UpgradeReward, Reward DeckReward);

/// <summary>
/// A level's number is its place in the array plus one, so inserting a level shifts the meaning of
/// claims already stored.
/// </summary>
sealed record TrackLevel(uint Xp, Reward Reward, bool Premium = false);

sealed record Pass(string Name, TrackLevel[] Levels);

sealed record DailyRules(Reward[] Calendar, uint MonthlyTarget, uint LoginBoosters, uint StreakBoosters, uint SeasonPassFactor);

sealed record ShopRules(ShopItem[] Items, FreeItem FreePack, FreeItem FreeBoosters, int FeaturedCards, uint FeaturedCardPrice);

sealed record ShopItem(ulong Id, uint Price, Reward Reward);

sealed record FreeItem(TimeSpan Every, Reward Reward);

sealed record LeagueRules(
    TimeSpan FirstRound,
    TimeSpan Round,
    int Rivals,
    int Promoted,
    int Demoted,
    int RivalPointsPerTier,
    Reward[] RankRewards,
    uint PromotionPrice,
    uint ProtectionPrice);

sealed record MatchRules(
    int Seats,
    int HandSize,
    uint WinningScore,
    uint PanelSeconds,
    uint OfferSeconds,
    uint JudgingSeconds,
    uint RefreshHandCost,
    int EarliestRedRound,
    double RedRoundChance,
    MeterStep[] EmojiMeter);

/// <summary>
/// The last step within the sticker count wins, so steps have to rise: with steps at 5 and 10, 7
/// stickers earn the first step's Xp and 3 earn none.
/// </summary>
sealed record MeterStep(uint Stickers, uint Xp);

sealed record MatchRewardRules(
    Earning Playing,
    Earning RoundWon,
    Earning Victory,
    Earning TiebreakerJudge,
    uint FirstGameOfTheDayXp,
    uint FirstVictoryOfTheDayXp);

/// <summary>
/// The zero defaults let new() stand for no earnings, as for the victory part of a lost match.
/// </summary>
sealed record Earning(uint Xp = 0, uint SeasonXp = 0, uint Coins = 0, uint LeaguePoints = 0);
