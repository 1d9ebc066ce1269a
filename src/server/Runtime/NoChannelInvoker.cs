/*
 * Lets the stubs be built and called while Service.Channel is null, since Service.Invoker then
 * hands this out. Each kind of call throws the same status before anything is sent, and
 * Service.Attempt reports it and returns a null reply.
 */
using Grpc.Core;

namespace Quipstrip.Server;

/// <summary>Stands where a channel could not be made, and fails every call the way an unreachable server does.</summary>
sealed class NoChannelInvoker : CallInvoker
{
    /// <summary>
    /// Made anew at each read, so failing calls do not share one exception and its stack trace.
    /// </summary>
    static RpcException Unavailable => new(new Status(StatusCode.Unavailable, "There is no channel to the server."));

    public override TResponse BlockingUnaryCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) => throw Unavailable;

    /// <summary>
    /// Throws at once rather than through the returned call, so the caller must make the call
    /// inside its try, as Attempt does.
    /// </summary>
    public override AsyncUnaryCall<TResponse> AsyncUnaryCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) => throw Unavailable;

    public override AsyncServerStreamingCall<TResponse> AsyncServerStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) => throw Unavailable;

    public override AsyncClientStreamingCall<TRequest, TResponse> AsyncClientStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options) => throw Unavailable;

    public override AsyncDuplexStreamingCall<TRequest, TResponse> AsyncDuplexStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options) => throw Unavailable;
}
