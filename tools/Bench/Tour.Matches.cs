/*
 * Plays matches from the menu to the claimed reward and back, first with the meter on chosen
 * stages, then repeatedly to see how far memory and live nodes grow. Each match starts with
 * SitDown, which needs a Play button it can tap, and ends with FinishMatch, which waits until that
 * button is back. PlayMoreMatches counts from match 2, so PlayFirstMatch has to come first for its
 * totals to hold.
 */
using Quipstrip.Game.Tests;

namespace Quipstrip.Tools;

// The table, and what a long evening of matches leaves behind.
sealed partial class Tour
{
    const int Matches = 20;
    const double MostGrowth = 1.05;

    public void PlayFirstMatch()
    {
        var table = SitDown();
        _game.PlayUntil(() => table.CurrentView == ViewType.Selection && !table._startOfRoundPopup.Opened, "the player's turn");
        _game.Run(1);
        MeasureAtRest("match table", Plain);

        _game.PlayUntil(() => table.CurrentView == ViewType.Reveal, "the reveal");
        _meter.Measure("reveal", Plain, () =>
        {
            for (var taps = 0; taps < 6 && table.CurrentView == ViewType.Reveal; taps++)
            {
                _game.Run(2);
                _game.TapAny("Next");
            }
        });

        _game.PlayUntil(() => table._endOfMatchPopup._particles.Any(confetti => confetti.Count > 0), "the confetti");
        _meter.Measure("results with confetti", Showy, () => _game.Run(3));
        FinishMatch();
    }

    public void PlayMoreMatches()
    {
        var levels = new List<(double Megabytes, int Nodes)>();
        for (var match = 2; match <= Matches; match++)
        {
            SitDown();
            FinishMatch();
            // Read at the cleared menu after a forced collection, so that garbage awaiting
            // collection doesn't count as growth.
            levels.Add((GC.GetTotalMemory(forceFullCollection: true) / 1e6, Scenes.Root.FindAll<Node>().Count()));
        }

        // The baseline is the level after match 2, once a first match has been played: 100 MB
        // there allows 105 MB at the end.
        _report.AddMultiple($"managed heap after {Matches} matches", levels[^1].Megabytes, levels[0].Megabytes, MostGrowth, "MB");
        _report.AddMultiple($"live nodes after {Matches} matches", levels[^1].Nodes, levels[0].Nodes, MostGrowth, "");
    }

    MatchUIManager SitDown()
    {
        _game.Tap("Play");
        _game.UntilMatch();
        return Scenes.Find<MatchUIManager>()!;
    }

    void FinishMatch()
    {
        _game.PlayUntilPressable("Claim");
        _game.Tap("Claim");
        _game.UntilMenu();
        // The condition acts as well as tests: each false answer has also tapped at what covers
        // the menu, so repeated checks clear it.
        _game.Until(HasClearedMenu, timeout: 120, frame: 0.25);
    }

    // Rewards and promotions wait at the menu.
    bool HasClearedMenu()
    {
        if (_game.FindPressable("Play") is not null)
            return true;
        _game.TapAny("Skip", "Claim", "Continue", "Close", "Dismiss");
        _game.TapAt(Screen.Size / 2);
        return false;
    }
}
