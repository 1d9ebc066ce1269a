/*
 * Receives the session's callbacks in place of the game and turns them into text, so that a test
 * can compare the order and arguments of events as a plain list of strings. Each callback formats
 * its arguments and ends in Add, which stores the line and then runs the test's own hook.
 */
namespace Quipstrip.Server.Tests;

/// <summary>Writes each session event down as a line, and checks that it came on the thread that made this log.</summary>
public sealed class EventLog : IGameSessionCallback
{
    /// <summary>
    /// Taken at construction, so the log has to be created on the thread where the events are due.
    /// </summary>
    readonly int _mainThread = Environment.CurrentManagedThreadId;

    public List<string> Lines { get; } = [];

    /// <summary>
    /// Null until the game ends. The details are kept whole for a field by field comparison, and
    /// the log line says only "game over".
    /// </summary>
    public EndGameDetails? EndGameDetails { get; private set; }

    /// <summary>Runs inside every event, after its line is written.</summary>
    public Action? DuringEvent { get; set; }

    public void OnConnected() => Add("connected");

    public void OnDisconnected() => Add("disconnected");

    public void OnEndedByServer() => Add("ended by server");

    public void OnJoinedSession(GamePhase phase) => Add($"joined {phase}");

    public void OnGameplayState(GameState state) => Add($"state {state.Phase}");

    public void OnStartRound(string judgeId, ulong firstCardId, CardTier firstCardTier) =>
        Add($"round {judgeId} {firstCardId} {firstCardTier}");

    public void OnSelectCards(string playerId, ulong[] cardId, CardTier[] cardTiers, bool swappedJudgeCard) =>
        Add($"select {playerId} {List(cardId)} {List(cardTiers)}{Swap(swappedJudgeCard)}");

    public void OnHintSelectCards(string playerId, ulong[] cardId, bool swappedJudgeCard) =>
        Add($"hint {playerId} {List(cardId)}{Swap(swappedJudgeCard)}");

    public void OnEndGamePhase(GamePhase phase) => Add($"ended {phase}");

    public void OnUpdateScore(string playerId, int score) => Add($"score {playerId} {score}");

    public void OnRefreshHand(List<ulong> handCardIds, List<CardTier> handCardTiers) =>
        Add($"hand {List(handCardIds)} {List(handCardTiers)}");

    public void OnAddSticker(string cardPlayerId, ulong cardId, ulong stickerId, string giverPlayerId) =>
        Add($"sticker {cardPlayerId} {cardId} {stickerId} {giverPlayerId}");

    public void OnEndGame(EndGameDetails endGameDetails)
    {
        // Stored before Add, so that DuringEvent can already read it.
        EndGameDetails = endGameDetails;
        Add("game over");
    }

    public void OnChatMessage(string playerId, string message) => Add($"chat {playerId} {message}");

    public void Add(string line)
    {
        // A wrong thread is marked in the text and not thrown, since an exception would surface in
        // the caller and not in the test. The prefix makes the comparison of lines fail instead.
        Lines.Add(Environment.CurrentManagedThreadId == _mainThread ? line : $"off the main thread: {line}");
        DuringEvent?.Invoke();
    }

    /// <summary>
    /// Gives "[12 13]", or "[]" for no items. An enum value without a name appears as its number,
    /// as in "[Normal 7]".
    /// </summary>
    static string List<T>(IEnumerable<T> items) => $"[{string.Join(' ', items)}]";

    static string Swap(bool swapped) => swapped ? " swapped" : "";
}
