/*
 * Drives a well-stocked account through the screens by taps and wheel turns, and wraps the meter
 * around the stretches to be judged. The constructor builds the world, then the game on it, then
 * the meter on that game, and returns once the menu is reached. VisitScreens starts from the daily
 * reward popup, and each step relies on the screen the one before it left open, so a changed tap
 * can upset those after it.
 */
using Quipstrip.Desktop.Window;
using Quipstrip.Game.Tests;
using Quipstrip.LocalBackend.Accounts;
using Quipstrip.LocalBackend.Content;

namespace Quipstrip.Tools;

/// <summary>A collector with every card goes through the whole game by pointer, while the meter runs.</summary>
sealed partial class Tour : IDisposable
{
    /// <summary>
    /// Limits passed to the meter as multiples of a baseline; scenes with blur, confetti or a pack
    /// opening get the looser one.
    /// </summary>
    const double Plain = 2.5, Showy = 3.5;
    const double RestSeconds = 8;

    readonly TestGame _game;
    readonly FrameMeter _meter;
    readonly Report _report;

    public Tour(GameWindow window, Report report)
    {
        _report = report;
        var world = new TestWorld(meddled: false).WithPlayer(GiveEverything, save => save.EmojiMeterTutorialDisplayed = true);
        _game = new TestGame(world, window.PixelSize.Width, window.PixelSize.Height);
        _meter = new FrameMeter(window, _game, report);

        // A log that kept every line would pass for a leak.
        PlatformLog.Sink = entry =>
        {
            if (entry.Severity == LogSeverity.Error)
                _game.Log.Add(entry);
        };
        _game.UntilMenu();
    }

    public void VisitScreens()
    {
        // The day's reward is on offer, over a menu that goes on moving.
        _game.Until(() => DailyRewardsPopup.Instance.Opened);
        _game.Run(1);
        MeasureAtRest("popup over its blur", Showy);
        Go("Claim", "Continue");
        MeasureAtRest("menu", Plain);
        Go("Settings", "Back", "Shop");
        MeasureAtRest("shop", Plain);
        _meter.Measure("pack opening", Showy, OpenFreePack);
        Go("Claim", "Featured", "Packs", "Boosters", "Back");
        Go("Profile", "Change avatar", "Close", "Back", "Season Pass", "Back", "Leagues", "All leagues", "Back", "Back");
        VisitDecks();
    }

    public void Dispose()
    {
        _meter.Dispose();
        _game.Dispose();
    }

    static void GiveEverything(Player player)
    {
        player.Data.Mode = Server.Proto.Account.PlayerAccountModeType.PamtNormal;
        // Yesterday's check-in leaves today's reward due, and VisitScreens waits for its popup
        // first.
        player.Data.LastCheckIn = player.Today.AddDays(-1);
        player.League.AddPoints(10);
        player.Data.Xp = Economy.Rules.Levels[^1].Xp;
        // The Xp reaches the last level, so levels 1 to Length are marked claimed to match.
        player.Data.ClaimedLevels.UnionWith(Enumerable.Range(1, Economy.Rules.Levels.Length).Select(level => (uint)level));
        var tiers = Economy.Rules.Collection.Tiers;
        foreach (var (index, card) in Catalogue.Decks.SelectMany(deck => deck.CardIds).Index())
        {
            // Tiers are dealt in turn, so the collection mixes them: with 4 tiers, index 5 gets
            // tier 1 and that tier's number of copies.
            var tier = index % tiers.Length;
            player.Data.Cards[card] = new OwnedCard { Copies = tiers[tier].Copies, Tier = (uint)tier };
        }
    }

    void MeasureAtRest(string scene, double mostBaselines) =>
        _meter.Measure(scene, mostBaselines, () => _game.Run(RestSeconds), rests: true);

    void Go(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            _game.Tap(button);
            _game.Run(1);
        }
    }

    void OpenFreePack()
    {
        _game.Tap(ShopPopup.Instance.FreePackShopCell);
        _game.Until(() => _game.Shows("cards remaining"));
        // Taps the middle once a second until Claim can be pressed, and leaves that press to
        // VisitScreens.
        while (_game.FindPressable("Claim") is null)
        {
            _game.Run(1);
            _game.TapAt(Screen.Size / 2);
        }
    }

    void VisitDecks()
    {
        _game.OpenDecks();
        // The list is taken before the loop, so opening and closing decks can't disturb the walk
        // over the cells.
        foreach (var deck in DecksPopup.Instance.CellsRoot.FindAll<DeckCell>().ToList())
        {
            ScrollUntil(() => _game.CanPress(deck._button.Node));
            _game.Run(0.5);
            // Chosen by size, not name: a deck with as many cards as base_deck is metered, and the
            // others are only scrolled.
            if (_game.OpenDeck(deck.Data!.Name).Count == Catalogue.DeckNamed("base_deck").Cards)
                _meter.Measure("scrolling the 351-card deck", Plain, ScrollThroughDeck);
            else
                ScrollThroughDeck();
            Go("Back");
        }

        Go("Back");
    }

    void ScrollThroughDeck() => ScrollUntil(() => DeckContentPopup.Instance.ScrollRect.NormalizedPosition <= 0);

    /// <summary>Turns the wheel at twelve notches a second.</summary>
    void ScrollUntil(Func<bool> hasArrived) => _game.Until(
        () =>
        {
            // The wheel turns before the test, so even a target already in reach gets one nudge.
            // The speed depends on the frame rate: 60 checks a second x 0.2 = 12 notches.
            _game.Loop.Input.Wheel(Screen.Size / 2, notches: 0.2f);
            return hasArrived();
        },
        timeout: 60,
        what: "the end of a scroll");
}
