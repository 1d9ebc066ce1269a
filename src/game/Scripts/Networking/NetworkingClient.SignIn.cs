namespace DefaultNamespace;

// An accepted login leaves its session token in the headers of every later call.
sealed partial class NetworkingClient
{
    AuthService Auth => m_serverClient.AuthService;

    /// <summary>The new account's login token; null when the call failed.</summary>
    public Task<string?> CreateAnonymousAccountAsync() => Auth.CreateAnonymousAccount("");

    public Task<LoginVerdict> AnonymousLoginAsync(string token) => Auth.AnonymousLogin(token);

    public Task<LoginVerdict> GooglePlayGamesLoginAsync(string serverAuthCode) => Auth.GooglePlayGamesLogin(serverAuthCode);

    public Task<bool> LinkGooglePlayGamesSignInAsync(string serverAuthCode) => Auth.LinkGooglePlayGamesSignIn(serverAuthCode);

    public Task<LoginVerdict> AppleGameCenterLogin(
        string bundleId, string playerId, string publicKeyUrl, byte[] signature, byte[] salt, ulong timestamp) =>
        Auth.AppleGameCenterLogin(bundleId, playerId, publicKeyUrl, signature, salt, timestamp);

    public Task<bool> LinkAppleGameCenterSignIn(
        string bundleId, string playerId, string publicKeyUrl, byte[] signature, byte[] salt, ulong timestamp) =>
        Auth.LinkAppleGameCenterSignIn(bundleId, playerId, publicKeyUrl, signature, salt, timestamp);
}
