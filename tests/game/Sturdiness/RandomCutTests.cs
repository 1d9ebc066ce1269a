using Xunit.Abstractions;
using static Quipstrip.Game.Tests.SensiblePlayer;

namespace Quipstrip.Game.Tests;

/// <summary>Matches whose connection is cut at random moments, from the press of Play until the results are shown.</summary>
public class RandomCutTests(ITestOutputHelper output)
{
    const int MostCutsPerMatch = 5;
    const double LongestRejoin = 20;

    /// <summary>What the game is meant to log when a search, join, move, probe or return to the menu meets a dead link.</summary>
    static readonly string[] OutageErrors =
    [
        "QueueForGame failed!", "Failed to connect to game session!", "Probe of ",
        "NetworkingClient.HintCardsAsync", "NetworkingClient.SelectCardsAsync", "NetworkingClient.SendStickerAsync",
        "NetworkingClient.FinishRevealAsync", "NetworkingClient.RequestRefreshHandAsync", "NetworkingClient.LeaveSessionAsync",
        "MatchUIManager.InitStickersAsync", "AppController.ReturnToMenuAsync", "Failed to get ", "CardInfo is null",
    ];

    readonly Tally _cuts = new();
    readonly Tally _moments = new();
    readonly Tally _endings = new();
    readonly List<string> _failures = [];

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
        using var game = TestGame.AtMenu(seed: seed);
        using var player = new SensiblePlayer(game);
        var random = new Random(seed);
        var network = new FlakyNetwork(game.World, random, cuts, _cuts, _moments);
        var fidget = new RandomPlayer(game, random, new Tally());
        foreach (var error in OutageErrors)
            game.Log.Excuse(error);

        try
        {
            game.Tap("Play");
            var awaySince = Time.RealTime;
            player.PlayUntil(() => IsAtResults || player.IsAtBareMenu, eachStep: () =>
            {
                network.Follow();

                // The way back to the menu would otherwise hide a rejoin that never works.
                if (network.IsDown || !CouldRejoin(game))
                    awaySince = Time.RealTime;
                Assert.True(Time.RealTime - awaySince < LongestRejoin, "The link is back, but the table is not.");

                // Stickers, new hands and half-made choices are then cut as well.
                if (IsAtTable && random.OneIn(8))
                    fidget.Act();
            });
            network.Mend();
            _endings.Add(IsAtResults ? "results" : "menu");
            if (IsAtResults)
                Assert.Equal(1u, game.OnServer(stored => stored.Data.GamesPlayed));

            player.ReachMenu();
            game.RequireNoErrors();
        }
        catch (Exception failure)
        {
            _failures.Add(game.Describe(failure, $"cuts-{seed}", network.Trail));
        }
    }

    static bool CouldRejoin(TestGame game) =>
        game.Shows("You've been disconnected.") && game.Backend.Lobby.SeatOf(game.AccountId) is not null;
}
