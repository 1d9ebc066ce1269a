/*
 * Feeds seeded random input to the game over several visits, and checks again and again that no
 * error is logged and that a purposeful player can still get out. Visit owns one world and boots
 * the game in it as often as it quits or is restarted, while PlayUntilQuit spends the input
 * budget. RandomPlayer makes the input, and SensiblePlayer then has to find the bare menu or the
 * results. The tallies are shared by the visits, so budgets are measured against their running
 * total. Failures are collected and asserted at the end.
 */
using Quipstrip.LocalBackend.Accounts;
using Xunit.Abstractions;
using static Quipstrip.Game.Tests.SensiblePlayer;

namespace Quipstrip.Game.Tests;

/// <summary>Random input, interrupted at random moments by a player who must be able to get back to the bare menu.</summary>
public class RandomInputTests(ITestOutputHelper output)
{
    const int InputsPerVisit = 1000;
    /// <summary>
    /// Counted in inputs, not in seconds: this many in a row that leave the same screens in view.
    /// </summary>
    const int SuspiciouslyLong = 100;
    const int EnoughToSeeEverything = 20_000;

    readonly Tally _inputs = new();
    readonly Tally _screens = new();
    readonly Tally _messages = new();
    readonly Tally _events = new();
    readonly List<string> _failures = [];
    /// <summary>
    /// Neither this nor the streak below is reset by a restart or a new visit, so a streak can run
    /// on across both.
    /// </summary>
    List<string> _lastScreens = [];
    int _inputsOnSameScreens;

    [Fact]
    public void Random_input_causes_no_error_and_always_leaves_a_way_on()
    {
        var inputs = SeededRun.Count("INPUTS", usually: 1000);
        // Halving gives a short run at least two visits, and so both an odd and an even seed: 1000
        // inputs make two visits of 500, and 20,000 make twenty of 1000.
        var perVisit = Math.Min(InputsPerVisit, inputs / 2);
        for (var visit = 0; visit * perVisit < inputs; visit++)
            Visit(SeededRun.Seed + visit, perVisit);

        output.WriteLine($"{_inputs.Total} inputs from seed {SeededRun.Seed}: {_inputs}");
        output.WriteLine($"Made on: {_screens}\nMessages: {_messages}\nEvents: {_events}");
        Assert.True(_failures is [], string.Join("\n\n", _failures));
        // A short run can miss a screen by chance, so coverage is required only of long ones. A
        // screen that was never tallied counts as 0.
        if (inputs >= EnoughToSeeEverything)
            Assert.DoesNotContain(AllScreens(), screen => _screens[screen] == 0);
    }

