using DefaultNamespace;
using Quipstrip.Game;

namespace Quipstrip.Desktop.Tests.Sturdiness;

/// <summary>
/// The whole game with its own backend, without a window, saving and buying boosters as fast as it can until it is killed.
/// It prints what it found at the start, and each save and purchase that it has seen through.
/// </summary>
static class Spendthrift
{
    const ulong ThreeBoosters = 4;

    // An orphan ends by itself.
    const double LongestLife = 120;

    public static int Run(string dataFolder)
    {
        using var game = new DesktopGame(SettingsFile.Load(), dataFolder);
        using var host = new HeadlessHost(TimeProvider.System, dataFolder, 1600, 720);
        game.Start();
        SaveAndBuyAsync().Forget();
        while (Time.RealTime < LongestLife)
        {
            host.Loop.Tick();
            Thread.Sleep(1);
        }

        return 1;
    }

    static async Task SaveAndBuyAsync()
    {
        await Wait.Until(() => Scenes.Current == GameScene.Name || Scenes.Find<UIController>()!.Initialized);
        var (gateway, saves) = (MainContext.NetworkingClient, MainContext.LocalSaveManager);
        var player = (await gateway.GetPlayerDetailsAsync())!;
        Console.WriteLine($"account {player.PlayerAccountId}");
        Console.WriteLine($"found {saves.Save.NumbersOfGamesFinished} {player.Coins} {player.Boosters}");
        for (var coins = player.Coins; ;)
        {
            // The backend works on other threads, so one kill can fall into both writes.
            var purchase = gateway.BuyVirtualCurrencyItemAsync(ThreeBoosters);
            while (!purchase.IsCompleted)
            {
                saves.Save.NumbersOfGamesFinished++;
                saves.SaveLocalData();
                Console.WriteLine($"saved {saves.Save.NumbersOfGamesFinished}");
                await Task.Yield();
            }

            if (await purchase)
                Console.WriteLine($"bought {coins -= RandomKillTests.Price}");
        }
    }
}
