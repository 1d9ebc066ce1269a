using Xunit.Abstractions;

namespace Quipstrip.Game.Tests;

/// <summary>Matches whose connection is cut at random moments, from the press of Play until the results are shown.</summary>
public class RandomCutTests(ITestOutputHelper output)
{
    readonly Tally _cuts = new();
    readonly Tally _moments = new();
    readonly Tally _endings = new();
    readonly List<string> _failures = [];

    [Fact]
    public void A_match_that_is_cut_ends_in_its_results_or_back_at_the_menu()
    {
        var cuts = SeededRun.Count("CUTS", usually: 8);
        for (var seed = SeededRun.Seed; _cuts.Total < cuts && _failures.Count < 10; seed++)
            PlayMatch(seed);

        output.WriteLine($"{_cuts.Total} cuts from seed {SeededRun.Seed}: {_cuts}\nMade in: {_moments}\nEndings: {_endings}");
        Assert.True(_failures is [], string.Join("\n\n", _failures));
    }

    void PlayMatch(int seed)
    {
        using var game = TestGame.AtMenu(seed: seed);
        using var player = new SensiblePlayer(game);
        var network = new FlakyNetwork(game.World, new Random(seed), _cuts, _moments);
        try
        {
            game.Tap("Play");
            player.PlayUntil(() => ShowsResults || (player.IsAtBareMenu && !network.IsDown), network.Follow);
            var reachedResults = ShowsResults;
            network.Mend();
            player.ReachMenu();

            _endings.Add(reachedResults ? "results" : "menu");
            if (reachedResults)
                Assert.Equal(1u, game.OnServer(account => account.Data.GamesPlayed));
            Assert.Equal(game.OnServer(account => account.Data.Id), MainContext.PlayerDetailsService.PlayerAccountId);
            game.RequireNoErrors();
        }
        catch (Exception failure)
        {
            _failures.Add(game.Describe(failure, $"cuts-{seed}", network.Trail));
        }
    }

    static bool ShowsResults => Scenes.Current == GameScene.Name && TableSteps.Table._endOfMatchPopup.Opened;
}
