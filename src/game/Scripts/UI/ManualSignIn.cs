namespace Quipstrip.Game;

/// <summary>The platform sign-in that the player asks for, from the menu's prompt or from the settings.</summary>
static class ManualSignIn
{
    static string FailureText => $"Failed to sign in with {BuildConfigProvider.AuthProviderName}. Please try again later.";

    /// <summary>Signs in behind the loading overlay, and tells the player if it fails.</summary>
    public static async Task<bool> RunAsync()
    {
        var (overlay, box) = (LoadingPopup.Instance, DisplayTextPopup.Instance);
        var signedIn = false;
        overlay.Open();
        try
        {
            signedIn = await MainContext.AuthManager.TryManuallyAuthenticateNativeAuthProviderAsync();
            return signedIn;
        }
        finally
        {
            overlay.Close();
            if (!signedIn)
                box.InitAndOpenNoButtons(FailureText, canExit: true);
        }
    }
}
