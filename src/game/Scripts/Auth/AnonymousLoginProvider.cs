namespace Quipstrip.Game;

/// <summary>Signs in with the token that the server issued when it created the account.</summary>
sealed class AnonymousLoginProvider(string token) : IAuthProvider
{
    const string EntryName = "AnonymousLoginToken";

    AuthToken _authToken = new(token);

    /// <summary>Where earlier versions kept the token, in the clear.</summary>
    public static string AnonymousLoginTokenPath => Path.Combine(Application.DataPath, "AnonymousLoginToken.txt");

    public bool IsAuthenticated => _authToken.IsValid;

    static IProtectedStorage Storage => GameApp.Phone.ProtectedStorage;

    public async Task<bool> TryInitializeAsync()
    {
        _authToken = await ReadSavedAnonymousAuthTokenAsync();
        return true;
    }

    public async Task<bool> TryCreateAccountAsync()
    {
        _authToken = new(await MainContext.NetworkingClient.CreateAnonymousAccountAsync() ?? "");
        await WriteAnonymousAuthTokenAsync(_authToken);
        return _authToken.IsValid;
    }

    public Task<bool> TryAutoAuthenticateAsync() => Task.FromResult(IsAuthenticated);

    public Task<bool> TryManuallyAuthenticateAsync() => Task.FromResult(IsAuthenticated);

    public Task<LoginVerdict> TryLoginToGameServerAsync() => MainContext.NetworkingClient.AnonymousLoginAsync(_authToken.Value);

    public Task<bool> TryLinkServerAccountAsync() => Task.FromResult(false);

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
