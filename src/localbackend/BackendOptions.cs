namespace Quipstrip.LocalBackend;

/// <summary>How a local backend is started.</summary>
public sealed record BackendOptions
{
    /// <summary>Just long enough for the search to be seen, since nobody else can join a game's own backend.</summary>
    public static readonly TimeSpan ShortWait = TimeSpan.FromSeconds(2);

    /// <summary>Where the account database lies. Created when it is missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The loopback port of the game server; 0 takes a free one.</summary>
    public int GrpcPort { get; init; }

    /// <summary>The loopback port of the content host, the flag service and the ad callback; 0 takes a free one.</summary>
    public int HttpPort { get; init; }

    /// <summary>How long the first player in the queue waits for others before bots take the free seats.</summary>
    public TimeSpan WaitForOthers { get; init; } = ShortWait;

    /// <summary>Every wait, time-out, expiry and change of day follows this clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes cards, packs and bots repeatable. Tokens and ids never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Feature flags to serve. A "server_url" here replaces the backend's own address.</summary>
    public IReadOnlyDictionary<string, string> Flags { get; init; } = new Dictionary<string, string>();

    /// <summary>Told, on any thread, of each fault in the backend itself. A refused request is not one.</summary>
    public Action<Exception> OnError { get; init; } = error => Console.Error.WriteLine($"Local backend: {error}");
}
