using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using Google.Protobuf;
using Grpc.Core;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Quipstrip.Testing;

/// <summary>
/// Stands between a client and a gRPC server on loopback, and passes every call through unless the test has told it to
/// meddle with that method: to take its calls and never answer, to change its replies, or to end or reset its calls
/// as a faulty server would. Methods are named by their path, such as "/account.AccountService/GetPlayerDetails".
/// </summary>
public sealed class MeddlingProxy : IDisposable
{
    readonly Uri _server;
    readonly WebApplication _app;
    readonly HttpMessageInvoker _upstream = new(new SocketsHttpHandler
    {
        UseProxy = false,
        AllowAutoRedirect = false,
        EnableMultipleHttp2Connections = true,
    });

    readonly ConcurrentDictionary<string, Meddling> _meddlings = new();
    readonly ConcurrentDictionary<string, int> _calls = new();
    readonly ConcurrentDictionary<ProxiedCall, bool> _open = new();

    public MeddlingProxy(Uri server)
    {
        _server = server;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            // A match stream is long and quiet; the server behind decides how long a call may take.
            kestrel.Limits.MaxRequestBodySize = null;
            kestrel.Limits.MinRequestBodyDataRate = null;
            kestrel.Limits.MinResponseDataRate = null;
            kestrel.Listen(IPAddress.Loopback, 0, listener => listener.Protocols = HttpProtocols.Http2);
        });
        _app = builder.Build();
        _app.Run(RelayAsync);
        OffTheMainLoop(() => _app.StartAsync());
        Address = new Uri(_app.Urls.Single() + "/");
    }

    public Uri Address { get; }

    /// <summary>Takes every later call of the method and never answers it, until it is ended or reset.</summary>
    public void Hold(string method) => Change(method, meddling => meddling with { Holds = true });

    /// <summary>Passes each reply message of the method through <paramref name="change"/>.</summary>
    public void Rewrite(string method, Func<byte[], byte[]> change) =>
        Change(method, meddling => meddling with { Rewrite = change });

    public void Rewrite<T>(string method, Func<T, T> change) where T : IMessage<T>, new()
    {
        var parser = new MessageParser<T>(() => new T());
        Rewrite(method, payload => change(parser.ParseFrom(payload)).ToByteArray());
    }

    /// <summary>Runs as each later call of the method opens, before it is passed on.</summary>
    public void OnCall(string method, Action<ProxiedCall> opened) =>
        Change(method, meddling => meddling with { Opened = opened });

    /// <summary>Ends the open calls of the method now, with this status, as their server would.</summary>
    public void End(string method, StatusCode status, string detail = "")
    {
        foreach (var call in OpenCalls(method))
            call.End(status, detail);
    }

    /// <summary>Resets the HTTP/2 streams of the open calls of the method.</summary>
    public void Reset(string method)
    {
        foreach (var call in OpenCalls(method))
            call.Reset();
    }

    /// <summary>Lets later calls of the method through untouched. Calls already held stay held.</summary>
    public void Clear(string method) => _meddlings.TryRemove(method, out _);

    /// <summary>How many calls of the method have begun.</summary>
    public int Calls(string method) => _calls.GetValueOrDefault(method);

    public IReadOnlyList<ProxiedCall> OpenCalls(string method) => [.. _open.Keys.Where(call => call.Method == method)];

    public void Dispose()
    {
        OffTheMainLoop(async () =>
        {
            await _app.StopAsync(new CancellationToken(canceled: true));
            await _app.DisposeAsync();
        });
        _upstream.Dispose();
    }

    void Change(string method, Func<Meddling, Meddling> change) =>
        _meddlings.AddOrUpdate(method, _ => change(new Meddling()), (_, meddling) => change(meddling));

    async Task RelayAsync(HttpContext context)
    {
        var method = context.Request.Path.Value ?? "";
        var meddling = _meddlings.GetValueOrDefault(method) ?? new Meddling();
        var call = new ProxiedCall(method, context);
        _calls.AddOrUpdate(method, 1, (_, count) => count + 1);
        _open[call] = true;
        try
        {
            meddling.Opened?.Invoke(call);
            if (meddling.Holds)
                await Task.Delay(Timeout.Infinite, call.Token);
            else
                await PassOnAsync(call, meddling.Rewrite);
        }
        catch (Exception error) when (error is OperationCanceledException or IOException or HttpRequestException)
        {
            call.Finish();
        }
        finally
        {
            _open.TryRemove(call, out _);
        }
    }

    async Task PassOnAsync(ProxiedCall call, Func<byte[], byte[]>? rewrite)
    {
        var context = call.Context;
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(_server, call.Method))
        {
            Version = HttpVersion.Version20,
            VersionPolicy = HttpVersionPolicy.RequestVersionExact,
            Content = new RequestBody(context.Request.Body, call.Token),
        };
        foreach (var (name, values) in context.Request.Headers)
        {
            if (name.StartsWith(':') || name.Equals("Host", StringComparison.OrdinalIgnoreCase))
                continue;

            if (!request.Headers.TryAddWithoutValidation(name, (IEnumerable<string?>)values))
                request.Content.Headers.TryAddWithoutValidation(name, (IEnumerable<string?>)values);
        }
        using var response = await _upstream.SendAsync(request, call.Token);
        context.Response.StatusCode = (int)response.StatusCode;
        var trailersOnly = new List<KeyValuePair<string, IEnumerable<string>>>();
        foreach (var header in response.Headers.Concat(response.Content.Headers))
        {
            // A reply with no messages can carry its status among the headers. Passing it on as trailers lets the
            // test still end the call with a status of its own.
            if (header.Key.StartsWith("grpc-", StringComparison.OrdinalIgnoreCase) && header.Key != "grpc-encoding")
                trailersOnly.Add(header);
            else if (header.Key is not ("Date" or "Server" or "Transfer-Encoding" or "Content-Length"))
                context.Response.Headers[header.Key] = header.Value.ToArray();
        }

        // The headers go with the first message, as the server's own did: a client that sees them early counts its call
        // as answered, and a test's clock may then run on before the message has come.
        await using var body = await response.Content.ReadAsStreamAsync(call.Token);
        while (await ReadMessageAsync(body, call.Token) is { } message)
        {
            var payload = rewrite is null ? message.Payload : rewrite(message.Payload);
            await WriteMessageAsync(context.Response.Body, message.Flags, payload, call.Token);
        }

        foreach (var (name, values) in trailersOnly.Concat(response.TrailingHeaders))
            context.Response.AppendTrailer(name, values.ToArray());
    }

    static async Task<(byte Flags, byte[] Payload)?> ReadMessageAsync(Stream body, CancellationToken token)
    {
        var header = new byte[5];
        if (await body.ReadAtLeastAsync(header, header.Length, throwOnEndOfStream: false, token) < header.Length)
            return null;

        var payload = new byte[BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(1))];
        await body.ReadExactlyAsync(payload, token);
        return (header[0], payload);
    }

    static async Task WriteMessageAsync(Stream body, byte flags, byte[] payload, CancellationToken token)
    {
        var frame = new byte[5 + payload.Length];
        frame[0] = flags;
        BinaryPrimitives.WriteInt32BigEndian(frame.AsSpan(1), payload.Length);
        payload.CopyTo(frame, 5);
        await body.WriteAsync(frame, token);
        await body.FlushAsync(token);
    }

    // The test's thread may be the game's main thread, where nothing would resume while we block.
    static void OffTheMainLoop(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    sealed record Meddling
    {
        public bool Holds { get; init; }
        public Func<byte[], byte[]>? Rewrite { get; init; }
        public Action<ProxiedCall>? Opened { get; init; }
    }

    // Streams the client's messages on as they come, so that a duplex call stays duplex.
    sealed class RequestBody(Stream source, CancellationToken token) : HttpContent
    {
        protected override async Task SerializeToStreamAsync(Stream target, System.Net.TransportContext? context)
        {
            // Without a flush the headers wait for the first message, and a server that speaks first never hears of the call.
            await target.FlushAsync(token);
            var buffer = new byte[16 * 1024];
            int read;
            while ((read = await source.ReadAsync(buffer, token)) > 0)
            {
                await target.WriteAsync(buffer.AsMemory(0, read), token);
                await target.FlushAsync(token);
            }
        }

        protected override bool TryComputeLength(out long length)
        {
            length = -1;
            return false;
        }
    }
}
