using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Quipstrip.Server.Tests;

/// <summary>An HTTP/2 server on a loopback port that hands every gRPC call to the test to answer.</summary>
public sealed class ScriptedServer : IDisposable
{
    readonly WebApplication _app;

    public ScriptedServer(int port = 0)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
            kestrel.Listen(IPAddress.Loopback, port, listener => listener.Protocols = HttpProtocols.Http2));
        _app = builder.Build();
        _app.Run(context =>
        {
            var call = new ScriptedCall(context);
            Calls.Enqueue(call);
            return call.Serve();
        });
        OffTheMainLoop(() => _app.StartAsync());
    }

    public string Url => _app.Urls.Single();

    /// <summary>The calls that the test has not taken yet.</summary>
    public ConcurrentQueue<ScriptedCall> Calls { get; } = new();

    public void Dispose() => OffTheMainLoop(async () =>
    {
        await _app.StopAsync(new CancellationToken(canceled: true));
        await _app.DisposeAsync();
    });

    // The test's thread is the game's main thread, where nothing would resume while we block.
    static void OffTheMainLoop(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();
}
