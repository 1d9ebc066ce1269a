/*
 * Builds one row of the league ranking, with its plain and gold looks laid on top of each other.
 * LeaguePlayerRankCell receives both sets of backgrounds, fonts and colours and picks between
 * them. The rewards row starts empty, and the script gets a function that makes a chip for it.
 */
namespace Quipstrip.Game;

/// <summary>A row of the league ranking: rank, avatar, name, the rewards of that rank, and points.</summary>
static class LeagueRankLayout
{
    const float Height = 124;
    /// <summary>
    /// Leaves 12 above and below within the row's height of 124.
    /// </summary>
    const float RewardSize = 100;

    /// <summary>
    /// Just under halfway from orange to red; it fills the gold plate's inside and, darkened, the
    /// gold score's background.
    /// </summary>
    static readonly Color OwnInk = Color.Lerp(Colors.Orange, Colors.Red, 0.45f);

    /// <summary>
    /// The first two plates fill the row as backgrounds, gold over white, and the gold score
    /// likewise covers the normal one. The rank stacks a slate disc, a gold disc and a burst under
    /// its number. None is hidden here, so the upper looks cover the lower until the script turns
    /// them off.
    /// </summary>
    public static LeaguePlayerRankCell Build() => Kit.Row(
        Space.Small,
        Kit.Plate(Colors.White, Corner.Medium, Line.Thin).Fill(),
        Kit.Plate(Colors.Gold).Fill().With(new Shape(OwnInk, Corner.Small).Fill(Space.Small)).Into(out var gold),
        Kit.Group(
            Disc(Colors.Slate),
            Disc(Colors.Gold).Into(out var goldRank),
            Kit.Burst(Colors.Navy).Sized(116).Into(out var podium),
            Kit.Label(TextStyle.Body).Sized(68).Into(out var rank)).Sized(104),
        Kit.Picture().Sized(104).Into(out var avatar),
        Kit.Nickname(TextStyle.Body).Tall(80).Aligned(Anchor.Left).Flexible().Into(out var name),
        Kit.Row(Space.Tiny).Into(out var rewards),
        Kit.Group(
            Kit.Well(Corner.Round).Fill().Into(out var normalScore),
            new Shape(OwnInk.Darker(0.45f), Corner.Round).Fill().Into(out var goldScore),
            Kit.Icon("LeaguePoints", 76).Pin(Anchor.Left, Space.Tiny),
            Kit.Label(TextStyle.Body).Fill(new Padding(80, Space.Tiny, Space.Small, Space.Tiny)).Into(out var score))
            .Sized(210, 72))
        .Padded(new Padding(Space.Small, 0, 26, 0)).Tall(Height).Attach(new LeaguePlayerRankCell
        {
            _rankText = rank,
            _usernameText = name,
            _scoreText = score,
            _fancyRankBG = podium,
            _goldRankBG = goldRank,
            _goldScoreBG = goldScore,
            _goldBG = gold,
            _normalScoreBG = normalScore,
            _avatarImage = avatar,
            _rewardCellPrefab = () => RewardCellLayout.Chip(RewardSize),
            _rewardsRoot = rewards,
            _goldFont = TextStyle.Strong,
            _normalFont = TextStyle.Body,
            _goldColor = Colors.Gold,
            _darkBlueColor = Colors.Navy,
        });

    static Shape Disc(Color color) => Kit.Plate(color, Corner.Round, Line.Thin).Sized(80);
}
