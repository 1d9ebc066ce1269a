/*
 * Classifies the screen by its width divided by its height, splits a combined reward into single
 * ones, and maps an image id to a pack type. The two pack ids are worked out from their names
 * once, when the class is initialised.
 */
namespace Utils;

static class MiscHelpers
{
    public const float BIG_SCREEN_ASPECT_RATIO_THRESHOLD = 1.5f;
    public const float THIN_SCREEN_ASPECT_RATIO_THRESHOLD = 2.5f;

    static readonly ulong ClassicPackImage = Misc.DbIdFromString("classic_pack");
    static readonly ulong BigPackImage = Misc.DbIdFromString("big_pack");

    /// <summary>
    /// The cast comes before the division, as whole numbers would lose the fraction: 1920 by 1080
    /// gives about 1.78, not 1.
    /// </summary>
    static float AspectRatio => (float)Screen.Width / Screen.Height;

    /// <summary>Whether the screen is shaped like a tablet's.</summary>
    public static bool IsBigScreen() => AspectRatio < BIG_SCREEN_ASPECT_RATIO_THRESHOLD;

    /// <summary>
    /// Both tests are strict and leave a middle range, so a ratio from 1.5 to 2.5 is neither big
    /// nor thin.
    /// </summary>
    public static bool IsThinScreen() => AspectRatio > THIN_SCREEN_ASPECT_RATIO_THRESHOLD;

    /// <summary>One reward for each thing that the given one holds.</summary>
    public static List<RewardDetails> SplitReward(RewardDetails? reward)
    {
        if (reward is null)
            return [];

        (ulong Amount, RewardDetails Part)[] parts =
        [
            (reward.Coins, new() { Coins = reward.Coins }),
            (reward.SeasonPassXp, new() { SeasonPassXp = reward.SeasonPassXp }),
            (reward.SeasonPassXpBooster, new() { SeasonPassXpBooster = reward.SeasonPassXpBooster }),
            (reward.Xp, new() { Xp = reward.Xp }),
            (reward.AvatarId, new() { AvatarId = reward.AvatarId }),
            (reward.StrickerId, new() { StrickerId = reward.StrickerId }),
            (reward.CardId, new() { CardId = reward.CardId, CardCount = reward.CardCount, Image = reward.Image }),
            (reward.CardsPackId, new() { CardsPackId = reward.CardsPackId, CardCount = reward.CardCount, Image = reward.Image }),
        ];
        // The number beside each part decides whether it stays: 50 coins and a card id give two
        // rewards, and the zeros drop out. CardCount and Image only travel along, and yield no
        // entry by themselves.
        return [.. parts.Where(entry => entry.Amount != 0).Select(entry => entry.Part)];
    }

    /// <summary>
    /// The pack ids are known only at run time, so they cannot be constant patterns and need
    /// guards.
    /// </summary>
    public static PackType GetPackType(ulong image) => image switch
    {
        0 => PackType.None,
        _ when image == ClassicPackImage => PackType.Classic,
        _ when image == BigPackImage => PackType.Big,
        _ => PackType.Other,
    };
}
