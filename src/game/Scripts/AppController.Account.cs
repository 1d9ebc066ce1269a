/*
 * Signs the player in, loads their state from the server, and then starts the connection check and
 * the ads. BootAsync awaits TryInitAccountAsync and stops if it returns false, so the tutorial,
 * match or menu opens only for a signed-in player.
 */
namespace DefaultNamespace;

// The part of the boot that signs in and loads the player's state.
sealed partial class AppController
{
    /// <summary>
    /// A refused login shows the popup here and returns false. An exception instead passes through
    /// BootAsync to ShowingFailure, which shows the popup and also arranges the recovery.
    /// </summary>
    async Task<bool> TryInitAccountAsync()
    {
        await MainContext.AuthManager.InitializeAsync();
        var result = await MainContext.AuthManager.LoginAsync();
        if (!ReportLogin(result))
        {
            ShowConnectionError();
            return false;
        }

        await LoadPlayerStateAsync();
        // Not awaited, so the boot goes on while the check runs.
        Gateway.CheckConnectionAsync(Lifetime).Forget();
        MainContext.AdsManager.Initialize(Player.PlayerAccountId);
        // Only a new account gets an avatar picked; a returning player keeps theirs.
        if (result == AuthManager.LoginResult.AccountCreated)
            await PickFirstAvatarAsync();
        return true;
    }

    /// <summary>Logs the result, and says whether the player is signed in.</summary>
    static bool ReportLogin(AuthManager.LoginResult result)
    {
        switch (result)
        {
            case AuthManager.LoginResult.AccountCreated:
                PlatformLog.Info("Account created");
                return true;
            case AuthManager.LoginResult.Success:
                Log.Info("Login success");
                return true;
            case AuthManager.LoginResult.LoginFailed:
                Log.Error("Login failed");
                return false;
            case AuthManager.LoginResult.AccountCreationFailed:
                Log.Error("Account creation failed");
                return false;
            // A result not listed above counts as not signed in.
            default:
                Log.Error("Unknown login result");
                return false;
        }
    }

    /// <summary>
    /// The calls run one after another, and the first that throws skips the rest and fails the
    /// boot.
    /// </summary>
    static async Task LoadPlayerStateAsync()
    {
        await Player.UpdatePlayerDetailsAsync();
        await Player.UpdateOnboardingStepAsync();
        await Player.UpdateCardTierInfo();
        await Player.UpdateDailyRewardsDetailsAsync();
        await Player.UpdatePlayerLevelsDetailsAsync();
        await Player.UpdateSeasonDetailsAsync();
        await Player.UpdateSeasonLevelsDetailsAsync();
        // A null or empty token is not sent.
        if (NotificationContext.PushNotificationsService.DeviceToken is { Length: > 0 } deviceToken)
            await Gateway.SetFcmDeviceToken(deviceToken);

        await Player.UpdateShopDetailsAsync();
        await Player.UpdateLeagueBucketInfoAsync();
    }

    /// <summary>
    /// The avatar is optional, so a failure is only logged and the boot continues. With no avatar
    /// unlocked, nothing is changed.
    /// </summary>
    static async Task PickFirstAvatarAsync()
    {
        try
        {
            var unlocked = (await Gateway.GetAvatarsAsync()).FindAll(avatar => avatar.Unlocked);

            // Through the player state, so that the tutorial already shows it.
            if (unlocked.Count > 0)
                await Player.UpdateAvatarIdAsync(unlocked.RandomItem().Id);
        }
        catch (Exception error)
        {
            Log.Warning($"Keeping the default avatar: {error.Message}");
        }
    }
}
