namespace Quipstrip.Game;

/// <summary>Signs in with the token that the server issued when it created the account.</summary>
sealed class AnonymousLoginProvider(string token) : IAuthProvider
{
    const string EntryName = "AnonymousLoginToken";

    AuthToken _authToken = new(token);

    /// <summary>Where earlier versions kept the token, in the clear.</summary>
    public static string AnonymousLoginTokenPath => Path.Combine(Application.DataPath, "AnonymousLoginToken.txt");

    public bool IsAuthenticated => _authToken.IsValid;

    /// <summary>Whether the latest new account took the place of one whose token was stored.</summary>
    public bool ReplacedAnAccount { get; private set; }

    static IProtectedStorage Storage => GameApp.Phone.ProtectedStorage;

    public async Task<bool> TryInitializeAsync()
    {
        _authToken = await ReadSavedAnonymousAuthTokenAsync();
        return true;
    }

    public async Task<bool> TryCreateAccountAsync()
    {
        _authToken = new(await MainContext.NetworkingClient.CreateAnonymousAccountAsync() ?? "");
        ReplacedAnAccount = _authToken.IsValid && await KeepStoredTokenAsync();
        await WriteAnonymousAuthTokenAsync(_authToken);
        return _authToken.IsValid;
    }

    public Task<bool> TryAutoAuthenticateAsync() => Task.FromResult(IsAuthenticated);

    public Task<bool> TryManuallyAuthenticateAsync() => Task.FromResult(IsAuthenticated);

    public Task<LoginVerdict> TryLoginToGameServerAsync() => MainContext.NetworkingClient.AnonymousLoginAsync(_authToken.Value);

    public Task<bool> TryLinkServerAccountAsync() => Task.FromResult(false);

    // A server that refused the token may honour it again once it is mended, and the token is the only key to that
    // account: so it is kept beside the new one, encrypted like it, rather than written over.
    static async Task<bool> KeepStoredTokenAsync()
    {
        if (await Storage.ReadAsync(EntryName) is not { Length: > 0 } stored)
            return false;

        foreach (var name in KeptCopy.Names(stamp => $"{EntryName}.{stamp}"))
        {
            if (await Storage.ReadAsync(name) is null)
            {
                await Storage.WriteAsync(name, stored);
                return true;
            }
        }

        return false;
    }

    static async Task<AuthToken> ReadSavedAnonymousAuthTokenAsync()
    {
        if (await Storage.ReadAsync(EntryName) is { } stored)
            return new(stored);

        var legacy = new AuthToken(await ReadLegacyFileAsync());
        if (legacy.IsValid)
        {
            await WriteAnonymousAuthTokenAsync(legacy);
            File.Delete(AnonymousLoginTokenPath);
        }

        return legacy;
    }

    static async Task<string> ReadLegacyFileAsync()
    {
        try
        {
            return File.Exists(AnonymousLoginTokenPath) ? await File.ReadAllTextAsync(AnonymousLoginTokenPath) : "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("Failed to read anonymous login token from file..");
            return "";
        }
    }

    static Task WriteAnonymousAuthTokenAsync(AuthToken token) =>
        token.IsValid ? Storage.WriteAsync(EntryName, token.Value) : Task.CompletedTask;

    readonly struct AuthToken(string value)
    {
        public string Value => value;

        public bool IsValid => !string.IsNullOrEmpty(value);
    }
}
