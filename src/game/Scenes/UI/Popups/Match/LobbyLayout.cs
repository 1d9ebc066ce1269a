/*
 * Builds the popup that shows a room code, a scrolling two-column grid of players and the Leave
 * and Start buttons. Build makes the nodes first and then hands the popup those it has to change
 * or listen to. The grid starts empty: the popup gets it as a root, together with Cell as the
 * method that makes a player's cell.
 */
namespace Quipstrip.Game;

static class LobbyLayout
{
    static readonly Vector2 CellSize = new(600, 130);

    public static LobbyPopup Build()
    {
        var code = Kit.Nickname(TextStyle.Title);
        var list = Kit.Grid(CellSize, new Vector2(Space.Medium, Space.Small), columns: 2).Padded(Space.Medium);
        var body = Kit.Column(
            Space.Medium,
            Kit.Row(Space.Medium, Kit.Label(TextStyle.Message, "Room code"), Kit.Banner(Colors.Purple, code)),
            Kit.Well(Corner.Large).Sized(1300, 490).With(Kit.Scroll(Axis.Vertical, list).Fill()),
            Kit.Row(
                Space.Large,
                Kit.Button("Leave", ButtonStyle.Danger).Into(out var leave),
                Kit.Button("Start", ButtonStyle.Primary).Into(out var start)));

        var popup = new LobbyPopup
        {
            PlayerLobbyCellTemplate = Cell,
            PlayerListRoot = list,
            RoomCodeText = code,
            _leaveButton = leave,
            _startButton = start,
        };
        return Kit.Frame(popup, OpeningType.Pop, Veil.Modal, Kit.Zoomed(new Vector2(1800, 1080), Kit.Sheet(body)));
    }

    /// <summary>
    /// Passed on as a method, so each call gives new nodes. The name is inset by 146 on the left
    /// and 140 on the right, which clears the 130-wide portrait and level badge, both sized from
    /// CellSize.Y.
    /// </summary>
    static PlayerLobbyCell Cell() => Kit.Group(
        Kit.Plate(Colors.Navy, Corner.Round).Fill(new Padding(Space.Medium, 12)),
        Kit.Icon("Avatar", CellSize.Y).Pin(Anchor.Left).Into(out var portrait),
        Kit.Nickname(TextStyle.Strong).Fill(new Padding(146, 30, 140, 30)).Aligned(Anchor.Left).Into(out var name),
        Kit.Burst(Colors.Blue).Sized(CellSize.Y).Pin(Anchor.Right).With(Kit.Label(TextStyle.Strong).Fill(26).Into(out var level)))
        .Attach(new PlayerLobbyCell { PortraitImage = portrait, UsernameText = name, LevelText = level });
}
