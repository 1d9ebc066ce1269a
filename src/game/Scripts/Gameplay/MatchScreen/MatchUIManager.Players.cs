/*
 * Keeps one cell per player. The local player's cell is permanent and only refilled, while
 * RecreatePlayersUI destroys the opponents' cells and builds them anew from the state.
 * ShowWhoseTurn then marks the opponents that the match is waiting for.
 */
namespace Gameplay;

// The players' cells.
sealed partial class MatchUIManager
{
    readonly List<PlayerUI> _opponentUIs = [];

    public IReadOnlyList<PlayerUI> OpponentUIs => _opponentUIs;

    IEnumerable<PlayerUI> PlayerUIs => _opponentUIs.Prepend(_localPlayerUI);

    /// <summary>
    /// Null if no cell has this player's id.
    /// </summary>
    public PlayerUI? GetPlayerUI(string playerId) => PlayerUIs.FirstOrDefault(cell => cell.PlayerId == playerId);

    void RecreatePlayersUI(GameStateWithLocalInfo state)
    {
        _opponentUIs.ForEach(cell => cell.Node.Destroy());
        _opponentUIs.Clear();
        foreach (var player in state.GameState.Players)
        {
            var cell = player.Id == state.LocalPlayerId ? _localPlayerUI : AddOpponentToUI();
            cell.PlayerId = player.Id;
            cell.UpdateUsername(player.Nickname);
            cell.UpdateAvatar(player.AvatarId);
            cell.UpdateScore(player.Score);
            cell.UpdateJudge(player.Id == state.GameState.JudgeId);
            cell.UpdateLeagueIcon(player.LeagueTier);
        }
    }

    PlayerUI AddOpponentToUI()
    {
        var cell = _opponentUIsRoot.Add(_opponentTemplate());
        _opponentUIs.Add(cell);
        return cell;
    }

    void ShowWhoseTurn(GameStateWithLocalInfo state)
    {
        _roundSign.Show(state);
        // Once the winner is shown nobody is marked, whatever the phase says. A cell whose player
        // is not in the state is unmarked too.
        var undecided = _currentView != ViewType.Winner;
        foreach (var cell in _opponentUIs)
            cell.UpdateThinking(undecided && state.FindPlayer(cell.PlayerId) is { } player && state.IsWaitingFor(player));
    }
}
