using Grpc.Core;

namespace Quipstrip.Server;

/// <summary>One of a stub's asynchronous unary calls.</summary>
delegate AsyncUnaryCall<TReply> Rpc<in TRequest, TReply>(TRequest request, CallOptions options);

// The shape of every unary call: the shared headers, a deadline, and a gRPC error reported here rather than thrown.
public sealed partial class Service
{
    public void CheckException(RpcException error)
    {
        CheckExceptionForProtocolError(error);
        PlatformLog.Info($"SERVER EXCEPTION: {error}");
    }

    internal static bool IsProtocolVersionError(RpcException error) =>
        error.StatusCode == StatusCode.InvalidArgument
        && error.Status.Detail.Contains("Invalid protocol version", StringComparison.Ordinal);

    /// <summary>For the match stream, which lasts as long as the match. The headers are copied, as for a unary call.</summary>
    internal CallOptions NewStreamOptions() => new(headers: [.. Metadata]);

    /// <summary>The reply, or null after a gRPC error.</summary>
    internal async Task<TReply?> Call<TRequest, TReply>(Rpc<TRequest, TReply> rpc, TRequest request) where TReply : class =>
        (await Attempt(rpc, request)).Reply;

    /// <summary>The same, with a time limit of its own.</summary>
    internal async Task<TReply?> Call<TRequest, TReply>(Rpc<TRequest, TReply> rpc, TRequest request, TimeSpan? deadline)
        where TReply : class => (await Attempt(rpc, request, deadline)).Reply;

    /// <summary>For a call whose reply says nothing: the server refuses with an error status.</summary>
    internal async Task<bool> Succeeds<TRequest, TReply>(Rpc<TRequest, TReply> rpc, TRequest request) where TReply : class =>
        await Call(rpc, request) is not null;

    /// <summary>Either the reply or the gRPC error, which has been reported.</summary>
    internal Task<(TReply? Reply, RpcException? Error)> Attempt<TRequest, TReply>(
        Rpc<TRequest, TReply> rpc, TRequest request) where TReply : class => Attempt(rpc, request, CallDeadline);

    async Task<(TReply? Reply, RpcException? Error)> Attempt<TRequest, TReply>(
        Rpc<TRequest, TReply> rpc, TRequest request, TimeSpan? deadline) where TReply : class
    {
        try
        {
            using var call = rpc(request, NewCallOptions(deadline));
            return (await call, null);
        }
        catch (RpcException error)
        {
            CheckException(error);
            return (null, error);
        }
    }

    /// <summary>The headers are copied, so a call keeps those that it started with.</summary>
    CallOptions NewCallOptions(TimeSpan? deadline) =>
        new(headers: [.. Metadata], deadline: deadline is { } limit ? SystemNow() + limit : null);

    // The library measures a deadline against the system's clock, whatever clock the game runs on.
    static DateTime SystemNow() => TimeProvider.System.GetUtcNow().UtcDateTime;

    void CheckExceptionForProtocolError(RpcException error)
    {
        if (!IsProtocolVersionError(error))
            return;

        try
        {
            OnProtocolVersionError?.Invoke();
        }
        catch (Exception subscriberError)
        {
            // The caller is owed its empty result, whatever a subscriber does.
            PlatformLog.Exception(subscriberError);
        }
    }
}
