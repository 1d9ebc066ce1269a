namespace Gameplay;

/// <summary>Says who judges, and whether the round is red, in the views where the players' cells are out of sight.</summary>
sealed class RoundSign : Component
{
    public required Image JudgePortrait;
    public required Label JudgeName;
    public required List<Node> RedRoundMarks;

    public void Show(GameStateWithLocalInfo state)
    {
        foreach (var mark in RedRoundMarks)
            mark.Active = state.IsRedBonusRound;

        var judge = state.FindPlayer(state.GameState.JudgeId);
        Node.Active = judge is not null;
        if (judge is null)
            return;
        JudgeName.Text = state.IsJudge ? "You" : judge.Nickname;
        MainContext.ArtworksManager.LoadAvatar(judge.AvatarId, JudgePortrait);
    }
}
