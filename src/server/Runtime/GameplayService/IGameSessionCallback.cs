namespace Quipstrip.Server;

/// <summary>The events of a <see cref="GameSession"/>. Each runs on the main thread, after the state has changed.</summary>
public interface IGameSessionCallback
{
    void OnConnected();

    /// <summary>
    /// The stream broke, or the client closed it. A stream that the server ends cleanly reports
    /// <see cref="OnEndedByServer"/> instead.
    /// </summary>
    void OnDisconnected();

    /// <summary>
    /// The server ended the stream in good order: it is done with this client at this table, as when the seat has been
    /// taken from another device. Joining again would take the seat back, and the other device would take it once more.
    /// </summary>
    void OnEndedByServer();

    void OnJoinedSession(GamePhase phase);

    void OnGameplayState(GameState state);

    /// <summary>Carries the dealt card, which in a red-card round lies in the last panel.</summary>
    void OnStartRound(string judgeId, ulong firstCardId, CardTier firstCardTier);

    void OnSelectCards(string playerId, ulong[] cardId, CardTier[] cardTiers, bool swappedJudgeCard);

    void OnHintSelectCards(string playerId, ulong[] cardId, bool swappedJudgeCard);

    /// <summary>Carries the phase that has ended.</summary>
    void OnEndGamePhase(GamePhase phase);

    void OnUpdateScore(string playerId, int score);

    void OnRefreshHand(List<ulong> handCardIds, List<CardTier> handCardTiers);

    void OnAddSticker(string cardPlayerId, ulong cardId, ulong stickerId, string giverPlayerId);

    void OnEndGame(EndGameDetails endGameDetails);

    void OnChatMessage(string playerId, string message);
}
