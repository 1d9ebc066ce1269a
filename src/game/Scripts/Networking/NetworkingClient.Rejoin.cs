using Grpc.Core;

namespace DefaultNamespace;

// Getting back into a match, after a dropped stream or after a restart.
sealed partial class NetworkingClient
{
    const float RejoinDelaySeconds = 0.5f;

    /// <summary>Behind the offer each attempt waits twice as long as the last, up to this.</summary>
    const float SlowestRejoinDelaySeconds = 30;

    const float RejoinPatienceSeconds = 30;
    const float JoinAnswerSeconds = 5;
    const string DisconnectedMessage = "You've been disconnected. Reconnecting...";
    const string WayOutMessage = "We can't get you back into the match.";

    /// <summary>A table that drops again sooner than this after it came back was never really back.</summary>
    const float SteadySeconds = 10;

    bool autoReconnect;
    bool isReconnecting;
    bool justReconnectedToGameAfterCloseApp;
    bool waitingForGameState;

    /// <summary>Lives from the first disconnect until the table has stayed back for a while, or the match is over.</summary>
    CancellationTokenSource? _outage;
    bool _isOutOfPatience;
    float _rejoinDelay = RejoinDelaySeconds;

    /// <summary>When the table last came back during the outage; null while it is away.</summary>
    double? _backSince;

    /// <summary>The box's showing of the disconnect message.</summary>
    int? _disconnectedShowing;

    /// <summary>
    /// The box's latest showing of the way back to the menu; null until it is offered. Once offered, it is kept up until it
    /// is taken or the outage is over, and whatever borrows the box gives it back.
    /// </summary>
    int? _wayOutShowing;

    /// <summary>The session's state is empty until the full one has arrived.</summary>
    bool IsRejoining => isReconnecting || justReconnectedToGameAfterCloseApp;

    public async Task<bool> TryReconnectToLastGameAsync()
    {
        if (await Account.GetPlayerLastGameplaySessionInfo() is not { GameId.Length: > 0, GamePlayerId.Length: > 0 } info)
            return false;

        Log.Debug($"Last game: GameId: {info.GameId}, GamePlayerId: {info.GamePlayerId}");
        BeginMatch(info);

        // Set first: the server's answer can be handled before the join returns.
        justReconnectedToGameAfterCloseApp = true;
        if (await JoinGameSessionAsync(lastGameId, lastGamePlayerId) && await ServerAcceptsJoinAsync())
            return true;

        EndMatch();
        return false;
    }

    /// <summary>Drops the stream on purpose, to try out the rejoin.</summary>
    public void TestDisconnect()
    {
        autoReconnect = true;
        OnDisconnected();
    }

    public void OnDisconnected()
    {
        Log.Trace("On disconnected");
        DropSession();
        if (!autoReconnect)
            return;

        // A request for the state went down with its stream, so the next join has to ask again.
        waitingForGameState = false;
        MainContext.AnimationManager.Reset();

        // A server that takes every rejoin and drops it again must not keep the way out from the player for ever.
        if (IsBackForGood)
            EndOutage();
        _backSince = null;
        ShowOutage();

        if (_outage is null)
        {
            _outage = new CancellationTokenSource();
            OfferWayOutAsync(_outage.Token).Forget();
        }

        ReconnectAsync(_outage.Token).Forget();
    }

    /// <summary>
    /// The server is done with this client at the table, as when another device has taken the seat. A rejoin would take
    /// it back, and the two would take it from each other for ever, so the player is offered the way out at once.
    /// </summary>
    public void OnEndedByServer()
    {
        Log.Trace("On ended by server");
        DropSession();
        if (!autoReconnect)
            return;

        autoReconnect = false;
        StopRejoining();
        OfferWayOut();
    }

    async Task<bool> ReconnectAsync(CancellationToken outage)
    {
        await Wait.Seconds(NextRejoinDelay(), outage);
        isReconnecting = true;
        return await JoinGameSessionAsync(lastGameId, lastGamePlayerId);
    }

