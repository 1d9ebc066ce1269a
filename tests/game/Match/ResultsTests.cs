/*
 * Walks the end-of-match popup from the scores through the league to the claim of the reward. Most
 * tests open the popup directly with chosen details and league standings, while one pushes an
 * EndGame callback so that the screen has to ask for the league itself. The league panel needs a
 * usable standing; without one, the first Continue leads straight to the claim, and OpenClaimPanel
 * uses this as its shortcut. The rows of experience are also checked on their own, without a game.
 */
using static Quipstrip.Game.Tests.ScriptedMatch;
using static Quipstrip.Game.Tests.TableSteps;

namespace Quipstrip.Game.Tests;

public class ResultsTests
{
    /// <summary>
    /// The totals agree with their parts: 40 + 20 + 15 + 10 = 85 for XP and 20 + 30 + 10 = 60 for
    /// the season pass. The 30 league points match the step from 70 to 100 in the first test.
    /// </summary>
    static readonly EndGameDetails Everything = new()
    {
        Won = true,
        Coins = 25,
        XpTotal = 85,
        XpForPlaying = 40,
        XpForWinning = 20,
        XpFromStickers = 15,
        XpFromTiebreakerJudge = 10,
        SeasonPassXpTotal = 60,
        SeasonPassXp = 20,
        SeasonPassXpFromBooster = 30,
        SeasonPassXpFromTiebreakerJudge = 10,
        LeaguePoints = 30,
    };

    static EndOfMatchPopup Results => Table._endOfMatchPopup;

    [Fact]
    public void The_results_lead_from_the_scores_through_the_league_to_the_claim()
    {
        using var game = Veteran();
        var match = new ScriptedMatch(game).Start();
        (match["Aunt Bramble"].Score, match["Noodle"].Score) = (2, 1);

        // The standing before the match comes first, then the one after it. The player at index 2
        // goes from 70 to 100 points and so from third place to first. Pip and the tester are
        // level on 0 and are expected in seat order.
        Results.InitAndOpen(match.State, Everything, League(2, 90, 80, 70), League(2, 90, 80, 100));
        game.Run(1.05);
        game.Pictures("results-winner");
        game.TapAt(Screen.Size / 2);
        game.Run(6);
        Assert.True(game.Shows("Aunt Bramble wins!!"));
        Assert.Equal(
            ["Aunt Bramble", "Noodle", "Pip", Me],
            Results.Cells.Where(cell => cell.Node.Active).Select(cell => cell.UsernameText.Text));
        Assert.All(Results.XpSectionsRoot.FindAll<XPSection>(), row => Assert.True(row._titleText.IsTruncated));
        game.Pictures("results-scores");

        game.Tap("Continue");
        game.Run(0.2);
        // Caught while the total is still counting up from 70 to 100, so neither end is accepted.
        Assert.InRange(int.Parse(Results._leaguePointsTotalText.Text), 71, 99);
        game.Run(1);
        // Assert.Subset takes the larger set first, so this asks that the four texts are among the
        // visible ones: the new rank 1, the gain of 2 places, the total of 100 and the 30 points
        // won.
        Assert.Subset(game.VisibleTexts.ToHashSet(), new HashSet<string> { "1", "2", "100", "+30" });
        game.Pictures("results-league");

        game.Press("Continue");
        Assert.True(game.Shows("x25") && !game.Shows("Tap to continue"));
        game.Pictures("results-claim");
        game.Tap("Claim");
        game.UntilMenu();
    }

    [Fact]
    public void A_doubling_video_that_is_closed_early_leaves_the_reward_to_claim()
    {
        using var game = Veteran();
        OpenClaimPanel(game);

        game.Press("Double it!");
        Assert.True(LoadingPopup.Instance.Opened);
        // Closing the loading popup gives up the video but must keep the player on the results,
        // where the plain claim still works and the server has credited no ad.
        game.Press("Close");
        Assert.Equal(GameScene.Name, Scenes.Current);

        game.Tap("Claim");
        game.UntilMenu();
        Assert.Empty(game.OnServer(player => player.Data.CreditedAds));
    }

