namespace DefaultNamespace;

// The notification poll, which runs while the menus are shown.
sealed partial class NetworkingClient
{
    const float IdlePollSeconds = 30;
    const float RewardPollSeconds = 0.1f;

    /// <summary>Far more than a player ever has waiting. A server that always has more must not keep one poll going.</summary>
    const int MaxPagesPerFetch = 20;

    readonly SemaphoreSlim _fetchSemaphore = new(1, 1);
    CancellationTokenSource _cancellationTokenSource = new();
    bool _stopFetchingNotifications;
    bool _notificationsLoopRunning;

    /// <summary>Batches so far that held anything, or may have: the server forgets a page even if its answer is lost.</summary>
    int _batchCount;

    float NotifDelay => _waitForNotifTask is null ? IdlePollSeconds : RewardPollSeconds;

    /// <summary>Polls until cancelled. A loop that is still there, even one about to end, just carries on.</summary>
    public async Task NotificationsLoopAsync()
    {
        _stopFetchingNotifications = false;
        if (_notificationsLoopRunning)
            return;

        _notificationsLoopRunning = true;
        while (!_stopFetchingNotifications)
        {
            // Made before the fetch, so that a stop or a hurry that comes during it cuts the following wait short.
            _cancellationTokenSource = new CancellationTokenSource();
            await Outlast(FetchNotificationsAsync());
            await Outlast(Wait.RealSeconds(NotifDelay, _cancellationTokenSource.Token));
        }

        _notificationsLoopRunning = false;
    }

    public void CancelNotificationsLoop()
    {
        _stopFetchingNotifications = true;
        _cancellationTokenSource.Cancel();
    }

    void FetchAtOnce() => _cancellationTokenSource.Cancel();

    async Task FetchNotificationsAsync()
    {
        await _fetchSemaphore.WaitAsync();
        try
        {
            Log.Trace("Fetching notifications");
            var isLastOfWait = RewardMayHaveArrived();
            var (batch, isWhole, isAnswered) = await FetchAllPagesAsync();
            Log.Info($"Fetched {batch.Count} notifications");
            if (batch.Count > 0 || !isWhole)
                _batchCount++;

            // A server that always has more still answered; waiting on it for a last page would hold the claim for ever.
            if (batch.Count > 0 || (isLastOfWait && isAnswered))
                EndRewardWait();

            ProcessNotificationGroupAsync(batch).Forget();
        }
        finally
        {
            _fetchSemaphore.Release();
        }
    }

    /// <summary>
    /// What a fetch can get. The batch is not whole when a page failed, or when more wait for the next poll; it is answered
    /// unless a page failed.
    /// </summary>
    async Task<(List<Notification> Batch, bool IsWhole, bool IsAnswered)> FetchAllPagesAsync()
    {
        var batch = new List<Notification>();
        for (var pages = 0; pages < MaxPagesPerFetch; pages++)
        {
            if (await Account.GetPlayerNotifications() is not { } page)
                return (batch, false, false);

            batch.AddRange(page.Notifications);
            if (!page.HasMore)
                return (batch, true, true);
        }

        Log.Warning($"The server still has notifications after {MaxPagesPerFetch} pages; the rest wait for the next poll");
        return (batch, false, true);
    }

    // Neither a failed fetch nor a cancelled wait ends the loop.
    static async Task Outlast(Task step)
    {
        await step.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (step.Exception is { } error)
            PlatformLog.Exception(error.GetBaseException());
    }
}
