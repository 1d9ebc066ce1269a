/*
 * Plays the real program from its first start to the menu after one online match, using only
 * clicks and typing. The helpers repeat an action until the screen, the log or the analytics file
 * shows that the step is done, so no step relies on fixed delays. The order of steps follows the
 * screens and cannot be changed freely. After the program has quit, the test checks the log, the
 * events, the local save and the account in the database.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quipstrip.Desktop.Tests.Window;
using Quipstrip.LocalBackend.Accounts;
using Quipstrip.LocalBackend.Storage;

namespace Quipstrip.Desktop.Tests.Journey;

public sealed class FirstSittingTests : IDisposable
{
    const string Name = "Gertrude";
    const string ViewChange = "[Info] Transitioning to ";

    /// <summary>
    /// Other events are filtered out before the comparison, so these must occur in exactly this
    /// order and number. The menu opens twice, before and after the match.
    /// </summary>
    static readonly string[] Milestones =
    [
        "app_start",
        "onboarding_step_tutorial_started",
        "onboarding_step_picked_card_round_1",
        "onboarding_step_picked_card_round_2",
        "onboarding_step_picked_card_round_3",
        "onboarding_step_tutorial_complete",
        "main_menu_opened",
        "onboarding_step_updated_username",
        "matchmaking_waiting_time",
        "match_finished",
        "match_rewards",
        "main_menu_opened",
    ];

    readonly TempFolder _data = new();
    readonly RunningGame _game;

    /// <summary>
    /// Field initialisers run before this body, so the folder exists when the program starts.
    /// </summary>
    public FirstSittingTests() => _game = new RunningGame(_data.Path);

    public void Dispose()
    {
        // The program writes to the folder, so it has to end before the folder is removed.
        _game.Dispose();
        _data.Dispose();
    }

    [WindowFact]
    public void ANewPlayerClicksThroughTheTutorialTheNameAndAnOnlineMatchBackToTheMenu()
    {
        // The first view change shows that the window is up, which PlaceWindow needs to find it.
        // Play also relies on a view having been logged.
        _game.Until("the tutorial", () => _game.TimesLogged(ViewChange + "Selection") > 0);
        _game.PlaceWindow();
        PlayUntil("onboarding_step_tutorial_complete", "tutorial");

        TapUntil(Sight.NamePrompt, "name");
        // The name has to be typed while the prompt is open, since the press that follows confirms
        // it.
        _game.Type(Name);
        Press(Sight.NamePrompt);
        Press(Sight.LevelUp);
        Press(Sight.Menu);

        _game.Until("the first round", () => _game.TimesLogged("On Start Round") > 0);
        PlayUntil("match_finished", "match");
        TapUntil(Sight.MatchReward, "reward");
        Press(Sight.MatchReward);
        Press(Sight.LevelUp);
        TapUntil(Sight.Menu, "menu");

        // Quitting comes before the files are read, so that the program is no longer writing to
        // them.
        Assert.Equal(0, _game.Quit());
        Assert.DoesNotContain(_game.Log, line => line.StartsWith("[Error]"));
        Assert.Equal(Milestones, _game.Events.Where(Milestones.Contains));

        // The server would finish the match for a player who did nothing at all.
        Assert.Contains("[Info] Select cards", _game.Log);

        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(_data.Path, "localsave.json")))!;
        // The tutorial and one online match were played, and the count has to be 1, as it does in
        // the account below.
        Assert.Equal(1, (int?)save["NumbersOfGamesFinished"]);

        using var database = new Database(_data.Path);
        var account = JsonSerializer.Deserialize<AccountData>(database.Find<string>("SELECT data FROM accounts")!)!;
        Assert.Equal((Name, 1u), (account.Nickname, account.GamesPlayed));
        // Levels 2 and 3 must have been claimed; further levels are allowed.
        Assert.Superset(new HashSet<uint> { 2, 3 }, account.ClaimedLevels);
    }

    void TapToContinue() => _game.Click(Sight.Margin);

    /// <summary>
    /// Waits for the sight without pressing it, so the screenshot shows the screen before anything
    /// is chosen.
    /// </summary>
    void TapUntil(Sight sight, string screenshot)
    {
        _game.Until(sight.Name, () => _game.Shows(sight), TapToContinue);
        _game.Screenshot(screenshot);
    }

    // Exactly once, since the next screen may have a button in the same place.
    void Press(Sight sight) => _game.Until(sight.Name, () => _game.TryPress(sight), TapToContinue);

    /// <summary>
    /// Makes one move between looks until the event is written, with six minutes allowed in place
    /// of the usual two.
    /// </summary>
    void PlayUntil(string analyticsEvent, string screenshot) =>
        _game.Until(analyticsEvent, () => _game.Events.Contains(analyticsEvent), () => Play(screenshot), minutes: 6);

    // One move suits every role and round: a red round's first "Confirm" is turned down, and the next move adds the second card.
    void Play(string screenshot)
    {
        var view = _game.Log.Last(line => line.StartsWith(ViewChange));
        if (view.EndsWith("Winner"))
            _game.Screenshot(screenshot);
        // A rule panel is dealt with first, and pressing it ends the move. Without a table button
        // there is nothing to do yet, and the next look tries again.
        if (_game.TryPress(Sight.RulePanel) || !_game.Shows(Sight.TableButton))
            return;

        // A card is picked only in the selection view. In other views the same button just moves
        // the game on.
        if (view.EndsWith("Selection"))
            _game.Click(Sight.CardInHand);
        _game.TryPress(Sight.TableButton);
    }
}
