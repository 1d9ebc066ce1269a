/*
 * Tests the waiting popup and the lobby on a bare TestHost, with no match behind them. Each test
 * builds the layout on a canvas, takes the popup out of it through Into, and then drives it by
 * calls, presses and simulated time.
 */
namespace Quipstrip.Game.Tests;

public class RoomPopupTests
{
    [Fact]
    public void The_waiting_dots_run_in_a_loop_and_start_over_at_each_opening()
    {
        using var host = new TestHost().StartServices();
        host.Show(Kit.Canvas(Kit.Backdrop(Colors.Blue), WaitingForOpponentsLayout.Build().Into(out var popup)));
        var dots = new List<int>();

        popup.Open();
        // The quarter second puts each sample in the middle of a half-second step, away from the
        // moment the dots change.
        host.Run(0.25);
        for (var i = 0; i < 5; i++)
        {
            dots.Add(popup.WaitingText.Text.Count(letter => letter == '.'));
            host.Run(0.5);
        }
        host.Pictures("waiting");
        // The loop has run on to 2.75 seconds, where three dots are due, so the single dot after
        // reopening shows that the count was reset.
        popup.Close();
        popup.Open();

        Assert.Equal([1, 2, 3, 1, 2], dots);
        Assert.Equal("Waiting for opponents.", popup.WaitingText.Text);
    }

    [Fact]
    public void The_lobby_lists_who_is_there_and_asks_before_leaving()
    {
        using var host = new TestHost().StartServices();
        host.Show(Kit.Canvas(Kit.Backdrop(Colors.Blue), LobbyLayout.Build().Into(out var lobby), SharedDialogsLayout.Build()));
        // Added before the lobby opens, so InitAndOpen has to clear it.
        lobby.AddPlayerToList(9, "From the last room", 1);

        lobby.InitAndOpen("HONK42");
        foreach (var (id, name) in new[] { "Pip", "Noodle", "Aunt Bramble", "Captain Damp", "Fig" }.Index())
            lobby.AddPlayerToList((ulong)id, name, 7 * id + 1);
        // Id 1 is Noodle, as ids follow the array from 0. Nobody has id 77, and removing it must
        // change nothing.
        lobby.RemovePlayerFromList(1);
        lobby.RemovePlayerFromList(77);
        host.Run(0.5);
        Assert.Equal(
            ["Pip", "Aunt Bramble", "Captain Damp", "Fig"],
            lobby.Node.FindAll<PlayerLobbyCell>().Select(cell => cell.UsernameText.Text));
        host.Pictures("lobby");

        host.Press("Leave");
        host.Press("Stay");
        Assert.True(lobby.Opened);
        // The first press asks for confirmation and the second answers it with the dialog's own
        // Leave.
        host.Press("Leave", times: 2);
        Assert.False(lobby.Opened || DisplayTextPopup.Instance.Opened);
    }
}
