/*
 * Wraps unary and duplex gRPC calls in Guard, which checks the version header, runs the handler
 * and translates what it throws. A Refusal becomes its own status and message; an unexpected error
 * is reported and becomes Unavailable. An RpcException, or another error after the call was
 * cancelled, passes through as it is. A method of another streaming kind would need its own
 * override.
 */
using Grpc.Core;
using Grpc.Core.Interceptors;
using Quipstrip.LocalBackend.Accounts;

namespace Quipstrip.LocalBackend.Services;

/// <summary>Stands around every call: checks the protocol version and turns failures into statuses.</summary>
sealed class CallGuard(Action<Exception> onError) : Interceptor
{
    const string ProtocolVersion = "1";

    public override Task<TResponse> UnaryServerHandler<TRequest, TResponse>(
        TRequest request, ServerCallContext context, UnaryServerMethod<TRequest, TResponse> continuation) =>
        Guard(context, () => continuation(request, context));

    public override Task DuplexStreamingServerHandler<TRequest, TResponse>(
        IAsyncStreamReader<TRequest> requestStream,
        IServerStreamWriter<TResponse> responseStream,
        ServerCallContext context,
        DuplexStreamingServerMethod<TRequest, TResponse> continuation) =>
        Guard(context, async () =>
        {
            await continuation(requestStream, responseStream, context);
            // The value is ignored; it lets a handler without a reply share Guard.
            return true;
        });

    async Task<T> Guard<T>(ServerCallContext context, Func<Task<T>> call)
    {
        // A missing header reads as null and is refused too, before the handler has run.
        if (context.RequestHeaders.GetValue("pv") != ProtocolVersion)
            throw new RpcException(new(StatusCode.InvalidArgument, "Invalid protocol version"));

        try
        {
            // Awaited inside the try, because returning the bare task would let asynchronous
            // failures escape the catches.
            return await call();
        }
        catch (Refusal refusal)
        {
            throw new RpcException(new(refusal.Status, refusal.Message));
        }
        catch (Exception error) when (error is not RpcException && !context.CancellationToken.IsCancellationRequested)
        {
            // Unavailable is no verdict on the request: after any other failed login the game abandons its account.
            onError(error);
            throw new RpcException(new(StatusCode.Unavailable, "The backend failed"));
        }
    }
}
