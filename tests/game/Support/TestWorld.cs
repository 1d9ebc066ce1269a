using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Quipstrip.Desktop;
using Quipstrip.Desktop.Phone;
using Quipstrip.LocalBackend;
using Quipstrip.LocalBackend.Accounts;

namespace Quipstrip.Game.Tests;

/// <summary>All that outlives one run of the game: the data folder, the clock, the backend and the network to it.</summary>
sealed class TestWorld : IDisposable
{
    readonly TempFolder _gameData = new();
    readonly TempFolder _backendData = new();
    readonly MeddlingProxy? _meddler;

    /// <summary>
    /// The seed decides cards, packs and bots. Without a meddler the game reaches its backend as directly as it would on
    /// the desktop, which is what a measurement wants.
    /// </summary>
    public TestWorld(int seed = 1, DateTimeOffset? now = null, bool meddled = true)
    {
        Clock = now is { } start ? new FakeTimeProvider(start) : TestHost.NewClock();
        Backend = BackendHost.StartAsync(new BackendOptions
        {
            DataFolder = _backendData.Path,
            Clock = Clock,
            Seed = seed,
            OnError = PlatformLog.Exception,
        }).Result;
        _meddler = meddled ? new MeddlingProxy(Backend.GrpcAddress) : null;
        GameServerLink = new CuttingProxy(_meddler?.Address ?? Backend.GrpcAddress);
        WebLink = new CuttingProxy(Backend.HttpAddress);
        Backend.Flags["server_url"] = GameServerLink.Address.AbsoluteUri;
        Settings = SettingsFile.Load() with
        {
            ContentHostUrl = WebLink.Address.AbsoluteUri,
            FlagServiceUrl = new Uri(WebLink.Address, Backend.FlagServiceAddress.AbsolutePath).AbsoluteUri,
            AdRewardUrl = Backend.AdRewardAddress.AbsoluteUri,
        };
    }

    public FakeTimeProvider Clock { get; }
    public BackendHost Backend { get; }

    /// <summary>Carries the gRPC calls and the match stream.</summary>
    public CuttingProxy GameServerLink { get; }

    /// <summary>Behind the link, next to the backend: makes the game server answer badly, call by call.</summary>
    public MeddlingProxy Meddler => _meddler ?? throw new InvalidOperationException("This world has no meddler.");

    /// <summary>Carries the reachability probes and the feature flags.</summary>
    public CuttingProxy WebLink { get; }

    public GameSettings Settings { get; set; }
    public string DataPath => _gameData.Path;
    public string BackendDataPath => _backendData.Path;

    /// <summary>
    /// Gives the device an account that is past the tutorial, has a name and has checked in today, and a save that has
    /// answered the one-time prompts: the menu opens with nothing over it.
    /// </summary>
    public TestWorld WithPlayer(Action<Player>? arrange = null, Action<LocalSave>? save = null)
    {
        var account = Backend.Accounts.Create("Tester");
        Backend.Accounts.With(account, player =>
        {
            player.Data.TutorialStep = (uint)OnboardingStep.FinishedFirstGame;
            player.Data.LastCheckIn = player.Today;
            player.Data.CheckIns = 1;
            player.Data.CheckInsThatMonth = 1;
            arrange?.Invoke(player);
        });
        new ProtectedStorage(DataPath).WriteAsync("AnonymousLoginToken", Backend.Credentials.IssueLoginToken(account)).Wait();

        var localSave = new LocalSave { RefusedLogin = true, RatePopupDisplayed = true };
        save?.Invoke(localSave);
        var json = JsonSerializer.Serialize(localSave, new JsonSerializerOptions { IncludeFields = true });
        File.WriteAllText(Path.Combine(DataPath, "localsave.json"), json);
        return this;
    }

    public void Dispose()
    {
        GameServerLink.Dispose();
        _meddler?.Dispose();
        WebLink.Dispose();
        Backend.DisposeAsync().AsTask().Wait();
        _gameData.Dispose();
        _backendData.Dispose();
    }
}
