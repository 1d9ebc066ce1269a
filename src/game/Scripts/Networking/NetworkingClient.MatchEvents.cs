/*
 * Receives the session's callbacks and passes them on as one stream of match events, with a second
 * stream for stickers on the player's own card. Push wraps the session's current state with the
 * kind of event, and a callback adds only an extra such as the phase that ended or the round's
 * winner. During a rejoin the round, card, score and hand events are dropped, until
 * OnGameplayState brings the full state. OnEndGame pushes the result, records it and ends the
 * match.
 */
namespace DefaultNamespace;

// Turns the session's events into match events. The session has already applied each one to its state.
sealed partial class NetworkingClient : IGameSessionCallback, IMatchClient
{
    const int HandSize = 7;

    readonly Subject<GameStateWithLocalInfo> _onMatchCallbackSubject = new();
    readonly Subject<StickerAnimationData> _onStickerReceivedObservable = new();

    public Observable<GameStateWithLocalInfo> OnMatchCallbackObservable => _onMatchCallbackSubject;

    public Observable<StickerAnimationData> OnStickerReceivedObservable => _onStickerReceivedObservable;

    public void OnConnected() => Log.Trace("On connected");

    public void OnJoinedSession(GamePhase phase)
    {
        Log.Trace("On joined session");
        // OnDisconnected starts a rejoin only while this is set.
        autoReconnect = true;
        var saves = MainContext.LocalSaveManager;
        (saves.Save.LastGameId, saves.Save.LastGamePlayerId) = (lastGameId, lastGamePlayerId);
        saves.SaveLocalData();

        // A rejoin after a dropped stream keeps the scene it has. A return after a restart has
        // none yet, so it enters like a first join.
        if (!isReconnecting)
            EnterMatchScene();

        // The waiting flag keeps a second join event from sending another request while one is
        // still out.
        if (IsRejoining && !waitingForGameState)
            RequestGameStateAsync().Forget();
    }

    public void OnGameplayState(GameState state)
    {
        Log.Trace("On gameplay state");
        // Worked out before FinishRejoin, which clears these flags. After a dropped stream only a
        // state that was asked for ends the rejoin; one that comes with no request out is pushed
        // as StartMatch.
        var rejoined = (isReconnecting && waitingForGameState) || justReconnectedToGameAfterCloseApp;
        if (rejoined)
            FinishRejoin();

        Push(rejoined ? NetworkCallbackType.Reconnected : NetworkCallbackType.StartMatch);
    }

    public void OnStartRound(string judgeId, ulong firstCardId, CardTier firstCardTier) =>
        PushUnlessRejoining("On Start Round", NetworkCallbackType.NewRound);

    public void OnSelectCards(string playerId, ulong[] cardId, CardTier[] cardTiers, bool swappedJudgeCard) =>
        PushUnlessRejoining("On Select Card", NetworkCallbackType.SelectedCard);

    public void OnHintSelectCards(string playerId, ulong[] cardId, bool swappedJudgeCard) { }

    public void OnEndGamePhase(GamePhase phase) =>
        PushUnlessRejoining("On End Game Phase", NetworkCallbackType.EndPhase, envelope => envelope.PreviousPhase = phase);

    /// <summary>
    /// A score update is taken as a won round: its player goes out as LastRoundWinner, while the
    /// score itself is left to the state.
    /// </summary>
    public void OnUpdateScore(string playerId, int score) => PushUnlessRejoining(
        "On Update Score", NetworkCallbackType.SelectRoundWinner, envelope => envelope.LastRoundWinner = playerId);

    public void OnRefreshHand(List<ulong> handCardIds, List<CardTier> handCardTiers)
    {
        if (IsRejoining)
            return;

        // Only logged: a hand of 8 is still pushed as it is.
        if (handCardIds.Count > HandSize)
            Log.Error("Too many cards in hand");

        Log.Trace("On Refresh Hand");
        LoadingPopup.Instance.QuickClose();
        Push(NetworkCallbackType.RefreshHand);
        if (!refreshedHand)
            return;

        // This hand was paid for, so the coins have changed.
        refreshedHand = false;
        Player.UpdatePlayerDetailsAsync().Forget();
    }

    public void OnAddSticker(string cardPlayerId, ulong cardId, ulong stickerId, string giverPlayerId)
    {
        // Read before the push, because subscribers run inside it and the lines after it should
        // not depend on what they do to the session.
        var (players, isOwnCard) = (Session.State.Players, cardPlayerId == Session.PlayerId);
        Push(NetworkCallbackType.AddSticker);
        if (!isOwnCard)
            return;

        // Find tolerates an unknown giver, but First throws if the card's owner is not among the
        // players. The total already counts this sticker, since the session has applied it.
        _onStickerReceivedObservable.OnNext(new StickerAnimationData
        {
            SenderInfo = players.Find(player => player.Id == giverPlayerId),
            StickerId = stickerId,
            TotalStickers = players.First(player => player.Id == cardPlayerId).StickersCollected,
        });
    }

    public void OnEndGame(EndGameDetails details)
    {
        Log.Trace("On End Game");

        // No table will come back to take the disconnect message off the results.
        if (_outage is not null && _backSince is null)
            DisplayTextPopup.Instance.Close();

        // Pushed even during a rejoin, unlike the round events.
        Push(NetworkCallbackType.EndGame, envelope => envelope.EndGameDetails = details);

        var saves = MainContext.LocalSaveManager;
        saves.Save.NumbersOfGamesFinished++;
        saves.SaveLocalData();
        Analytics.LogMatchEndEvent(saves.Save.NumbersOfGamesFinished == 1, Time.Now - _matchStart);
        Analytics.LogMatchRewards((int)details.XpTotal, (int)details.SeasonPassXpTotal, (int)details.Coins);
        // Comes last, so that the push and the match length above still read this match's session
        // and start time.
        EndMatch();
    }

    public void OnChatMessage(string playerId, string message) { }

    GameStateWithLocalInfo GetCurrentState(NetworkCallbackType type) =>
        new(Session.PlayerId, Session.GameId, Session.State, Session.Config) { CallbackType = type };

    void Push(NetworkCallbackType type, Action<GameStateWithLocalInfo>? fill = null)
    {
        var envelope = GetCurrentState(type);
        // Extras are filled in before OnNext, because subscribers run inside that call and would
        // miss anything set later.
        fill?.Invoke(envelope);
        _onMatchCallbackSubject.OnNext(envelope);
    }

    // The full state that ends a rejoin holds whatever these events said.
    void PushUnlessRejoining(string trace, NetworkCallbackType type, Action<GameStateWithLocalInfo>? fill = null)
    {
        if (IsRejoining)
            return;

        Log.Trace(trace);
        Push(type, fill);
    }
}
