/*
 * Starts a backend for each test and gives the tests their players, tables and common checks. The
 * host, the clock, the data folder and the fault queue are shared by all that a test does.
 * Stranger opens a connection, NewPlayer signs it up, FormTable seats such players at a match and
 * StartMatch also opens it.
 */
using System.Collections.Concurrent;
using Grpc.Net.Client;
using Microsoft.Extensions.Time.Testing;
using Quipstrip.LocalBackend.Matches;

namespace Quipstrip.LocalBackend.Tests.Support;

/// <summary>A real backend on a manual clock and an empty data folder. A fault that it reports fails the test.</summary>
public abstract class BackendTest : IAsyncLifetime
{
    readonly List<GrpcChannel> _channels = [];

    protected string Folder { get; } = Directory.CreateTempSubdirectory("quipstrip-backend-").FullName;
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 10, 12, 0, 0, TimeSpan.Zero));
    protected ConcurrentQueue<Exception> Faults { get; } = [];
    protected BackendHost Host { get; private set; } = null!;

    /// <summary>
    /// Built anew at each read, but with the same folder, clock and queue, so a restarted host
    /// finds the earlier data.
    /// </summary>
    protected BackendOptions Options => new() { DataFolder = Folder, Clock = Clock, Seed = 7, OnError = Faults.Enqueue };

    public async Task InitializeAsync() => Host = await BackendHost.StartAsync(Options);

    /// <summary>
    /// Faults are checked last, so those raised while stopping count and the folder is gone even
    /// when the check fails.
    /// </summary>
    public async Task DisposeAsync()
    {
        await Host.DisposeAsync();
        _channels.ForEach(channel => channel.Dispose());
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Faults);
    }

    /// <summary>
    /// A Caller keeps the host and channel it was made with, so create players after this call.
    /// </summary>
    protected async Task Restart(int seed = 7)
    {
        await Host.DisposeAsync();
        Host = await BackendHost.StartAsync(Options with { Seed = seed });
    }

    private protected Caller Stranger()
    {
        _channels.Add(GrpcChannel.ForAddress(Host.GrpcAddress));
        return new(Host, _channels[^1]);
    }

    private protected async Task<Caller> NewPlayer(string nickname = "")
    {
        var player = Stranger();
        await player.SignUp(nickname);
        return player;
    }

    /// <summary>Queues the players together and lets bots fill their table. Nobody has joined yet.</summary>
    private protected async Task<Table> FormTable(params Caller[] players)
    {
        List<Task<SeatClient>> seats = [];
        foreach (var player in players)
        {
            seats.Add(player.Queue());
            // Queuing one at a time makes the order of players the order of seats. A call that
            // completes at once, as when the table is full, ends the wait too.
            await Eventually(() => Host.Lobby.WaitingPlayers == seats.Count || seats[^1].IsCompleted);
        }
        Clock.Advance(BackendOptions.ShortWait);
        return new(Clock, await Task.WhenAll(seats), Host.Lobby.SeatOf(players[0].Id)!.Value.Match);
    }

    /// <summary>New players at one table, with the first round begun and judged by the given seat.</summary>
    private protected async Task<Table> StartMatch(int people, int firstJudge = 0, bool red = false)
    {
        // With the earliest round at 1 and a chance of 1 or 0, luck does not decide the kind of
        // round. The rules and the first judge must be set before Open starts the first round.
        Host.Lobby.Rules = Host.Lobby.Rules with { EarliestRedRound = 1, RedRoundChance = red ? 1 : 0 };
        var table = await FormTable(await Task.WhenAll(Enumerable.Range(0, people).Select(seat => NewPlayer($"Seat {seat}"))));
        table.Match.NextJudge = firstJudge;
        await table.Open();
        return table;
    }

    /// <summary>
    /// Polls in real time, because the server's work does not wait for the manual clock. After 30
    /// seconds the delay is cancelled and its exception fails the test.
    /// </summary>
    protected static async Task Eventually(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (!condition())
            await Task.Delay(1, patience.Token);
    }

    protected static async Task AssertFails(StatusCode status, Func<Task> call) =>
        Assert.Equal(status, (await Assert.ThrowsAsync<RpcException>(call)).StatusCode);

    private protected static async Task Refused<T>(Caller player, Func<AsyncUnaryCall<T>> call)
    {
        var before = player.Snapshot;
        await AssertFails(StatusCode.FailedPrecondition, () => call().ResponseAsync);
        Assert.Equal(before, player.Snapshot);
    }
}
