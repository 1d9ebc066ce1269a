/*
 * Answers the plain HTTP routes: an empty success at the root, the flags as JSON, and the ad
 * reward that is credited to an account. CallGuard covers only gRPC calls, so refusals are turned
 * into HTTP statuses here through Refuse.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Quipstrip.LocalBackend.Accounts;
using Quipstrip.LocalBackend.Storage;

namespace Quipstrip.LocalBackend.Services;

/// <summary>The content host that the game probes, the feature-flag service, and the ad network's reward callback.</summary>
sealed class HttpEndpoints(IDictionary<string, string> flags, AccountStore accounts)
{
    public const string FlagServicePath = "api/v1/";
    public const string AdRewardPath = "ads/reward";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapMethods("/", [HttpMethods.Head, HttpMethods.Get], _ => Task.CompletedTask);
        routes.MapGet(FlagServicePath + "flags/", SendFlags);
        routes.MapPost(AdRewardPath, CreditAd);
    }

    // There is one environment here, and every key names it.
    Task SendFlags(HttpContext http)
    {
        if (string.IsNullOrEmpty(http.Request.Headers["X-Environment-Key"]))
            return Refuse(http, StatusCodes.Status401Unauthorized, "The environment key is missing");

        // Ids are positions counted from 1, so they hold only while the dictionary keeps its
        // order. The member names are the JSON names, so renaming one changes the wire format.
        return http.Response.WriteAsJsonAsync(flags.Select((flag, index) => new
        {
            id = index + 1,
            feature = new { id = index + 1, name = flag.Key },
            feature_state_value = flag.Value,
            environment = 1,
            enabled = true,
        }));
    }

    Task CreditAd(HttpContext http)
    {
        var query = http.Request.Query;
        var index = 0u;
        // The event id is required, but a missing claim index stays 0. One that is present must
        // parse: -1 gives 400.
        if (!Guid.TryParse(query["appeventid"], out var eventId)
            || (query.TryGetValue("appclaimindex", out var text) && !uint.TryParse(text, out index)))
        {
            return Refuse(http, StatusCodes.Status400BadRequest, "Malformed event id or claim index");
        }

        try
        {
            accounts.With(query["userid"].ToString(), player => player.CreditAd(eventId, query["appaction"].ToString(), index));
            return Task.CompletedTask;
        }
        catch (Refusal refusal)
        {
            // An unknown account and a credit that the player refuses both end here, with nothing
            // stored.
            return Refuse(http, StatusCodes.Status409Conflict, refusal.Message);
        }
    }

    static Task Refuse(HttpContext http, int status, string reason)
    {
        // Set before the body, because the status is fixed once the response has started.
        http.Response.StatusCode = status;
        return http.Response.WriteAsync(reason);
    }
}
