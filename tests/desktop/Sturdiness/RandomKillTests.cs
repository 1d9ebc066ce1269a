/*
 * Starts the Spendthrift game in a process of its own again and again, kills it at random moments,
 * and checks at later starts that no progress it reported is lost. The runs share one data folder,
 * while _saves and _coins hold the last progress read from a dead game's output. Kill brings them
 * up to date and StartAndCheck compares the next game's findings with them, so a game has to go
 * through Kill before another starts.
 */
using System.Diagnostics;
using Quipstrip.Desktop.Tests.Window;
using Quipstrip.LocalBackend;
using Xunit.Abstractions;

namespace Quipstrip.Desktop.Tests.Sturdiness;

public sealed class RandomKillTests(ITestOutputHelper output) : IDisposable
{
    public const uint Price = 30;

    const uint Fortune = 3_000_000;
    const uint BoostersPerPurchase = 3;

    readonly TempFolder _data = new();
    readonly Random _random = new(SeededRun.Seed);
    TimeSpan _bootTime;
    string? _account;
    long _saves;
    long _coins = Fortune;

    [Fact]
    public async Task A_killed_game_comes_back_with_its_account_its_save_and_all_that_it_paid_for()
    {
        using (var first = Start())
        {
            _account = first.WaitForLine("account ").Split(' ')[1];
            Kill(first);
        }

        await FundAccountAsync();
        var (kills, whileBooting, inMidSave) = (SeededRun.Count("KILLS", usually: 2), 0, 0);
        // Only every fourth kill is followed by one during a boot: 2 kills bring none, 8 bring 2.
        for (var kill = 1; kill <= kills; kill++)
        {
            KillAtWork();
            inMidSave += File.Exists(Path.Combine(_data.Path, "localsave.json.tmp")) ? 1 : 0;
            if (kill % 4 != 0)
                continue;

            KillWhileBooting();
            whileBooting++;
        }

        using var last = StartAndCheck();
        Kill(last);
        output.WriteLine($"{kills} kills from seed {SeededRun.Seed}, {inMidSave} in mid-save, and {whileBooting} more in a boot");
        output.WriteLine($"{_saves} saves and {(Fortune - _coins) / Price} purchases");
    }

    public void Dispose() => _data.Dispose();

    ChildProcess Start() => ChildProcess.Dotnet("Quipstrip.Desktop.Tests", display: null, nameof(Spendthrift), _data.Path);

    void KillAtWork()
    {
        using var game = StartAndCheck();
        game.WaitForLine("bought ");
        Thread.Sleep(_random.Next(400));
        Kill(game);
    }

    void KillWhileBooting()
    {
        using var game = Start();
        // _bootTime comes from the last StartAndCheck, so KillAtWork has to run first. After a
        // boot of 2 s, the kill falls 0.6 to 2 s after the start.
        Thread.Sleep(_bootTime * _random.Between(0.3f, 1));
        Kill(game);
    }

    ChildProcess StartAndCheck()
    {
        var (game, booting) = (Start(), Stopwatch.StartNew());
        try
        {
            Assert.Equal($"account {_account}", game.WaitForLine("account "));
            _bootTime = booting.Elapsed;
            var found = game.WaitForLine("found ").Split(' ').Skip(1).Select(long.Parse).ToArray();
            var (saves, coins, boosters) = (found[0], found[1], found[2]);

            // A write that was under way is either there or not; all before it are there.
            Assert.InRange(saves, _saves, _saves + 1);
            Assert.InRange(coins, _coins - Price, _coins);
            // With 2,999,940 coins left, 60 are spent: 2 purchases, which must have given 6
            // boosters.
            Assert.Equal((Fortune - coins) / Price * BoostersPerPurchase, boosters);
            return game;
        }
        catch
        {
            // The caller owns the game only once it is returned, so a failed check has to end it
            // here.
            game.Dispose();
            throw;
        }
    }

    void Kill(ChildProcess game)
    {
        game.Kill();
        // Waiting also collects the last lines printed; without them _saves and _coins would lag
        // behind the game's real progress.
        game.WaitForExit();
        Assert.DoesNotMatch(@"\[Error\]|Unhandled exception", game.Output);
        foreach (var line in game.Output.Split('\n'))
        {
            (_saves, _coins) = line.Split(' ') switch
            {
                ["found", var saves, var coins, _] => (long.Parse(saves), long.Parse(coins)),
                ["saved", var saves] => (long.Parse(saves), _coins),
                ["bought", var coins] => (_saves, long.Parse(coins)),
                _ => (_saves, _coins),
            };
        }
    }

    async Task FundAccountAsync()
    {
        await using var backend = await BackendHost.StartAsync(new BackendOptions { DataFolder = _data.Path });
        backend.Accounts.With(_account!, player =>
        {
            (player.Data.Coins, player.Data.Boosters, player.Data.TutorialStep) = (Fortune, 0, 3);

            // Midnight would bring boosters of its own.
            player.Data.LastLogin = DateOnly.MaxValue;
        });
        // The first game may have reported its starting coins, which Kill then put into _coins.
        _coins = Fortune;
    }
}
