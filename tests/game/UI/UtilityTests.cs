/*
 * Checks small helpers for rewards, collections and text by calling them directly, with no host or
 * services, so the tests share no state.
 */
namespace Quipstrip.Game.Tests;

public class UtilityTests
{
    [Fact]
    public void ARewardSplitsIntoItsNonZeroPartsInOrder()
    {
        // Coins come out before the card, although the card is set first, and the card keeps its
        // count and image. The season pass id yields no part.
        var parts = MiscHelpers.SplitReward(new() { CardId = 7, CardCount = 2, Image = 9, Coins = 50, SeasonPassId = 3 });

        RewardDetails[] expected = [new() { Coins = 50 }, new() { CardId = 7, CardCount = 2, Image = 9 }];
        Assert.Equivalent(expected, parts, strict: true);
        Assert.Equal(50u, parts[0].Coins);
        Assert.Empty(MiscHelpers.SplitReward(null));
    }

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        var random = new Random(1);
        // One seeded generator runs through all hundred shuffles: repeatable, yet different each
        // time. Reseeding inside would repeat a single order.
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            List<char> letters = ['a', 'b', 'c'];
            letters.Shuffle(random);
            return string.Concat(letters);
        });

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void OnlyTheSequenceFormOfARandomPickFailsWhenThereIsNothingToPick()
    {
        Assert.Null(new List<string>().RandomItem(seed: 1));
        Assert.ThrowsAny<ArgumentException>(() => Enumerable.Empty<string>().RandomItem());
        // "bb" and "cc" tie on length, and the first one wins.
        Assert.Equal("bb", new[] { "a", "bb", "cc" }.MaxElementBy(word => word.Length));
    }

    [Fact]
    public void TextIsSplitColouredAndIndented()
    {
        Assert.Equal("Match U I Manager", "MatchUIManager".SplitCamelCase());
        Assert.Equal("match", "matchScreen".FirstCamelCase());
        // Alpha is left out of the tag, and 0.5 becomes 80 in hex.
        Assert.Equal("<color=#FF8000>hot</color>", "hot".Colored(new Color(1, 0.5f, 0, 0.2f)));
        // The empty line gets no indent.
        Assert.Equal("  a\n\n  b", "a\n\nb".IndentedYaml());
    }
}
