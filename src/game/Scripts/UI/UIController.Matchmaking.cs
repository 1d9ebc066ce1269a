namespace Quipstrip.Game;

// The quick match, from the Play button until the match scene replaces the menu.
sealed partial class UIController
{
    const float JoinPatienceSeconds = 10;

    /// <summary>Counts presses of Play. The late answer to an abandoned search must not end the one after it.</summary>
    int _search;

    /// <summary>The search whose cancel the server answered. However it ends, the player has already given it up.</summary>
    int _cancelledSearch;

    bool _isCancelling;

    async Task OnClickQuickMatch()
    {
        var search = ++_search;
        _waitingForOpponentsPopup.Open();
        var info = await Gateway.QueueForGameAsync();
        switch (info?.Result)
        {
            case MatchMakingResult.Canceled:
                EndSearch(search, failed: false);
                break;
            case null or MatchMakingResult.Failed when search == _cancelledSearch:
                Log.Info("A search failed after its cancel was answered, and the player is not told");
                EndSearch(search, failed: false);
                break;
            case null or MatchMakingResult.Failed:
                Log.Error("QueueForGame failed!");
                EndSearch(search, failed: true);
                break;
            default:
                Log.Debug($"QueueForGame success! GameId: {info.GameId}, GamePlayerId: {info.GamePlayerId}");
                await JoinAsync(search, info);
                break;
        }
    }

    // A join that works ends with the menu's destruction, so a menu that is still here has been let down.
    async Task JoinAsync(int search, GameInfo info)
    {
        if (await Gateway.StartGameSessionAsync(info))
            await Wait.RealSeconds(JoinPatienceSeconds, Lifetime);
        if (IsDestroyed || search != _search)
            return;

        Gateway.NotificationsLoopAsync().Forget();
        EndSearch(search, failed: _waitingForOpponentsPopup.Opened);
    }

    void EndSearch(int search, bool failed)
    {
        if (IsDestroyed || search != _search)
            return;

        EndCancelling();
        _waitingForOpponentsPopup.Close();
        if (failed)
            DisplayTextPopup.Instance.InitAndOpenOneButton("Error, Couldn't find a game. Please try again later.", "Ok", null);
    }

    async Task CancelMatchmaking()
    {
        var search = _search;
        _isCancelling = true;
        _waitingForOpponentsPopup.Close();
        LoadingPopup.Instance.Open();
        try
        {
            // An unanswered cancel may not have reached the server, whose search then goes on and may still fail.
            if (await Gateway.CancelQueueForGameAsync())
                _cancelledSearch = search;
        }
        finally
        {
            // Once the match is formed, no queue call is left to answer and take the overlay down.
            EndCancelling();
        }
    }

    void EndCancelling()
    {
        if (_isCancelling && !IsDestroyed)
            LoadingPopup.Instance.QuickClose();
        _isCancelling = false;
    }
}
