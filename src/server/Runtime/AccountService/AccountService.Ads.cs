using System.Globalization;
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server;

// A rewarded video carries these parameters to the ad network, which hands them to the server once it has been watched.
public sealed partial class AccountService
{
    public const string AdEventIdKey = "appeventid";

    const double AdPollSeconds = 1;

    public static string GetNewAdAppEventId() => Guid.NewGuid().ToString();

    public Dictionary<string, string> GetAdParamsForBuy() => AdParams("buy");

    public Dictionary<string, string> GetAdParamsForClaimPlayerLevelReward(uint level) => AdParams("claim_level", level);

    public Dictionary<string, string> GetAdParamsForClaimSeasonPassLevelReward(uint level) =>
        AdParams("claim_season_pass", level);

    public Dictionary<string, string> GetAdParamsForClaimDailyReward(uint day) => AdParams("claim_daily_reward", day);

    /// <summary>Polls until the server has credited the video, a call fails or the time is up. 0 sets no limit.</summary>
    public async Task<CheckAdResult> WaitForAd(string eventId, int waitingTimeoutInSeconds)
    {
        var request = new PlayerCheckAdRequest { EventId = eventId };
        var start = Time.UtcNow;
        while (waitingTimeoutInSeconds == 0 || (Time.UtcNow - start).TotalSeconds < waitingTimeoutInSeconds)
        {
            if (await Call(m_client.CheckPlayerAdAsync, request) is not { } reply)
                break;

            if (reply.IsActivated)
                return new CheckAdResult { IsActivated = true };

            await Wait.RealSeconds(AdPollSeconds);
        }

        return new CheckAdResult { IsActivated = false };
    }

    static Dictionary<string, string> AdParams(string action, uint? claimIndex = null)
    {
        var parameters = new Dictionary<string, string> { [AdEventIdKey] = GetNewAdAppEventId(), ["appaction"] = action };
        if (claimIndex is { } index)
            parameters["appclaimindex"] = index.ToString(CultureInfo.InvariantCulture);

        return parameters;
    }
}
