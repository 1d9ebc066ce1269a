namespace Gameplay;

/// <summary>What the table tells the player to do.</summary>
static class Instructions
{
    public const string PickWinner = "Now pick your favorite punchline!";
    public const string AwaitReactions = "Waiting for players to react to the comics!";

    /// <summary>The line with which the running phase opens, if it has one.</summary>
    public static string? Opening(GameStateWithLocalInfo state) => (state.Phase, state.IsJudge) switch
    {
        (GamePhase.JudgeFirstTurn, true) => "Choose a card to start the comic!",
        (GamePhase.JudgeFirstTurn, false) => "The judge is choosing the cards.",
        (GamePhase.PlayersTurn, true) => "Waiting for players to choose their cards!",
        (GamePhase.PlayersTurn, false) when state.IsMyTurn => "Pick a card to finish the comic!",
        (GamePhase.RedCardPlayersTurn, false) when state.IsMyTurn => "Pick two cards to finish the comic!",
        _ => null,
    };
}
