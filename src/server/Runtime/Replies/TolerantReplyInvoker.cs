/*
 * Passes each call to the inner invoker, changing only the method description: Of swaps it for one
 * whose replies are read through TolerantReplies. The overrides cover streams as well as unary
 * calls. The swapped descriptions sit in a static table, so they are shared by all instances and
 * outlive a channel.
 */
using System.Collections.Concurrent;
using Grpc.Core;

namespace Quipstrip.Server;

/// <summary>Gives every call of the stubs that are built on it the tolerant reading of replies. Requests are untouched.</summary>
sealed class TolerantReplyInvoker(CallInvoker inner) : CallInvoker
{
    // The channel keeps what it learns of each method, so each must stay one object rather than a new one per call.
    static readonly ConcurrentDictionary<IMethod, IMethod> Tolerant = new();

    public override TResponse BlockingUnaryCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) =>
        inner.BlockingUnaryCall(Of(method), host, options, request);

    public override AsyncUnaryCall<TResponse> AsyncUnaryCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) =>
        inner.AsyncUnaryCall(Of(method), host, options, request);

    public override AsyncServerStreamingCall<TResponse> AsyncServerStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) =>
        inner.AsyncServerStreamingCall(Of(method), host, options, request);

    public override AsyncClientStreamingCall<TRequest, TResponse> AsyncClientStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options) =>
        inner.AsyncClientStreamingCall(Of(method), host, options);

    public override AsyncDuplexStreamingCall<TRequest, TResponse> AsyncDuplexStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options) =>
        inner.AsyncDuplexStreamingCall(Of(method), host, options);

    /// <summary>
    /// The key is the stub's own method object, so the first call builds the copy and later ones
    /// find it. If two threads race, both may build one, but both receive the one that was stored.
    /// The cast holds because a copy has the type arguments of its key.
    /// </summary>
    static Method<TRequest, TResponse> Of<TRequest, TResponse>(Method<TRequest, TResponse> method)
        where TRequest : class where TResponse : class =>
        (Method<TRequest, TResponse>)Tolerant.GetOrAdd(method, static original =>
        {
            var stub = (Method<TRequest, TResponse>)original;
            // Type and names must stay as they were, for they decide how and to which path the
            // call is sent.
            return new Method<TRequest, TResponse>(
                stub.Type, stub.ServiceName, stub.Name, stub.RequestMarshaller, TolerantReplies.For(stub.ResponseMarshaller));
        });
}
