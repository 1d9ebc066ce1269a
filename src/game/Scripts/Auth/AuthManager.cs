namespace Quipstrip.Game;

/// <summary>Signs the player in: by the platform's game account if possible, else by the anonymous token.</summary>
sealed class AuthManager
{
    public enum LoginResult
    {
        AccountCreated = 0,
        Success = 1,
        LoginFailed = 2,
        AccountCreationFailed = 3,
    }

    AnonymousLoginProvider _anonymousLoginProvider = null!;
    IAuthProvider? _platformNativeLoginProvider;

    public bool IsAccountLinkedToPlatformNativeLoginProvider { get; private set; }

    /// <summary>Whether the latest platform sign-in, silent or interactive, succeeded.</summary>
    public bool IsPlatformNativeLoginProviderAuthenticated { get; private set; }

    public async Task<bool> InitializeAsync()
    {
        _anonymousLoginProvider = new AnonymousLoginProvider("");
        if (!await _anonymousLoginProvider.TryInitializeAsync())
            return false;

        var platform = new GooglePlayGamesLoginProvider();
        _platformNativeLoginProvider = await platform.TryInitializeAsync() ? platform : null;
        return true;
    }

    public async Task<LoginResult> LoginAsync()
    {
        var platformVerdict = await TryToLoginWithPlatformNativeLoginProviderAsync();
        if (platformVerdict == LoginVerdict.Accepted)
            return LoginResult.Success;

        // An identity that the server never judged may well own an account, which a new one would displace.
        var result = await TryToLoginWithAnonymousProviderAsync(mayCreateAccount: platformVerdict == LoginVerdict.Rejected);
        if (result is LoginResult.LoginFailed or LoginResult.AccountCreationFailed)
            return result;

        if (!await TryLinkWithPlatformNativeLoginProviderAuthenticatedAsync())
            Log.Warning("Linking native provider failed");
        return result;
    }

    /// <summary>The sign-in that the player asks for. True when the account ends up linked.</summary>
    public async Task<bool> TryManuallyAuthenticateNativeAuthProviderAsync()
    {
        IsPlatformNativeLoginProviderAuthenticated = await TryManualAuthenticateNativeProviderAsync();
        return await TryLinkWithPlatformNativeLoginProviderAuthenticatedAsync();
    }

    public async Task<bool> TryLinkWithPlatformNativeLoginProviderAuthenticatedAsync()
    {
        if (!IsPlatformNativeLoginProviderAuthenticated)
            return false;

        return IsAccountLinkedToPlatformNativeLoginProvider = await TryLinkNativeProviderAsync();
    }

    async Task<LoginVerdict> TryToLoginWithPlatformNativeLoginProviderAsync()
    {
        IsPlatformNativeLoginProviderAuthenticated = await TryAuthenticateNativeProviderAsync();
        if (!IsPlatformNativeLoginProviderAuthenticated)
            return LoginVerdict.Rejected;

        var verdict = await TryLoginUsingNativeProviderAuthenticatedAsync();
        if (verdict == LoginVerdict.Accepted)
            IsAccountLinkedToPlatformNativeLoginProvider = true;
        return verdict;
    }

    async Task<LoginResult> TryToLoginWithAnonymousProviderAsync(bool mayCreateAccount)
    {
        var needsAccount = !await _anonymousLoginProvider.TryAutoAuthenticateAsync();
        for (var attemptsLeft = 2; attemptsLeft > 0; attemptsLeft--)
        {
            if (needsAccount && !mayCreateAccount)
                break;
            if (needsAccount && !await TryCreateAccountAsync())
                return LoginResult.AccountCreationFailed;

            var verdict = await _anonymousLoginProvider.TryLoginToGameServerAsync();
            if (verdict == LoginVerdict.Accepted)
                return needsAccount ? LoginResult.AccountCreated : LoginResult.Success;

            // The token is the only key to the account, so nothing short of a rejection may replace it.
            if (verdict != LoginVerdict.Rejected)
                break;
            needsAccount = true;
        }

        return LoginResult.LoginFailed;
    }

    async Task<bool> TryCreateAccountAsync()
    {
        if (!await _anonymousLoginProvider.TryCreateAccountAsync())
            return false;

        // The save of the account that the new one displaces goes with its token, and neither is thrown away. A save that
        // cannot be copied is not reset either: the new account goes on with it.
        if (_anonymousLoginProvider.ReplacedAnAccount && !MainContext.LocalSaveManager.KeepCopy())
            return true;

        MainContext.LocalSaveManager.Save = new LocalSave();
        MainContext.LocalSaveManager.SaveLocalData();
        return true;
    }

    Task<bool> TryAuthenticateNativeProviderAsync() =>
        _platformNativeLoginProvider?.TryAutoAuthenticateAsync() ?? Task.FromResult(false);

    Task<bool> TryManualAuthenticateNativeProviderAsync() =>
        _platformNativeLoginProvider?.TryManuallyAuthenticateAsync() ?? Task.FromResult(false);

    Task<LoginVerdict> TryLoginUsingNativeProviderAuthenticatedAsync() =>
        _platformNativeLoginProvider?.TryLoginToGameServerAsync() ?? Task.FromResult(LoginVerdict.Rejected);

    Task<bool> TryLinkNativeProviderAsync() =>
        _platformNativeLoginProvider?.TryLinkServerAccountAsync() ?? Task.FromResult(false);
}
