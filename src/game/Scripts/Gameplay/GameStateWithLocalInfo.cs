namespace Gameplay;

/// <summary>One match event. The state is the client's live one, which later events go on changing.</summary>
sealed class GameStateWithLocalInfo(string localPlayerId, string matchId, GameState gameState, GameConfig gameConfig)
{
    public readonly string LocalPlayerId = localPlayerId;
    public readonly string MatchId = matchId;
    public readonly GameState GameState = gameState;
    public readonly GameConfig GameConfig = gameConfig;

    /// <summary>Comes with <see cref="NetworkCallbackType.SelectRoundWinner"/>.</summary>
    public string? LastRoundWinner { get; set; }

    /// <summary>Comes with <see cref="NetworkCallbackType.EndGame"/>.</summary>
    public EndGameDetails? EndGameDetails { get; set; }

    public NetworkCallbackType CallbackType { get; set; }

    /// <summary>The phase that has ended; comes with <see cref="NetworkCallbackType.EndPhase"/>.</summary>
    public GamePhase PreviousPhase { get; set; }

    public bool IsJudge => GameState.JudgeId == LocalPlayerId;

    public bool IsMyTurn
    {
        get
        {
            var player = GameState.Players.Find(player => player.Id == LocalPlayerId)
                ?? throw new InvalidOperationException("Local player not found in game state");
            return GameState.Phase switch
            {
                GamePhase.JudgeFirstTurn or GamePhase.JudgeSecondTurn or GamePhase.RedCardJudgeSecondTurn => IsJudge,
                GamePhase.PlayersTurn => !IsJudge && player.SelectedCardIds.Count == 0,
                GamePhase.RedCardPlayersTurn => !IsJudge && player.SelectedCardIds.Count < 2,
                _ => false,
            };
        }
    }

    public bool IsRedBonusRound => GameState.Phase.IsRed;

    /// <summary>The local player judges, and everyone else stands one point short of winning.</summary>
    public bool IsTieBreaker =>
        IsJudge && GameState.Players.All(player => player.Id == LocalPlayerId || player.Score == GameConfig.WinningScore - 1);
}
