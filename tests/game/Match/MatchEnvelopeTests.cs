/*
 * Checks two answers that GameStateWithLocalInfo works out for the local player from a game state:
 * whether it is their turn, and whether the match is in a tiebreaker. Both tests build a bare
 * state around the player "me" and compare a single property.
 */
namespace Quipstrip.Game.Tests;

public class MatchEnvelopeTests
{
    /// <summary>
    /// The judge moves in the judge's phase, the others in the players' phases until they have
    /// played enough: one card normally, two in the red card round.
    /// </summary>
    [Theory]
    [InlineData(GamePhase.GameNotStarted, "me", 0, false)]
    [InlineData(GamePhase.JudgeFirstTurn, "me", 0, true)]
    [InlineData(GamePhase.RedCardJudgeSecondTurn, "you", 2, false)]
    [InlineData(GamePhase.PlayersTurn, "me", 0, false)]
    [InlineData(GamePhase.PlayersTurn, "you", 0, true)]
    [InlineData(GamePhase.PlayersTurn, "you", 1, false)]
    [InlineData(GamePhase.RedCardPlayersTurn, "you", 1, true)]
    [InlineData(GamePhase.RedCardPlayersTurn, "you", 2, false)]
    public void Whose_turn_it_is_follows_the_phase_the_judge_and_the_cards_played(
        GamePhase phase, string judge, int played, bool mine)
    {
        using var host = new TestHost();
        var me = new PlayerInfo { Id = "me", SelectedCardIds = [.. Enumerable.Repeat(1ul, played)] };
        var state = new GameState { Phase = phase, JudgeId = judge, Players = [me] };

        Assert.Equal(mine, new GameStateWithLocalInfo("me", "match", state, new GameConfig()).IsMyTurn);
    }

    /// <summary>
    /// With a target of 2, scores of 1 and 1 are a tiebreaker, 1 and 0 are not. With a target of 0,
    /// scores of -1 are also one short, yet must not count.
    /// </summary>
    [Theory]
    [InlineData("me", 2, 1, 1, true)]
    [InlineData("me", 2, 1, 0, false)]
    [InlineData("you", 2, 1, 1, false)]
    [InlineData("me", 0, -1, -1, false)]
    public void A_tiebreaker_is_the_judge_facing_players_all_one_short(
        string judge, uint target, int yours, int theirs, bool expected)
    {
        using var host = new TestHost();
        var state = new GameState
        {
            JudgeId = judge,
            Players = [new() { Id = "me" }, new() { Id = "you", Score = yours }, new() { Id = "they", Score = theirs }],
        };

        Assert.Equal(expected, new GameStateWithLocalInfo("me", "match", state, new() { WinningScore = target }).IsTieBreaker);
    }
}
