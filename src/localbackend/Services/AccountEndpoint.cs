/*
 * Serves the profile, tutorial, notification, ad and configuration calls, and holds the Answer, Do
 * and Attempt helpers through which the class reaches a player. A helper turns the session header
 * into an account id; AccountStore then loads the player, catches it up, runs the lambda and saves
 * the JSON if it changed. A thrown Refusal undoes the transaction: Answer and Do let it pass on
 * for CallGuard to turn into a status, while Attempt turns it into a blank reply.
 */
using Google.Protobuf.WellKnownTypes;
using Grpc.Core;
using Quipstrip.LocalBackend.Accounts;
using Quipstrip.LocalBackend.Content;
using Quipstrip.LocalBackend.Matches;
using Quipstrip.LocalBackend.Storage;
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Services;

/// <summary>The account calls. Each is one transaction on the caller's account; the rules are the player's.</summary>
sealed partial class AccountEndpoint(Credentials credentials, AccountStore accounts, Lobby lobby)
    : AccountService.AccountServiceBase
{
    public override Task<PlayerDetailsResponse> GetPlayerDetails(Empty request, ServerCallContext context) =>
        Answer(context, player => player.Describe());

    public override Task<Empty> SetPlayerNickname(SetPlayerNicknameRequest request, ServerCallContext context) =>
        Do<Empty>(context, player => player.Rename(request.Nickname));

    public override Task<Empty> SetPlayerAvatarId(SetPlayerAvatarIdRequest request, ServerCallContext context) =>
        Do<Empty>(context, player => player.Wear(request.AvatarId));

    public override Task<PlayerGetTutorialProgressResponse> GetPlayerTutorialProgress(
        PlayerGetTutorialProgressRequest request, ServerCallContext context) =>
        Answer<PlayerGetTutorialProgressResponse>(context, player => new() { TutorialProgress = player.Data.TutorialStep });

    public override Task<PlayerSetTutorialProgressResponse> SetPlayerTutorialProgress(
        PlayerSetTutorialProgressRequest request, ServerCallContext context) =>
        Do<PlayerSetTutorialProgressResponse>(context, player => player.SetTutorialStep(request.TutorialProgress));

    /// <summary>
    /// Asks the lobby and not the account, so no account transaction is opened. The pattern fails
    /// when the caller has no seat, and the reply then goes out with both ids unset.
    /// </summary>
    public override Task<PlayerGetGameplaySessionIdResponse> GetPlayerGameplaySessionId(
        PlayerGetGameplaySessionIdRequest request, ServerCallContext context) =>
        Task.FromResult<PlayerGetGameplaySessionIdResponse>(lobby.SeatOf(credentials.Caller(context)) is var (match, seat)
            ? new() { GameplaySessionId = match.Id, GameplayPlayerId = seat.Id }
            : new());

    /// <summary>
    /// Answer is enough even if taking a page alters the inbox, because With saves the account
    /// whenever its JSON has changed.
    /// </summary>
    public override Task<PlayerNotificationsResponse> GetPlayerNotifications(Empty request, ServerCallContext context) =>
        Answer(context, player => player.Inbox.TakePage());

    public override Task<PlayerCheckAdResponse> CheckPlayerAd(PlayerCheckAdRequest request, ServerCallContext context) =>
        Answer<PlayerCheckAdResponse>(context, player => new() { IsActivated = player.IsAdCredited(request.EventId) });

    // Nothing is pushed from here, so the token is not kept.
    public override Task<SetPlayerFcmDeviceTokenResponse> SetPlayerFcmDeviceToken(
        SetPlayerFcmDeviceTokenRequest request, ServerCallContext context) =>
        Answer<SetPlayerFcmDeviceTokenResponse>(context, _ => new());

    public override Task<ConfigurationResponse> GetConfiguration(Empty request, ServerCallContext context) =>
        Answer<ConfigurationResponse>(context, _ => new()
        {
            DemotionProtectionPrice = Economy.Rules.League.ProtectionPrice,
            PromotionPrice = Economy.Rules.League.PromotionPrice,
        });

    /// <summary>
    /// The store works synchronously, so the transaction is committed before the finished task is
    /// handed back.
    /// </summary>
    Task<T> Answer<T>(ServerCallContext context, Func<Player, T> answer) =>
        Task.FromResult(accounts.With(credentials.Caller(context), answer));

    /// <summary>For a call whose reply is empty: a refusal is its status.</summary>
    Task<T> Do<T>(ServerCallContext context, Action<Player> change) where T : new()
    {
        accounts.With(credentials.Caller(context), change);
        return Task.FromResult(new T());
    }

    /// <summary>For a call whose reply has a success flag: a refusal is the reply without it.</summary>
    Task<T> Attempt<T>(ServerCallContext context, Func<Player, T> change) where T : new()
    {
        // Resolved outside the try, so a missing or expired session is still an error status and
        // not a reply without its flag.
        var caller = credentials.Caller(context);
        try
        {
            return Task.FromResult(accounts.With(caller, change));
        }
        catch (Refusal)
        {
            // Only a Refusal ends here, after the rollback. Success is false in a blank message,
            // the protobuf default.
            return Task.FromResult(new T());
        }
    }

    Task<T> Attempt<T>(ServerCallContext context, Action<Player> change, T success) where T : new() =>
        Attempt(context, player =>
        {
            // A change that throws skips the return, so the success reply is never sent for a
            // refused change.
            change(player);
            return success;
        });
}
