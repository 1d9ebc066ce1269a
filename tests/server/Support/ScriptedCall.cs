/*
 * Lets a test play the server in one gRPC call. Send, Reply and End only queue steps; Serve, the
 * request handler, runs them in order while ReadRequests collects the client's messages beside it.
 * Serve goes on until a final step has closed the script or the request is aborted. CutConnection
 * skips the queue and acts at once.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Threading.Channels;
using Google.Protobuf;
using Grpc.Core;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Quipstrip.Server.Tests;

/// <summary>The server's end of one call. It frames messages itself, so that a test can also send what no stub would.</summary>
public sealed class ScriptedCall(HttpContext context)
{
    const int FrameHeaderSize = 5;

    readonly Channel<Func<Task>> _script = Channel.CreateUnbounded<Func<Task>>();
    readonly Socket _socket = context.Features.GetRequiredFeature<IConnectionSocketFeature>().Socket;

    public string Path { get; } = context.Request.Path;

    /// <summary>
    /// Copied when the call arrives, with several values of one header joined by commas; lookups
    /// here are case-sensitive.
    /// </summary>
    public Dictionary<string, string> Headers { get; } =
        context.Request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString());

    public ConcurrentQueue<byte[]> Received { get; } = new();

    /// <summary>The client has ended its half of the call in good order.</summary>
    public bool RequestsEnded { get; private set; }

    public bool WasReset { get; private set; }

    public void Send(IMessage message) => Send(message.ToByteArray());

    public void Send(byte[] payload)
    {
        // Byte 0 stays 0, for an uncompressed message, and the length follows in four bytes: a
        // 3-byte payload gives 0, 0, 0, 0, 3 and then the payload.
        var frame = new byte[FrameHeaderSize + payload.Length];
        BinaryPrimitives.WriteInt32BigEndian(frame.AsSpan(1), payload.Length);
        payload.CopyTo(frame, FrameHeaderSize);
        _script.Writer.TryWrite(async () => await context.Response.BodyWriter.WriteAsync(frame));
    }

    public void Reply(IMessage message)
    {
        Send(message);
        End(StatusCode.OK);
    }

    public void End(StatusCode status, string detail = "") => Finish(() =>
    {
        context.Response.AppendTrailer("grpc-status", $"{(int)status}");
        context.Response.AppendTrailer("grpc-message", detail);
    });

    /// <summary>Answers as a gateway in front of the server might.</summary>
    public void EndWithErrorPage(int httpStatus) => Finish(() => context.Response.StatusCode = httpStatus);

    public void CutConnection() => _socket.Shutdown(SocketShutdown.Both);

    public async Task Serve()
    {
        context.Response.ContentType = "application/grpc";
        using var stopReading = new CancellationTokenSource();
        var reading = ReadRequests(stopReading.Token);
        try
        {
            await foreach (var step in _script.Reader.ReadAllAsync(context.RequestAborted))
                await step();
        }
        catch (OperationCanceledException)
        {
            WasReset = true;
        }

        // The client may still hold its half open, so awaiting the reader without cancelling it
        // could hang. Its cancellation, or a failed read, is swallowed.
        await stopReading.CancelAsync();
        await reading.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    /// <summary>
    /// Closes the script behind the last step: a later Send is dropped silently, and a second
    /// finish throws.
    /// </summary>
    void Finish(Action lastStep)
    {
        _script.Writer.TryWrite(() => Task.Run(lastStep));
        _script.Writer.Complete();
    }

    async Task ReadRequests(CancellationToken token)
    {
        var body = context.Request.Body;
        var header = new byte[FrameHeaderSize];
        while (await body.ReadAtLeastAsync(header, FrameHeaderSize, throwOnEndOfStream: false, token) == FrameHeaderSize)
        {
            var payload = new byte[BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(1))];
            if (payload.Length > 0)
                await body.ReadExactlyAsync(payload, token);

            Received.Enqueue(payload);
        }

        // Reached only when the body ends; a cancelled or reset read throws first.
        RequestsEnded = true;
    }
}
