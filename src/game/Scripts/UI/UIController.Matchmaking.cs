namespace Quipstrip.Game;

// The quick match, from the Play button until the match scene replaces the menu.
sealed partial class UIController
{
    const float JoinPatienceSeconds = 10;

    /// <summary>Counts presses of Play. The late answer to an abandoned search must not end the one after it.</summary>
    int _search;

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
        _isCancelling = true;
        _waitingForOpponentsPopup.Close();
        LoadingPopup.Instance.Open();
        try
        {
            await Gateway.CancelQueueForGameAsync();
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