    /// <summary>One device and its account: a newcomer's for an odd seed, an old hand's for an even one.</summary>
    void Visit(int seed, int inputs)
    {
        var random = new Random(seed);
        var world = new TestWorld(seed);
        var game = new TestGame(seed % 2 == 1 ? world : WithOldHand(world, random));
        RandomPlayer player = null!;
        try
        {
            // The end is a fixed total, so a restart goes on with what is left of the budget
            // instead of starting a new one.
            for (var end = _inputs.Total + inputs; ; game = game.Restart())
            {
                // A new player per boot means that the trail in a failure report reaches back no
                // further than the latest restart.
                player = new RandomPlayer(game, random, _inputs);
                if (PlayUntilQuit(game, player, random, end))
                    break;
                _events.Add("restart");
            }
        }
        catch (Exception failure)
        {
            _failures.Add(game.Describe(failure, $"input-{seed}", player.Trail));
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>True once the last input has been made.</summary>
    bool PlayUntilQuit(TestGame game, RandomPlayer player, Random random, int end)
    {
        // The profile checks no lengths, and the account client reports a name that it will not send.
        game.Log.Excuse("Invalid nickname");
        using var sensible = new SensiblePlayer(game);
        while (_inputs.Total < end)
        {
            LookAround();
            player.Act();
            game.RequireNoErrors();
            // Leaving here on the very last input is harmless to the count: the next boot finds
            // the budget spent, skips the loop and goes straight to the final check.
            if (game.Loop.QuitRequested || random.OneIn(700))
                return false;

            if (random.OneIn(250))
                game.Capture().Dispose();
            // The streak is compared with == so that it forces one check at 100, not one per input
            // after that. Results already in view would meet the goal at once, so from there the
            // way must lead to the menu.
            if (random.OneIn(250) || _inputsOnSameScreens == SuspiciouslyLong)
                RequireWayOn(game, sensible, stopsAtResults: !IsAtResults && random.OneIn(2));
            if (random.OneIn(25) && sensible.IsAtBareMenu)
                LetHoursPass(game, random);
        }

        RequireWayOn(game, sensible, stopsAtResults: false);
        return true;
    }

    void LookAround()
    {
        List<string> screens = [.. ScreensInView()];
        screens.ForEach(_screens.Add);
        // The first sight of a set of screens counts 0, so 100 is reached on the 101st look in a
        // row. A change in their order also ends the streak.
        _inputsOnSameScreens = screens.SequenceEqual(_lastScreens) ? _inputsOnSameScreens + 1 : 0;
        _lastScreens = screens;
        if (DisplayTextPopup.Instance is { Opened: true } box)
            _messages.Add($"\"{box.TitleText.Text.ReplaceLineEndings(" ")}\"");
    }

    // Random input seldom gets to the end of a match, so it is handed some.
    void RequireWayOn(TestGame game, SensiblePlayer sensible, bool stopsAtResults)
    {
        _events.Add(IsAtTable ? "way on from a table" : "way on from the menus");
        sensible.PlayUntil(() => sensible.IsAtBareMenu || (stopsAtResults && IsAtResults));
        game.RequireNoErrors();
    }

    // Ends league rounds and seasons, renews the shop and lets the session expire.
    void LetHoursPass(TestGame game, Random random)
    {
        _events.Add("long absence");
        // A day and an hour is listed twice, so it comes up in two of six absences; the longest is
        // 720 hours.
        game.Sleep(TimeSpan.FromHours(random.OneOf(1, 9, 25, 25, 24 * 4, 24 * 30)));
    }

    /// <summary>
    /// Uses the visit's own random numbers, so that the seed also settles what the account owns.
    /// </summary>
    static TestWorld WithOldHand(TestWorld world, Random random)
    {
        world.Backend.Flags["patch_notes"] = """{"English": "The goose has a new hat."}""";
        return world.WithPlayer(Arrange, save =>
        {
            save.RefusedLogin = false;
            save.NumbersOfGamesFinished = 5;
            save.BuildNb = int.MaxValue;
        });

        void Arrange(Player player)
        {
            player.Data.Coins = random.OneOf(0u, 60u, 5000u, 5000u);
            player.Data.SeasonXp = (uint)random.Next(400);
            player.Data.LastCheckIn = player.Today.AddDays(-1);
            player.Experience((uint)random.Next(700), claimedLevels: random.Next(1, 3));
            // The cast goes by number, so the game's tiers and the server's must be numbered
            // alike. Count is the exclusive bound and is not drawn itself.
            player.League.Enter((Server.Proto.Account.LeagueTier)random.Next((int)LeagueTier.Count));
            if (random.OneIn(2))
                player.League.Recalculate();
            foreach (var card in player.Data.Cards.Values)
                card.Copies = (uint)random.Next(1, 25);
        }
    }

    /// <summary>
    /// A table adds its view to the open popups, as in "MatchSelection", while "Menu" stands only
    /// for no popup at all. The names must match those built in AllScreens, or the coverage check
    /// fails.
    /// </summary>
    static IEnumerable<string> ScreensInView() => IsAtTable
        ? Autopsy.OpenPopups.Append($"{(AppController.OnBoarding ? "Tutorial" : "Match")}{TableSteps.Table.CurrentView}")
        : Autopsy.OpenPopups.DefaultIfEmpty("Menu");

    // Nothing opens the lobby, and the offline popup needs a cut.
    static IEnumerable<string> AllScreens() =>
    [
        .. typeof(Popup).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Popup)) && !type.IsAbstract)
            .Except([typeof(LobbyPopup), typeof(LostInternetPopup)])
            .Select(type => type.Name),
        .. Enum.GetValues<ViewType>().SelectMany(view => new[] { $"Tutorial{view}", $"Match{view}" }),
    ];
}
