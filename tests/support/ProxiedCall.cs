using Grpc.Core;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Quipstrip.Testing;

/// <summary>One call that passes through a <see cref="MeddlingProxy"/>, which the test can end or reset.</summary>
public sealed class ProxiedCall
{
    // RST_STREAM's INTERNAL_ERROR, which a client cannot tell from a server that broke the stream off.
    const int InternalError = 2;

    // Not disposed: a test may still end a call that has just finished.
    readonly CancellationTokenSource _meddled;
    Action? _ending;

    internal ProxiedCall(string method, HttpContext context)
    {
        Method = method;
        Context = context;
        _meddled = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
    }

    public string Method { get; }

    internal HttpContext Context { get; }

    internal CancellationToken Token => _meddled.Token;

    /// <summary>Ends the call now with this status, as its server would, whatever the server behind is doing.</summary>
    public void End(StatusCode status, string detail = "") => Meddle(() =>
    {
        if (!Context.Response.HasStarted)
        {
            Context.Response.StatusCode = StatusCodes.Status200OK;
            Context.Response.ContentType = "application/grpc";
        }

        Context.Response.AppendTrailer("grpc-status", $"{(int)status}");
        Context.Response.AppendTrailer("grpc-message", detail);
    });

    /// <summary>Resets the call's HTTP/2 stream.</summary>
    public void Reset() => Meddle(ResetStream);

    /// <summary>Closes the client's side after the relay stopped: as the test asked, or as the server behind did.</summary>
    internal void Finish()
    {
        if (Volatile.Read(ref _ending) is { } ending)
            ending();
        else if (!Context.RequestAborted.IsCancellationRequested)
            ResetStream();
    }

    // The relay may be in the middle of a read or a write; it stops there, and then closes the call this way.
    void Meddle(Action ending)
    {
        if (Interlocked.CompareExchange(ref _ending, ending, null) is null)
            _meddled.Cancel();
    }

    void ResetStream() => Context.Features.Get<IHttpResetFeature>()?.Reset(InternalError);
}
