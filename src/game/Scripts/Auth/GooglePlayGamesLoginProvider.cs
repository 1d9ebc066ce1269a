/*
 * Turns the phone's platform sign-in into logins and links on the game server. Signing in and
 * logging in are separate steps: the authenticate methods only get the player signed in, and the
 * login and link methods then each request a code and send it on. The class keeps no state, but
 * asks the platform each time.
 */
namespace Quipstrip.Game;

/// <summary>Signs in with the platform's game account. Every login and link spends a fresh one-time code.</summary>
sealed class GooglePlayGamesLoginProvider : IAuthProvider
{
    public bool IsAuthenticated => SignIn.IsSignedIn;

    static IPlatformSignIn SignIn => GameApp.Phone.PlatformSignIn;

    public Task<bool> TryInitializeAsync() => Task.FromResult(true);

    public Task<bool> TryCreateAccountAsync() => Task.FromResult(false);

    /// <summary>
    /// A player who is signed in already is not signed in again. Otherwise a reported success
    /// counts only if the platform then also shows the player as signed in.
    /// </summary>
    public async Task<bool> TryAutoAuthenticateAsync() =>
        IsAuthenticated || (await SignIn.SignInSilentlyAsync() && IsAuthenticated);

    public async Task<bool> TryManuallyAuthenticateAsync() =>
        IsAuthenticated || (await SignIn.SignInInteractivelyAsync() && IsAuthenticated);

    public async Task<LoginVerdict> TryLoginToGameServerAsync() =>
        await GetOneTimeUseServerSideAuthCodeAsync() is { Length: > 0 } code
            ? await MainContext.NetworkingClient.GooglePlayGamesLoginAsync(code)
            : LoginVerdict.Rejected;

    /// <summary>
    /// Without a code the server is not contacted and the link counts as failed.
    /// </summary>
    public async Task<bool> TryLinkServerAccountAsync() =>
        await GetOneTimeUseServerSideAuthCodeAsync() is { Length: > 0 } code
        && await MainContext.NetworkingClient.LinkGooglePlayGamesSignInAsync(code);

    static Task<string> GetOneTimeUseServerSideAuthCodeAsync() => SignIn.RequestServerSideAccessAsync();
}
