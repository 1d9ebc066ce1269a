namespace Gameplay;

/// <summary>Questions that several parts of the match screen ask of an event.</summary>
static class MatchQueries
{
    extension(GamePhase phase)
    {
        /// <summary>The comics are revealed and the judge picks one.</summary>
        public bool IsJudging => phase is GamePhase.JudgeSecondTurn or GamePhase.RedCardJudgeSecondTurn;

        /// <summary>Everyone but the judge offers cards.</summary>
        public bool IsOffering => phase is GamePhase.PlayersTurn or GamePhase.RedCardPlayersTurn;

        public bool IsRed => phase is GamePhase.RedCardPlayersTurn or GamePhase.RedCardJudgeSecondTurn;

        /// <summary>Whether the judge, or else each of the others, plays from the hand in this phase.</summary>
        public bool PlaysFromHand(bool isJudge) => isJudge ? phase == GamePhase.JudgeFirstTurn : phase.IsOffering;
    }

    extension(GameStateWithLocalInfo state)
    {
        public GamePhase Phase => state.GameState.Phase;

        public PlayerInfo? FindPlayer(string? id) => state.GameState.Players.Find(player => player.Id == id);

        public bool IsWaitingFor(PlayerInfo player) => player.Id == state.GameState.JudgeId
            ? state.Phase == GamePhase.JudgeFirstTurn || state.Phase.IsJudging
            : state.Phase.IsOffering && player.SelectedCardIds.Count == 0;
    }
}
