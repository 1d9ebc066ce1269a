/*
 * Listens to match callbacks from OnStart on and opens with the winner's name when a round has
 * been decided.
 */
namespace Quipstrip.Game;

/// <summary>The banner that names the round's winner.</summary>
sealed class RoundWinnerPopup : Popup
{
    public required Label WinnerNameText;

    public void InitAndOpen(PlayerInfo winner)
    {
        WinnerNameText.Text = $"{WinnerNameText.Wins(winner)} this round!";
        Open();
    }

    protected override void OnStart() => MainContext.NetworkingClient.OnMatchCallbackObservable.Subscribe(this, OnMatchEvent);

    void OnMatchEvent(GameStateWithLocalInfo state)
    {
        // Other callbacks are ignored, as is a winner who cannot be found among the players, since
        // there would be no name to show.
        if (state.CallbackType == NetworkCallbackType.SelectRoundWinner && state.FindPlayer(state.LastRoundWinner) is { } winner)
            InitAndOpen(winner);
    }
}
