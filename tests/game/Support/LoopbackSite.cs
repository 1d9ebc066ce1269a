using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Quipstrip.Game.Tests;

/// <summary>A site on a free loopback port that gives every request to one handler; its address is its only URL.</summary>
static class LoopbackSite
{
    public static WebApplication Start(HttpProtocols protocols, RequestDelegate answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
            kestrel.Listen(System.Net.IPAddress.Loopback, 0, port => port.Protocols = protocols));
        var site = builder.Build();
        site.Run(answer);
        // Off the test's thread, which is the game's main thread and would otherwise wait on itself.
        Task.Run(() => site.StartAsync()).Wait();
        return site;
    }
}
