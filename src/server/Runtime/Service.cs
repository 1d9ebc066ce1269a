using System.Net;
using Grpc.Core;
using Grpc.Net.Client;

namespace Quipstrip.Server;

/// <summary>The connection that every wrapper shares: one channel and one set of call headers.</summary>
public sealed partial class Service : IDisposable
{
    public const string PROTOCOL_VERSION = "1";

    public delegate void ProtocolVersionErrorDelegate();

    public delegate void OnSessionExpiredDelegate();

    public Service() => MetadataAdd(CallHeaders.ProtocolVersion, PROTOCOL_VERSION);

    /// <summary>Null until <see cref="CreateChannel"/> has succeeded.</summary>
    public GrpcChannel? Channel { get; private set; }

    /// <summary>The headers of every call, one entry for each key. For the main thread only.</summary>
    public Metadata Metadata { get; } = [];

    public required IMainThreadDispatcher MainThreadDispatcher { get; init; }

    public ProtocolVersionErrorDelegate? OnProtocolVersionError { get; set; }

    /// <summary>
    /// How long a unary call may go unanswered; then it fails as <see cref="StatusCode.DeadlineExceeded"/>. Null waits
    /// for ever.
    /// </summary>
    public TimeSpan? CallDeadline { get; init; }

    /// <summary>The same for the search for a match, which the server answers only once it has found the players.</summary>
    public TimeSpan? QueueDeadline { get; init; }

    /// <summary>What the stubs are built on. Without a channel, its calls fail as if the server were down.</summary>
    internal CallInvoker Invoker =>
        Channel is null ? new NoChannelInvoker() : new TolerantReplyInvoker(Channel.CreateCallInvoker());

    internal bool IsSignedIn => Metadata.Get(CallHeaders.SessionToken) is not null;

    public bool CreateChannel(string url)
    {
        try
        {
            var address = new Uri(url);
            if (address.Scheme is not ("http" or "https"))
                throw new UriFormatException("It must start with http:// or https://.");

            Channel = GrpcChannel.ForAddress(address, ChannelOptions(address));
            return true;
        }
        catch (Exception error)
        {
            PlatformLog.Error($"Cannot use the server address \"{url}\": {error.Message}");
            return false;
        }
    }

    public void MetadataAdd(string key, string value)
    {
        if (Metadata.Get(key) is { } previous)
            Metadata.Remove(previous);

        Metadata.Add(key, value);
    }

    /// <summary>Ends the channel, and with it every call and stream that is still open.</summary>
    public void Dispose() => Channel?.Dispose();

    static GrpcChannelOptions ChannelOptions(Uri address)
    {
        // The match stream has no deadline, so the pings are all that notices its connection dying.
        var handler = new SocketsHttpHandler
        {
            KeepAlivePingDelay = TimeSpan.FromSeconds(90),
            KeepAlivePingTimeout = TimeSpan.FromSeconds(20),
            KeepAlivePingPolicy = HttpKeepAlivePingPolicy.Always,
            UseProxy = !address.IsLoopback,
        };

        // Given the bare handler, the library would manage the connection itself and back off after an outage, failing
        // calls although the server is back. Given a client, every call tries afresh.
        return new GrpcChannelOptions
        {
            HttpClient = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan },
            DisposeHttpClient = true,
            HttpVersion = HttpVersion.Version20,
            HttpVersionPolicy = HttpVersionPolicy.RequestVersionExact,
        };
    }
}
