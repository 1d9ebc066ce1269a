/*
 * Posts reports of watched videos to the backend's ad reward address and checks the HTTP status,
 * the reward notification and the coin balance that follow. Report sends the user, event and
 * action as a query, while IsCredited asks the account service about the same event id, which ties
 * the two sides together.
 */
using System.Net;
using static Quipstrip.Server.Proto.Account.NotificationRewardSourceType;

namespace Quipstrip.LocalBackend.Tests;

public sealed class AdRewardTests : BackendTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so a case has its own event id, shared by all its
    /// calls.
    /// </summary>
    readonly string _event = Guid.NewGuid().ToString();

    [Theory]
    [InlineData("buy", NrstAdReward, 25)]
    [InlineData("claim_daily_reward&appclaimindex=1", NrstDailyReward, 50)]
    [InlineData("claim_level&appclaimindex=2", NrstPlayerLevel, 100)]
    [InlineData("claim_season_pass&appclaimindex=1", NrstSeasonPassLevel, 50)]
    public async Task A_video_doubles_its_reward_once(string action, NotificationRewardSourceType source, uint coins)
    {
        var player = await NewPlayer();
        player.Arrange(account =>
        {
            account.SetTutorialStep(1);
            account.FinishMatch(new(Won: true, RoundsWon: 2));
        });
        // Fetches what the arranged match left pending, before the video's own reward arrives.
        await player.Notifications();
        Assert.False(await IsCredited(player));

        Assert.Equal(HttpStatusCode.OK, await Report(player.Id, _event, action));
        // Repeating an event id is answered with OK but pays nothing more, whereas a new event id
        // for the same action conflicts. For "buy" the balance must end at 125 + 25 = 150.
        Assert.Equal(HttpStatusCode.OK, await Report(player.Id, _event, action));
        Assert.Equal(HttpStatusCode.Conflict, await Report(player.Id, Guid.NewGuid().ToString(), action));

        Assert.True(await IsCredited(player));
        Assert.Equal(coins, (await player.Reward(source)).Coins);
        Assert.Equal(125 + coins, (await player.Details()).Coins);
    }

    [Fact]
    public async Task A_bad_report_credits_nothing()
    {
        var player = await NewPlayer();
        var before = player.Snapshot;
        Assert.Equal(HttpStatusCode.BadRequest, await Report(player.Id, "not an id", "buy"));
        Assert.Equal(HttpStatusCode.BadRequest, await Report(player.Id, _event, "claim_level&appclaimindex=-1"));
        Assert.Equal(HttpStatusCode.Conflict, await Report(player.Id, _event, "buy"));
        Assert.Equal(HttpStatusCode.Conflict, await Report(player.Id, _event, "jackpot"));
        Assert.Equal(HttpStatusCode.Conflict, await Report("' OR 1=1 --", _event, "claim_season_pass&appclaimindex=1"));
        Assert.Equal(before, player.Snapshot);
    }

    async Task<bool> IsCredited(Caller player) =>
        (await player.Account.CheckPlayerAdAsync(new() { EventId = _event })).IsActivated;

    async Task<HttpStatusCode> Report(string user, string eventId, string action)
    {
        using var http = new HttpClient();
        // The action goes in unescaped, so that a case can append its own appclaimindex parameter.
        var address = $"{Host.AdRewardAddress}?userid={user}&appeventid={eventId}&appaction={action}";
        return (await http.PostAsync(address, null)).StatusCode;
    }
}
