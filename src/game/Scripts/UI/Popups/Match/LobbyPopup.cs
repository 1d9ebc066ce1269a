/*
 * Shows a private room's code and keeps one cell for each player added. InitAndOpen empties the
 * list for a new room, after which AddPlayerToList and RemovePlayerFromList keep PlayerCells and
 * the cells under PlayerListRoot in step. Leaving goes through a question in DisplayTextPopup
 * first.
 */
namespace Quipstrip.Game;

/// <summary>A private room's code and the players who have come in.</summary>
sealed class LobbyPopup : Popup
{
    public required Func<PlayerLobbyCell> PlayerLobbyCellTemplate;
    public required Node PlayerListRoot;
    public required Label RoomCodeText;
    public readonly List<(ulong Id, PlayerLobbyCell Cell)> PlayerCells = [];
    internal required BumpButton _leaveButton;
    internal required BumpButton _startButton;

    public void InitAndOpen(string roomCode)
    {
        RoomCodeText.Text = roomCode;
        // The cells are destroyed before the list is cleared, or the former room's players would
        // stay on screen with nothing to find them by.
        PlayerCells.ForEach(entry => entry.Cell.Node.Destroy());
        PlayerCells.Clear();
        Open();
    }

    public void AddPlayerToList(ulong id, string username, int level)
    {
        var cell = PlayerListRoot.Add(PlayerLobbyCellTemplate());
        cell.Init(username, level);
        PlayerCells.Add((id, cell));
    }

    public void RemovePlayerFromList(ulong playerId)
    {
        var index = PlayerCells.FindIndex(entry => entry.Id == playerId);
        // An id that is not listed is ignored.
        if (index < 0)
            return;
        PlayerCells[index].Cell.Node.Destroy();
        PlayerCells.RemoveAt(index);
    }

    public void OnClickLeave()
    {
        // Held in a local so that the callback closes the same box that asked.
        var box = DisplayTextPopup.Instance;
        box.InitAndOpenTwoButtons("Do you want to leave the room?", "Stay", "Leave", () =>
        {
            Close();
            box.Close();
        });
    }

    /// <summary>The server has no call that starts a private room.</summary>
    public static void OnClickStart() { }

    protected override void OnCreate()
    {
        _leaveButton.OnClickObservable.Subscribe(this, OnClickLeave);
        _startButton.OnClickObservable.Subscribe(this, OnClickStart);
    }
}
