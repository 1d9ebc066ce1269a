/*
 * Ties the server client to the running game. Initialize chooses the server address, sets the
 * deadlines and hooks the two errors that can strike during any call: an outdated protocol and an
 * expired session. Expiry leads to ReLogAsync, which covers the screen with a popup, signs in
 * again and then restarts the keep-alive. CheckConnectionAsync runs beside this as a loop, polling
 * the device's reachability and opening or closing the lost-connection popup when it changes.
 */
using FWK.Flagsmith;

namespace DefaultNamespace;

/// <summary>The one gateway between the screens and the server. It outlives every scene.</summary>
sealed partial class NetworkingClient : Component
{
    const float ConnectionCheckSeconds = 5;

    internal required QuipstripServerClient m_serverClient;

    /// <summary>
    /// The last reachability acted upon, so that the popup is touched on a change and not at each
    /// check. It starts false, so a first check that finds the network counts as a change.
    /// </summary>
    bool isConnected;

    /// <summary>The server that a debug build talks to when <see cref="TestServer"/> is set.</summary>
    public string LocalTestingId { get; init; } = "http://192.168.0.10:58080";

    public bool TestServer { get; init; }

    AccountService Account => m_serverClient.AccountService;

    /// <summary>
    /// Call it once: each call adds another pair of handlers, and a second would start two logins
    /// for one expired session.
    /// </summary>
    public void Initialize()
    {
        var url = Flagsmith.DefaultInstance?.GetFlagStringValue("server_url", "") ?? "";
        Analytics.LogAppConnectToServerEvent(url);
        // The flag alone is not enough: outside the editor and debug builds the address from the
        // feature flag stands even with TestServer set.
        if (TestServer && (BuildConfigProvider.IsEditor || GameApp.Settings.DebugBuild))
            url = LocalTestingId;

        m_serverClient.m_callDeadlineSeconds = GameApp.Settings.CallDeadlineSeconds;
        m_serverClient.m_queueDeadlineSeconds = GameApp.Settings.QueueDeadlineSeconds;
        m_serverClient.Initialize(url);
        m_serverClient.OnProtocolVersionError += () => DisplayTextPopup.Instance.InitAndOpenNoButtons(
            "App compatibility issue: please update the app to the latest version.", false);
        m_serverClient.OnSessionExpiredError += () => ReLogAsync().Forget();
    }

    /// <summary>Shows the lost-connection popup for as long as the device is offline.</summary>
    public async Task CheckConnectionAsync(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            var reachable = GameApp.Phone.Reachability.IsReachable;
            if (reachable != isConnected)
                OnReachabilityChanged(reachable);

            await Wait.Seconds(ConnectionCheckSeconds, token);
        }
    }

    protected override void OnDestroy()
    {
        // Abandons the match on this side only; unlike LeaveSessionAsync, it does not call Leave
        // on the session.
        DropSession();
        CancelNotificationsLoop();
    }

    void OnReachabilityChanged(bool reachable)
    {
        isConnected = reachable;
        if (reachable)
            LostInternetPopup.Instance.Close();
        else if (!LostInternetPopup.Instance.Opened)
            LostInternetPopup.Instance.OpenWithMessage(InternetConnectionMessage.Reconnecting);
    }

    async Task ReLogAsync()
    {
        DisplayTextPopup.Instance.InitAndOpenNoButtons("Reconnecting, please wait...", false);
        // Failure is assumed beforehand, so a login that throws ends in the same retry popup as
        // one that is refused.
        var result = AuthManager.LoginResult.LoginFailed;
        try
        {
            result = await MainContext.AuthManager.LoginAsync();
        }
        catch (Exception error)
        {
            PlatformLog.Exception(error);
        }

        Log.Info($"Login after pause result: {result}");
        if (result is AuthManager.LoginResult.AccountCreated or AuthManager.LoginResult.Success)
        {
            DisplayTextPopup.Instance.Close();
            GiveBackWayOut();
        }
        else
        {
            DisplayTextPopup.Instance.InitAndOpenTwoButtons(
                "Reconnection failed.", "Quit", "Retry", () => ReLogAsync().Forget(), Application.Quit);
        }

        // After a failure too: a rejoin or a change of scene can take the box away unanswered.
        m_serverClient.StartKeepAliveCoroutine();
    }
}
