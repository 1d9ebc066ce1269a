namespace Quipstrip.Server;

public enum GamePhase
{
    GameNotStarted = 0,

    /// <summary>The judge chooses the second panel, and may swap it with the dealt one.</summary>
    JudgeFirstTurn = 1,

    /// <summary>Every other player offers a punchline.</summary>
    PlayersTurn = 2,

    /// <summary>The judge picks the winning punchline.</summary>
    JudgeSecondTurn = 3,

    /// <summary>The dealt card is the last panel, and every other player offers the two before it.</summary>
    RedCardPlayersTurn = 4,

    /// <summary>The judge picks the winning pair.</summary>
    RedCardJudgeSecondTurn = 5,
}
