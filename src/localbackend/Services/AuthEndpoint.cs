/*
 * Creates anonymous accounts, logs players in, links platform identities and keeps sessions alive.
 * The anonymous and Google logins first turn their secret into an account id through Credentials,
 * then share LogIn, which records the login and opens a session in one transaction. The Game
 * Center calls are always refused.
 */
using Google.Protobuf.WellKnownTypes;
using Grpc.Core;
using Quipstrip.LocalBackend.Accounts;
using Quipstrip.LocalBackend.Storage;
using Quipstrip.Server.Proto.Auth;

namespace Quipstrip.LocalBackend.Services;

sealed class AuthEndpoint(Database database, AccountStore accounts, Credentials credentials) : AuthService.AuthServiceBase
{
    /// <summary>
    /// The account insert and both token inserts join this outer transaction, so a failure in any
    /// of them leaves no account without its tokens.
    /// </summary>
    public override Task<CreateAnonymousAccountResponse> CreateAnonymousAccount(
        CreateAnonymousAccountRequest request, ServerCallContext context) => Task.FromResult(database.Transact(() =>
        {
            var account = accounts.Create(request.Nickname);
            return new CreateAnonymousAccountResponse
            {
                AnonymousLoginToken = credentials.IssueLoginToken(account),
                AuthenticatedSessionToken = credentials.OpenSession(account),
            };
        }));

    public override Task<LoginResponse> AnonymousLogin(AnonymousLoginRequest request, ServerCallContext context) =>
        LogIn(credentials.AccountOfLoginToken(request.AnonymousLoginToken));

    /// <summary>
    /// Looking up the code spends it before LogIn's transaction begins, so it stays spent even if
    /// no account is linked.
    /// </summary>
    public override Task<LoginResponse> GooglePlayGamesLogin(GooglePlayGamesLoginRequest request, ServerCallContext context) =>
        LogIn(credentials.AccountOfPlatformCode(request.ServerAuthCode));

    public override Task<LinkGooglePlayGamesSignInResponse> LinkGooglePlayGamesSignIn(
        LinkGooglePlayGamesSignInRequest request, ServerCallContext context)
    {
        // Caller is evaluated before the link method is entered, so a dead session is refused
        // without spending the code.
        credentials.LinkPlatformIdentity(request.ServerAuthCode, credentials.Caller(context));
        return Task.FromResult(new LinkGooglePlayGamesSignInResponse());
    }

    public override Task<LoginResponse> AppleGameCenterLogin(AppleGameCenterLoginRequest request, ServerCallContext context) =>
        throw NoGameCenter();

    public override Task<LinkAppleGameCenterSignInResponse> LinkAppleGameCenterSignIn(
        LinkAppleGameCenterSignInRequest request, ServerCallContext context) => throw NoGameCenter();

    public override Task<Empty> KeepSessionAlive(Empty request, ServerCallContext context)
    {
        // Needs no Caller check, as ExtendSession refuses a dead session itself. The new end is
        // three days from now, not from the old end.
        credentials.ExtendSession(context.SessionToken);
        return Task.FromResult(new Empty());
    }

    Task<LoginResponse> LogIn(string account) => Task.FromResult(accounts.With(account, player =>
    {
        player.Calendar.NoteLogin();
        return new LoginResponse { AuthenticatedSessionToken = credentials.OpenSession(account) };
    }));

    static Refusal NoGameCenter() => new("Game Center identities cannot be verified here", StatusCode.PermissionDenied);
}
