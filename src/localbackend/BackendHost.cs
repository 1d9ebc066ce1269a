using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Quipstrip.LocalBackend.Matches;
using Quipstrip.LocalBackend.Services;
using Quipstrip.LocalBackend.Storage;

namespace Quipstrip.LocalBackend;

/// <summary>A running stand-in for the game's online services, listening on loopback only.</summary>
public sealed class BackendHost : IAsyncDisposable
{
    readonly Database _database;
    readonly Agenda _agenda;
    readonly WebApplication _server;
    ListenOptions? _grpcListener;
    ListenOptions? _httpListener;
    int _disposed;

    BackendHost(BackendOptions options)
    {
        var seeds = options.Seed is { } seed ? new Random(seed) : new Random();
        _database = new(options.DataFolder);
        _agenda = new(options.Clock, options.OnError);
        Accounts = new(_database, options.Clock, new Random(seeds.Next()));
        Credentials = new(_database, options.Clock);
        Lobby = new(_agenda, Accounts, new Random(seeds.Next()), options.WaitForOthers);
        Flags = new ConcurrentDictionary<string, string>(options.Flags);
        _server = BuildServer(options);
    }

    /// <summary>The game server, which speaks HTTP/2 without TLS.</summary>
    public Uri GrpcAddress => AddressOf(_grpcListener);

    /// <summary>The content host, which answers reachability probes.</summary>
    public Uri HttpAddress => AddressOf(_httpListener);

    /// <summary>The base address of the flag service, under which "flags/" lies.</summary>
    public Uri FlagServiceAddress => new(HttpAddress, HttpEndpoints.FlagServicePath);

    /// <summary>Takes a POST whose query holds "userid" and the server parameters of a video that was watched through.</summary>
    public Uri AdRewardAddress => new(HttpAddress, HttpEndpoints.AdRewardPath);

    /// <summary>The feature flags on offer, "server_url" among them. A change shows in the next fetch.</summary>
    public IDictionary<string, string> Flags { get; }

    internal AccountStore Accounts { get; }

    internal Credentials Credentials { get; }

    internal Lobby Lobby { get; }

    /// <summary>Starts a backend. It runs on the thread pool, whichever thread starts it.</summary>
    /// <exception cref="BackendStartException">A port is taken, or the database cannot be used.</exception>
    public static Task<BackendHost> StartAsync(BackendOptions options) => Task.Run(async () =>
    {
        var host = new BackendHost(options);
        try
        {
            await host._server.StartAsync();
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            await host.DisposeAsync();
            throw new BackendStartException($"The local backend cannot listen: {error.Message}", error);
        }

        host.Flags.TryAdd("server_url", host.GrpcAddress.GetLeftPart(UriPartial.Authority));
        return host;
    });

    /// <summary>Stops at once, cutting every connection. Accounts and sessions are kept; running matches are not.</summary>
    public ValueTask DisposeAsync() => Interlocked.Exchange(ref _disposed, 1) == 1 ? default : new(Task.Run(async () =>
    {
        _agenda.Dispose();
        await _server.StopAsync(new CancellationToken(canceled: true));
        await _server.DisposeAsync();
        _database.Dispose();
    }));

    // The empty builder reads no settings, watches no files and logs nowhere.
    WebApplication BuildServer(BackendOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, options.GrpcPort, port => (_grpcListener = port).Protocols = HttpProtocols.Http2);
            kestrel.Listen(IPAddress.Loopback, options.HttpPort, port => (_httpListener = port).Protocols = HttpProtocols.Http1);
        });
        builder.Services
            .AddSingleton<IHostLifetime, GuestLifetime>()
            .AddSingleton(new CallGuard(options.OnError))
            .AddSingleton(new AuthEndpoint(_database, Accounts, Credentials))
            .AddSingleton(new AccountEndpoint(Credentials, Accounts, Lobby))
            .AddSingleton(new MatchmakingEndpoint(Credentials, Lobby))
            .AddSingleton(new GameplayEndpoint(Credentials, Lobby, _agenda))
            .AddGrpc(grpc => grpc.Interceptors.Add<CallGuard>());

        var server = builder.Build();
        server.MapGrpcService<AuthEndpoint>();
        server.MapGrpcService<AccountEndpoint>();
        server.MapGrpcService<MatchmakingEndpoint>();
        server.MapGrpcService<GameplayEndpoint>();
        new HttpEndpoints(Flags, Accounts).Map(server);
        return server;
    }

    static Uri AddressOf(ListenOptions? listener) => new($"http://{listener?.IPEndPoint}/");

    /// <summary>Leaves Ctrl-C and termination signals to the process that hosts the backend.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
