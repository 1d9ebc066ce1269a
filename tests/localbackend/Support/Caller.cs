/*
 * Acts as one player towards the backend, through gRPC for what the game does and through the host
 * directly for Snapshot and Arrange. SignUp leads to LogIn and that to Adopt, which puts the
 * session token into Headers and learns the account's Id. Until then Id is empty, so Snapshot and
 * Arrange need a login first.
 */
using System.Text.Json;
using Grpc.Core.Interceptors;
using Quipstrip.LocalBackend.Accounts;
using Quipstrip.Server.Proto.Auth;
using Quipstrip.Server.Proto.MatchMaking;

namespace Quipstrip.LocalBackend.Tests.Support;

/// <summary>One player's connection: the generated stubs, sending the headers that the game sends.</summary>
sealed class Caller(BackendHost host, ChannelBase channel)
{
    public Dictionary<string, string> Headers { get; } = new() { ["pv"] = "1" };
    public string Id { get; private set; } = "";
    public string LoginToken { get; private set; } = "";

    /// <summary>
    /// The headers are collected anew for each call, so a change to Headers takes effect from the
    /// next call on. Metadata given with a single call is replaced.
    /// </summary>
    public CallInvoker Invoker =>
        channel.Intercept(_ => [.. Headers.Select(header => new Metadata.Entry(header.Key, header.Value))]);
    public AuthService.AuthServiceClient Auth => new(Invoker);
    public AccountService.AccountServiceClient Account => new(Invoker);
    public MatchMakingService.MatchMakingServiceClient Matchmaking => new(Invoker);

    /// <summary>The stored account as text, for showing that nothing changed.</summary>
    public string Snapshot => host.Accounts.With(Id, player => JsonSerializer.Serialize(player.Data));

    public async Task SignUp(string nickname) =>
        await LogIn((await Auth.CreateAnonymousAccountAsync(new() { Nickname = nickname })).AnonymousLoginToken);

    public async Task LogIn(string token)
    {
        LoginToken = token;
        await Adopt(await Auth.AnonymousLoginAsync(new() { AnonymousLoginToken = token }));
    }

    public async Task Adopt(LoginResponse login)
    {
        // The token has to be in place before Details, which is answered only with a valid
        // session.
        Headers["qs-session-token"] = login.AuthenticatedSessionToken;
        Id = (await Details()).PlayerAccountId;
    }

    public void Arrange(Action<Player> change) => host.Accounts.With(Id, change);

    public async Task<PlayerDetailsResponse> Details() => await Account.GetPlayerDetailsAsync(new());

    public async Task<ShopDetails> Shop() => (await Account.GetPlayerShopDetailsAsync(new())).ShopDetails;

    public async Task<BucketInfo> League() => (await Account.GetPlayerLeagueBucketDetailsAsync(new())).Info;

    public async Task<List<Notification>> Notifications()
    {
        var page = await Account.GetPlayerNotificationsAsync(new());
        // The request carries no position: reading a page uses it up, so asking again brings the
        // following one. The order of arrival is kept.
        return page.HasMore ? [.. page.Notifications, .. await Notifications()] : [.. page.Notifications];
    }

    /// <summary>The one notification that is waiting, which must be a reward from the given source.</summary>
    public async Task<NotificationReward> Reward(NotificationRewardSourceType source)
    {
        // An older notification left unread makes this fail, even if the expected one is there.
        var notification = Assert.Single(await Notifications());
        Assert.Equal(("reward", source), (notification.Type, notification.Reward.SourceType));
        return notification.Reward;
    }

    /// <summary>
    /// Completes only once the player has a seat, so with an incomplete table somebody has to
    /// advance the clock meanwhile.
    /// </summary>
    public async Task<SeatClient> Queue()
    {
        var seat = (await Matchmaking.QueueForGameAsync(new())).Success;
        return new(this, seat.GameId, seat.GamePlayerId);
    }
}
