namespace DefaultNamespace;

// Finding a match, joining it, and the player's requests within it.
sealed partial class NetworkingClient
{
    DateTime? _matchmakingWaitingTimeStart;
    DateTime _matchStart;
    GameSession? gameSession;
    bool refreshedHand;
    string lastGameId = "";
    string lastGamePlayerId = "";

    GameSession Session => gameSession ?? throw new InvalidOperationException("There is no match session.");

    public async Task<GameInfo> QueueForGameAsync()
    {
        _matchmakingWaitingTimeStart = Time.Now;
        CancelNotificationsLoop();
        var info = await m_serverClient.MatchMakingService.QueueForGame();
        if (info.Result == MatchMakingResult.Failed)
            NotificationsLoopAsync().Forget();
        return info;
    }

    /// <summary>False if the server did not answer, and so may still be searching.</summary>
    public async Task<bool> CancelQueueForGameAsync()
    {
        var answered = await m_serverClient.MatchMakingService.CancelWaitingForGame();
        NotificationsLoopAsync().Forget();
        return answered;
    }

    /// <summary>Joins a formed match; false if it cannot be reached. The match screen opens when the server accepts.</summary>
    public Task<bool> StartGameSessionAsync(GameInfo info)
    {
        BeginMatch(info);
        return JoinGameSessionAsync(lastGameId, lastGamePlayerId);
    }

    public async Task SelectCardsAsync(ulong[] cardsId, bool swappedJudgeCard)
    {
        PlatformLog.Info("Select cards");
        await Session.SelectCards(cardsId, swappedJudgeCard, isHint: false);
    }

    public async Task HintCardsAsync(ulong[] cardsId)
    {
        PlatformLog.Info("Hint cards");
        await Session.SelectCards(cardsId, swappedJudgeCard: false, isHint: true);
    }

    public async Task SendStickerAsync(ulong cardId, ulong stickerId) => await Session.AddSticker(cardId, stickerId);

    public async Task FinishRevealAsync() => await Session.FinishPhase3();

    public async Task RequestRefreshHandAsync()
    {
        // Noted first: the new hand can be here before this method hears that its write is done.
        refreshedHand = true;
        try
        {
            await Session.RequestRefreshHand();
        }
        catch
        {
            refreshedHand = false;
            throw;
        }
    }

    /// <summary>Gives up the seat. Nothing more is heard from this match.</summary>
    public async Task LeaveSessionAsync()
    {
        var session = gameSession;
        gameSession = null;
        EndMatch();
        if (session is not null)
            await session.Leave();
    }

    Task<bool> JoinGameSessionAsync(string gameId, string gamePlayerId)
    {
        DropSession();
        gameSession = m_serverClient.GameplayService.CreateGameSession(this);
        return gameSession.Join(gameId, gamePlayerId);
    }

    void BeginMatch(GameInfo info)
    {
        EndMatch();
        (lastGameId, lastGamePlayerId) = (info.GameId, info.GamePlayerId);
    }

    /// <summary>Leaves nothing of the match behind that could act on the next one.</summary>
    void EndMatch()
    {
        autoReconnect = false;
        refreshedHand = false;
        EndOutage();
        FinishRejoin();
        DropSession();
    }

    void DropSession()
    {
        gameSession?.Abandon();
        gameSession = null;
    }

    void EnterMatchScene()
    {
        // A cancel that came too late to stop the match has started the poll again.
        CancelNotificationsLoop();
        Tween.KillAll();
        _matchStart = Time.Now;
        Analytics.LogMatchmakingWaitingTimeEvent(_matchStart - (_matchmakingWaitingTimeStart ?? _matchStart));

        // Loaded on the spot, so that the match screen has subscribed before the session hands over its next message.
        Scenes.Load(GameScene.Name);
    }
}
