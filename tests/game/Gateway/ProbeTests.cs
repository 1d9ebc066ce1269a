/*
 * Runs a game start against one loopback site that plays both the public site and a content host
 * in trouble, and checks how long the public site's answer takes and what is reported. StartSites
 * picks the response by path, and the test points the world's two URLs at different paths of the
 * same address. Elapsed time is read from the world's clock, not the wall clock.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Quipstrip.Game.Tests;

public class ProbeTests
{
    // The two hosts are probed one after the other, so a content host that hangs holds up the public site's answer.
    [Theory]
    [InlineData("/broken", "status 503", 0, 1)]
    [InlineData("/hang", "timed out", 15, 16)]
    public void A_content_host_in_trouble_holds_the_start_while_the_public_site_answers(
        string contentPath, string failure, double fromSeconds, double toSeconds)
    {
        using var sites = StartSites();
        var root = sites.Urls.Single();
        var world = new TestWorld();
        world.Settings = world.Settings with { ContentHostUrl = root + contentPath, PublicSiteUrl = root + "/ok" };
        var start = world.Clock.GetUtcNow();
        using var game = new TestGame(world);
        game.LongPolls.Add("/hang");
        var probes = MainContext.InternetAvailability;

        game.Until(() => probes.Google.IsReachable, frame: 0.05);

        // A 503 comes back at once, so the answer falls within the first second; a hanging host
        // must first run out its wait, hence 15 to 16.
        Assert.InRange((world.Clock.GetUtcNow() - start).TotalSeconds, fromSeconds, toSeconds);
        Assert.True(probes.IsInternetActive);
        Assert.False(probes.Fernwick.IsReachable);
        Assert.Null(game.AccountId);
        game.ExpectError(failure);
    }

    static WebApplication StartSites() => LoopbackSite.Start(HttpProtocols.Http1, async http =>
    {
        switch (http.Request.Path.Value)
        {
            case "/ok":
                http.Response.StatusCode = StatusCodes.Status200OK;
                break;
            case "/hang":
                // The delay ends only when the request is aborted. The empty continuation absorbs
                // that cancellation, so the handler finishes without throwing.
                await Task.Delay(Timeout.Infinite, http.RequestAborted).ContinueWith(_ => { });
                break;
            default:
                http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
                break;
        }
    });
}
