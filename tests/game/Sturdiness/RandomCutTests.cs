using Xunit.Abstractions;

namespace Quipstrip.Game.Tests;

/// <summary>Matches whose connection is cut at random moments, from the press of Play until the results are shown.</summary>
public class RandomCutTests(ITestOutputHelper output)
{
    const int MostCutsPerMatch = 5;

    /// <summary>What the game is meant to log when a search, a join, a move or a probe meets a dead link.</summary>
    static readonly string[] OutageErrors =
    [
        "QueueForGame failed!", "Failed to connect to game session!", "Probe of ",
        "NetworkingClient.HintCardsAsync", "NetworkingClient.SelectCardsAsync", "NetworkingClient.SendStickerAsync",
        "NetworkingClient.FinishRevealAsync", "NetworkingClient.RequestRefreshHandAsync", "NetworkingClient.LeaveSessionAsync",
        "MatchUIManager.InitStickersAsync",
    ];

    readonly Tally _cuts = new();
    readonly Tally _moments = new();
    readonly Tally _endings = new();
    readonly List<string> _failures = [];

    static bool IsAtTable => Scenes.Current == GameScene.Name;

    static bool ShowsResults => IsAtTable && TableSteps.Table._endOfMatchPopup.Opened;

    [Fact]
    public void A_match_that_is_cut_ends_in_its_results_or_back_at_the_menu()
    {
        var cuts = SeededRun.Count("CUTS", usually: 6);
        for (var seed = SeededRun.Seed; _cuts.Total < cuts && _failures.Count < 10; seed++)
            PlayMatch(seed, Math.Min(MostCutsPerMatch, cuts - _cuts.Total));

        output.WriteLine($"{_cuts.Total} cuts from seed {SeededRun.Seed}: {_cuts}\nMade in: {_moments}\nEndings: {_endings}");
        Assert.True(_failures is [], string.Join("\n\n", _failures));
    }

    void PlayMatch(int seed, int cuts)
    {
        var game = TestGame.AtMenu(seed: seed);
        var (account, random) = (game.AccountId, new Random(seed));
        var network = new FlakyNetwork(game.World, random, cuts, _cuts, _moments);
        try
        {
            var ending = PlayThroughCuts(game, network, random);
            if (game.Loop.QuitRequested)
            {
                // Going back to a menu whose server is still away ends in the connection error, as a start would.
                game.Log.Excuse("Failed to get ");
                game.ExpectError("AppController.ReturnToMenuAsync");
                game = game.Restart();
            }

            using var player = new SensiblePlayer(game);
            player.ReachMenu();
            game.RequireNoErrors();
            Assert.Equal(account, game.AccountId);
            Assert.Equal(game.OnServer(stored => stored.Data.Coins), MainContext.PlayerDetailsService.Coins);
            _endings.Add(ending);
        }
        catch (Exception failure)
        {
            _failures.Add(game.Describe(failure, $"cuts-{seed}", network.Trail));
        }
        finally
        {
            game.Dispose();
        }
    }

    static string PlayThroughCuts(TestGame game, FlakyNetwork network, Random random)
    {
        foreach (var error in OutageErrors)
            game.Log.Excuse(error);

        using var player = new SensiblePlayer(game);
        var fidget = new RandomPlayer(game, random, new Tally());
        game.Tap("Play");
        player.PlayUntil(() => ShowsResults || player.IsAtBareMenu || game.Loop.QuitRequested, eachStep: () =>
        {
            network.Follow();

            // Stickers, new hands and half-made choices are then cut as well.
            if (IsAtTable && random.OneIn(8))
                fidget.Act();
        });
        network.Mend();

        if (!ShowsResults)
            return game.Loop.QuitRequested ? "menu after a restart" : "menu";

        Assert.Equal(1u, game.OnServer(stored => stored.Data.GamesPlayed));
        return "results";
    }
}
