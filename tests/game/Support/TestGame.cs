using Quipstrip.Desktop;
using Quipstrip.LocalBackend;
using Quipstrip.LocalBackend.Accounts;

namespace Quipstrip.Game.Tests;

/// <summary>
/// The whole game, put together as on the desktop, playing against a backend that shares its clock.
/// <code>
/// using var game = TestGame.AtMenu(coins: 200, arrange: player => player.Data.Xp = 500);
/// game.Tap("Shop");
/// </code>
/// </summary>
sealed class TestGame : TestHost
{
    readonly DesktopGame _desktop;
    bool _ownsWorld = true;

    /// <summary>Starts the boot without waiting for it, and takes the world over.</summary>
    public TestGame(TestWorld world, int width = 1600, int height = 720) : base(width, height, world.DataPath, world.Clock)
    {
        World = world;
        _desktop = new DesktopGame(world.Settings, DataPath);
        _desktop.Start();
    }

    public TestWorld World { get; }
    public BackendHost Backend => World.Backend;
    public string AccountId => MainContext.PlayerDetailsService.PlayerAccountId!;

    /// <summary>A returning player at the menu, as <see cref="TestWorld.WithPlayer"/> describes.</summary>
    public static TestGame AtMenu(
        uint? coins = null,
        int width = 1600,
        int height = 720,
        Action<Player>? arrange = null,
        Action<LocalSave>? save = null,
        int seed = 1)
    {
        void Arrange(Player player)
        {
            player.Data.Coins = coins ?? player.Data.Coins;
            arrange?.Invoke(player);
        }

        return new TestGame(new TestWorld(seed).WithPlayer(Arrange, save), width, height).UntilMenu();
    }

    /// <summary>A first start, at the moment the tutorial begins.</summary>
    public static TestGame AtTutorial(int width = 1600, int height = 720) =>
        new TestGame(new TestWorld(), width, height).UntilMatch();

    /// <summary>Waits until the cover has lifted off the menu and the menu has slid into place.</summary>
    public TestGame UntilMenu() => Reach(() =>
    {
        Until(() => Scenes.Find<DownloadContentPopup>() is { Opened: false }, what: "the menu");
        Run(1);
    });

    /// <summary>Waits until the match scene is loaded.</summary>
    public TestGame UntilMatch() => Reach(() => Until(() => Scenes.Current == GameScene.Name, what: "the match scene"));

    /// <summary>Changes the player's account on the backend. The game learns of it with its next refresh.</summary>
    public void Arrange(Action<Player> change) => Backend.Accounts.With(AccountId, change);

    /// <summary>Reads the player's account on the backend.</summary>
    public T OnServer<T>(Func<Player, T> read) => Backend.Accounts.With(AccountId, read);

    /// <summary>Jumps to the next notification poll, and lets its batch be processed.</summary>
    public void Poll()
    {
        var started = Log.Entries.Count(entry => entry.Message.EndsWith("Fetching notifications", StringComparison.Ordinal));
        Step(seconds: 30);

        // Fetches follow one another, so this one is over once the fetches so far and one more have ended. Frames alone can
        // outrun it on a busy machine, since an answer is read after the clock may have moved on.
        Until(() => Log.Entries.Count(IsEndOfFetch) > started, timeout: 40);
        var end = Time.RealTime + 0.5;
        Until(() => Time.RealTime >= end);
    }

    static bool IsEndOfFetch(LogEntry entry) =>
        entry.Message.Contains("Fetched ", StringComparison.Ordinal)
        && entry.Message.EndsWith(" notifications", StringComparison.Ordinal);

    /// <summary>Quits and boots again in the same world: <c>using var again = game.Restart().UntilMenu();</c></summary>
    public TestGame Restart(Action<TestWorld>? meanwhile = null)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        _ownsWorld = false;
        Dispose();
        meanwhile?.Invoke(World);
        return new TestGame(World, width, height);
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            _desktop.Dispose();
            if (_ownsWorld)
                World.Dispose();
            _ownsWorld = false;
        }
    }

    // A test that fails here has not been handed the game yet, and one left running would fail every test after it.
    TestGame Reach(Action wait)
    {
        try
        {
            wait();
            return this;
        }
        catch (Exception failure)
        {
            DisposeAfter(failure);
            throw;
        }
    }
}