    // A fixed pace would hold down a server that fails every player at once while it tries to recover. By now the offer
    // has told the player that it may take long, and a little jitter keeps the clients from coming back all together.
    float NextRejoinDelay()
    {
        if (_wayOutShowing is null)
            return RejoinDelaySeconds;

        _rejoinDelay = Math.Min(_rejoinDelay * 2, SlowestRejoinDelaySeconds);
        return _rejoinDelay * (0.9f + 0.2f * Random.Shared.NextSingle());
    }

    async Task RequestGameStateAsync()
    {
        waitingForGameState = true;
        try
        {
            await Session.GetGameState();
        }
        catch (RpcException)
        {
            // The stream has broken again, and its disconnect starts the next attempt.
        }
    }

    // The attempts go on behind the offer.
    async Task OfferWayOutAsync(CancellationToken outage)
    {
        await Wait.RealSeconds(RejoinPatienceSeconds, outage);
        _isOutOfPatience = true;

        // A table that is back for now gets the offer with its next drop.
        if (_backSince is null)
            OfferWayOut();
    }

    // A box that something else has borrowed, such as a re-login, is left to it.
    void ShowOutage()
    {
        var box = DisplayTextPopup.Instance;
        if (box.Opened && !box.IsShowing(_disconnectedShowing))
            return;

        if (_isOutOfPatience)
        {
            OfferWayOut();
        }
        else if (!box.Opened)
        {
            box.InitAndOpenNoButtons(DisconnectedMessage, false);
            _disconnectedShowing = box.Showing;
        }
    }

    /// <summary>Once shown, the offer stays until it is taken or the outage ends, however often the table comes back.</summary>
    void OfferWayOut()
    {
        if (IsOfferingWayOut)
            return;

        var box = DisplayTextPopup.Instance;
        box.InitAndOpenOneButton(WayOutMessage, "Back to menu", () =>
        {
            EndMatch();
            MainContext.AppController.GoBackToMenuFromMatchAsync().Forget();
        });
        _wayOutShowing = box.Showing;
    }

    /// <summary>A re-login that is done with the box it borrowed puts back the way out that it covered.</summary>
    void GiveBackWayOut()
    {
        if (_wayOutShowing is not null)
            OfferWayOut();
    }

    /// <summary>Whether the box holds the way back to the menu, which the match screen leaves up as it rebuilds.</summary>
    public bool IsOfferingWayOut => DisplayTextPopup.Instance.IsShowing(_wayOutShowing);

    // A match that has just ended can take the stream and never answer, which must not hold up the menu.
    async Task<bool> ServerAcceptsJoinAsync()
    {
        var deadline = Time.RealTime + JoinAnswerSeconds;
        await Wait.Until(() => Scenes.Current == GameScene.Name || gameSession is null || Time.RealTime >= deadline);
        return Scenes.Current == GameScene.Name;
    }

    /// <summary>The table is back. The outage is over only once it stays back.</summary>
    void FinishRejoin()
    {
        isReconnecting = false;
        waitingForGameState = false;
        justReconnectedToGameAfterCloseApp = false;
        if (_outage is null)
            return;

        _backSince = Time.RealTime;
        EndOutageOnceSteadyAsync(_backSince.Value, _outage.Token).Forget();
    }

    // Only the latest return can end the outage: one that has dropped again leaves it to the next.
    async Task EndOutageOnceSteadyAsync(double back, CancellationToken outage)
    {
        await Wait.Until(() => _backSince != back || IsBackForGood, outage);
        if (IsBackForGood)
            EndOutage();
    }

    bool IsBackForGood => _backSince is { } back && Time.RealTime - back >= SteadySeconds;

    /// <summary>Takes the offer away with the outage: the table behind it is back for good.</summary>
    void EndOutage()
    {
        StopRejoining();
        if (IsOfferingWayOut)
            DisplayTextPopup.Instance.Close();
        _wayOutShowing = null;
    }

    void StopRejoining()
    {
        _outage?.Cancel();
        _outage = null;
        _isOutOfPatience = false;
        _rejoinDelay = RejoinDelaySeconds;
        _backSince = null;
    }
}
