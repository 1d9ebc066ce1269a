using Grpc.Core;

namespace Gameplay;

// Refreshing the hand, leaving the match and skipping the tutorial.
sealed partial class MatchUIManager
{
    const string RefreshPrice = "<sprite=\"CoinIcon\" name=\"CoinIcon\">5";

    Task _leaving = Task.CompletedTask;

    static void OnRefreshClicked()
    {
        var box = DisplayTextPopup.Instance;
        box.InitAndOpenTwoButtons("Do you want to refresh your hand?", "No Thanks", RefreshPrice, Refresh);
        box.DisplayCurrencyHolder(MainContext.PlayerDetailsService.Coins);

        // The overlay closes with the next match event, which is normally the new hand.
        void Refresh()
        {
            box.Close();
            LoadingPopup.Instance.Open();
            MainContext.NetworkingClient.RequestRefreshHandAsync().Forget();
        }
    }

    void OnMenuClicked()
    {
        var box = DisplayTextPopup.Instance;
        if (AppController.OnBoarding)
            box.InitAndOpenTwoButtons("Do you want to skip the tutorial?", "Skip", "Stay", yesCallback: null, Skip);
        else
            box.InitAndOpenTwoButtons("Do you want to leave the room?", "Leave", "Stay", Stay, Leave);

        static void Skip() => MainContext.OnboardingManager.EndOnBoarding(skipped: true);
    }

    // The box stays open while the server is told, and a second click must not load the menu twice.
    void Leave()
    {
        if (_leaving.IsCompleted)
            (_leaving = LeaveAsync()).Forget();
    }

    // Too late once the seat is being given up: it would uncover a table with no match behind it.
    void Stay()
    {
        if (_leaving.IsCompleted)
            DisplayTextPopup.Instance.Close();
    }

    // The seat is given up whether or not the server hears of it: a stream that has just ended or broken cannot carry the
    // exit, and the player must not be held at a table whose server is gone.
    static async Task LeaveAsync()
    {
        try
        {
            await MainContext.NetworkingClient.LeaveSessionAsync();
        }
        catch (Exception error) when (error is RpcException or InvalidOperationException)
        {
            Log.Warning($"The server did not hear that the player left: {error.Message}");
        }

        await MainContext.AppController.GoBackToMenuFromMatchAsync();
    }

    static void OnButtonClickDisconnect() => MainContext.NetworkingClient.TestDisconnect();
}
