/*
 * Checks both halves of rewarded ads: the parameters that tag a video with an action and a unique
 * event id, and the wait that polls the server until it credits such an event.
 */
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server.Tests;

public class AdRewardTests : ServerClientTest
{
    [Fact]
    public void EveryVideoGetsItsActionAndAFreshEventId()
    {
        var account = new AccountService();
        Dictionary<string, string>[] videos =
        [
            account.GetAdParamsForBuy(), account.GetAdParamsForClaimPlayerLevelReward(1200),
            account.GetAdParamsForClaimSeasonPassLevelReward(3), account.GetAdParamsForClaimDailyReward(7),
        ];

        // Skip(1) drops the event id, which is random and checked below, so the id must be the
        // first entry that the dictionary yields.
        Assert.Equal(
            [
                "appaction=buy", "appaction=claim_level appclaimindex=1200", "appaction=claim_season_pass appclaimindex=3",
                "appaction=claim_daily_reward appclaimindex=7",
            ],
            videos.Select(video => string.Join(' ', video.Skip(1).Select(entry => $"{entry.Key}={entry.Value}"))));
        Assert.All(videos, video => Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", video["appeventid"]));
        Assert.Distinct(videos.Select(video => video["appeventid"]));
    }

    /// <summary>
    /// With limit 3, a credit on the third poll counts, but after three vain polls the wait ends.
    /// Limit 0 still polls a fifth time, so it does not end the wait at once, whereas -1 gives up
    /// without a credit.
    /// </summary>
    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(3, 3, false)]
    [InlineData(0, 4, true)]
    [InlineData(-1, 0, false)]
    public void TheWaitPollsEverySecondUntilTheCreditOrTheLimit(int limit, int vainPolls, bool isCredited)
    {
        SignIn();
        var wait = Client.AccountService.WaitForAd("event", limit);
        for (var poll = 0; poll < vainPolls; poll++)
        {
            NextCall().Reply(new PlayerCheckAdResponse());
            Settle();
            // No new poll may be waiting until the clock has moved on by more than a second.
            Assert.Empty(Server.Calls);
            Advance(1.1);
        }

        if (isCredited)
            NextCall().Reply(new PlayerCheckAdResponse { IsActivated = true });

        Assert.Equal(isCredited, Finish(wait).IsActivated);
    }
}
