namespace Quipstrip.Game;

/// <summary>The platform sign-in that the player asks for, from the menu's prompt or from the settings.</summary>
static class ManualSignIn
{
    static string FailureText => $"Failed to sign in with {BuildConfigProvider.AuthProviderName}. Please try again later.";

    /// <summary>Signs in behind the loading overlay, and tells the player if it fails.</summary>
    public static async Task<bool> RunAsync()
    {
        var box = DisplayTextPopup.Instance;
        var signedIn = false;
        try
        {
            signedIn = await LoadingPopup.Instance.During(MainContext.AuthManager.TryManuallyAuthenticateNativeAuthProviderAsync);
            return signedIn;
        }
        finally
        {
            if (!signedIn)
                box.InitAndOpenNoButtons(FailureText, canExit: true);
        }
    }
}