    [Fact]
    public void Without_a_video_the_reward_can_only_be_claimed()
    {
        // Veteran takes no world, so this test builds its own and changes the settings before the
        // game starts on it.
        var world = new TestWorld().WithPlayer();
        world.Settings = world.Settings with { AdRewardUrl = "" };
        using var game = new TestGame(world).UntilMenu();

        OpenClaimPanel(game);

        Assert.True(game.Shows("Claim") && !game.Shows("Double it!"));
    }

    [Fact]
    public void The_results_open_even_when_the_league_cannot_be_fetched()
    {
        using var game = Veteran();
        var match = new ScriptedMatch(game).Start();
        // Only cut after Start, which waits for stickers to appear in the tray and would not get
        // them over a dead link.
        game.World.GameServerLink.IsDown = true;

        match.Push(NetworkCallbackType.EndGame, envelope => envelope.EndGameDetails = Everything);
        game.Press("Continue");

        Assert.NotNull(game.FindPressable("Claim"));
    }

    /// <summary>
    /// Three ways to have no standing: no league at all, a league without players, and an index of
    /// 3 among three players, where the last valid index is 2.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0u, 0)]
    [InlineData(3u, 3)]
    public void Without_a_league_standing_the_first_tap_leads_to_the_claim(uint? playerIndex, int players)
    {
        using var game = Veteran();
        var match = new ScriptedMatch(game).Start();

        Results.InitAndOpen(match.State, Everything, null, playerIndex is { } index ? League(index, new uint[players]) : null);
        game.Press("Continue");

        Assert.NotNull(game.FindPressable("Claim"));
    }

    /// <summary>
    /// The player ends at index 2, which is rank 3. From index 0 that is a fall of 3 - 1 = 2
    /// places. From index 2 nothing changed, and index 9 lies outside the three players, so there
    /// is no earlier rank to compare with.
    /// </summary>
    [Theory]
    [InlineData(0u, "2", "Icons/Demotion")]
    [InlineData(2u, null, null)]
    [InlineData(9u, null, null)]
    public void A_change_of_rank_is_shown_only_when_there_is_one(uint indexBefore, string? change, string? arrow)
    {
        using var game = Veteran();
        var match = new ScriptedMatch(game).Start();

        Results.InitAndOpen(match.State, Everything, League(indexBefore, 50, 40, 30), League(2, 70, 60, 60));
        game.Press("Continue");

        Assert.Equal("3", Results._leagueRankText.Text);
        // A label or arrow that exists but is inactive counts as not shown, hence null.
        Assert.Equal(change, Results._leagueRankIncreaseText is { Active: true } label ? label.Text : null);
        Assert.Equal(arrow, Results._leagueIncreaseArrow is { Active: true } image ? image.Sprite!.Path : null);
    }

    /// <summary>
    /// The first-game bonus is set in all three cases and must not add a row of its own. A judge
    /// row appears as soon as either amount is above zero, and an amount of zero is left out of its
    /// text.
    /// </summary>
    [Theory]
    [InlineData(0u, 0u, null)]
    [InlineData(0u, 5u, "5 <sprite=\"SeasonStarIcon\" name=\"SeasonStarIcon\">")]
    [InlineData(20u, 0u, "20 <sprite=\"XpIcon\" name=\"XPIcon\"> ")]
    public void Only_rewards_that_were_earned_get_a_row(uint judgeXp, uint judgeStars, string? judgeRow)
    {
        var details = new EndGameDetails
        {
            Xp1stGameOfTheDayBonus = 20,
            XpFromTiebreakerJudge = judgeXp,
            SeasonPassXpFromTiebreakerJudge = judgeStars,
        };

        var rows = ExperienceRows.Of(details).ToList();

        Assert.Equal("Match finished", rows[0].Title);
        Assert.Equal(judgeRow is null ? [] : [("Judge Tiebreaker", judgeRow)], rows[1..]);
    }

    static void OpenClaimPanel(TestGame game)
    {
        var match = new ScriptedMatch(game).Start();
        Results.InitAndOpen(match.State, Everything, null, null);
        game.Press("Continue");
    }

    static LeagueBucketInfo League(uint playerIndex, params uint[] points) => new()
    {
        Tier = LeagueTier.Gold,
        PlayerIndex = playerIndex,
        Players = [.. points.Select(total => new LeagueBucketPlayerInfo { Nickname = "", Points = total })],
    };
}
