/*
 * Follows the match through its phases. A normal round runs JudgeFirstTurn, PlayersTurn,
 * JudgeSecondTurn; a red-card round runs RedCardPlayersTurn, RedCardJudgeSecondTurn. Each phase
 * takes its time from Config, which the join reply fills, so that reply has to be handled before a
 * round starts.
 */
using Wire = Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.Server;

// The server names only the start of a round and the end of a phase; the client moves on and restarts the clock itself.
public sealed partial class GameSession
{
    /// <summary>
    /// The cast relies on both enums sharing their numbers; a value the wire enum does not define
    /// becomes GameNotStarted.
    /// </summary>
    public static GamePhase FromProto(Wire.GamePhase phase) =>
        Enum.IsDefined(phase) ? (GamePhase)phase : GamePhase.GameNotStarted;

    void HandleJoinedSession(Wire.JoinedSessionAction joined)
    {
        joined.Config?.CopyTo(Config);
        _callback?.OnJoinedSession((GamePhase)joined.Phase);
    }

    void HandleGameplayState(Wire.GameplayStateAction message)
    {
        if (message.State is null)
        {
            PlatformLog.Warning("Ignoring a gameplay state message that holds no state.");
            return;
        }

        State = message.State.ToRecord();
        _callback?.OnGameplayState(State);
    }

    void HandleStartRound(Wire.StartRoundAction round)
    {
        // ApplyOffer accepts an offer only while the player's list is empty, so skipping this
        // would block the new round's offers.
        foreach (var player in State.Players)
        {
            player.HintSelectedCardIds.Clear();
            player.SelectedCardIds.Clear();
            player.SelectedCardTiers.Clear();
            player.SelectedCardStickers.Clear();
        }

        State.SelectedCardsIds.Clear();
        State.JudgeId = round.JudgeId;
        (State.FirstCardId, State.FirstCardTier) = (round.FirstCardId, (CardTier)round.FirstCardTier);
        (State.SecondCardId, State.SecondCardTier) = (round.SecondCardId, (CardTier)round.SecondCardTier);
        (State.ThirdCardId, State.ThirdCardTier) = (round.ThirdCardId, (CardTier)round.ThirdCardTier);

        // Cards 0, 0, 5 start a red-card round that announces 5 from the third panel; 5, 0, 0
        // start a normal one that announces it from the first.
        var isRedCardRound = round.ThirdCardId != 0;
        if (isRedCardRound)
        {
            StartPhase(GamePhase.RedCardPlayersTurn, Config.Phase2Timeout);
            _callback?.OnStartRound(State.JudgeId, State.ThirdCardId, State.ThirdCardTier);
        }
        else
        {
            StartPhase(GamePhase.JudgeFirstTurn, Config.Phase1Timeout);
            _callback?.OnStartRound(State.JudgeId, State.FirstCardId, State.FirstCardTier);
        }
    }

    void HandleEndGamePhase(Wire.EndGamePhaseAction end)
    {
        // After the judging, the state stays where it is until the next round starts.
        var ended = FromProto(end.Phase);
        // Any other phase leaves the state alone, but the callback still hears of its end.
        switch (ended)
        {
            case GamePhase.JudgeFirstTurn:
                StartPhase(GamePhase.PlayersTurn, Config.Phase2Timeout);
                break;
            case GamePhase.PlayersTurn:
                StartPhase(GamePhase.JudgeSecondTurn, Config.Phase3Timeout);
                break;
            case GamePhase.RedCardPlayersTurn:
                StartPhase(GamePhase.RedCardJudgeSecondTurn, Config.Phase3Timeout);
                break;
        }

        _callback?.OnEndGamePhase(ended);
    }

    /// <summary>
    /// Phase and clock are set together, so a new phase does not inherit the old one's remaining
    /// seconds.
    /// </summary>
    void StartPhase(GamePhase phase, uint seconds)
    {
        State.Phase = phase;
        State.RemainingPhaseSeconds = seconds;
    }
}
