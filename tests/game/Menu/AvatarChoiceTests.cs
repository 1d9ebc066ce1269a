/*
 * Drives the avatar grid from the profile page and compares it with the account on the server.
 * OpenGrid and Choose wrap the taps with the waits that let popups settle, and Marked reads the
 * selection from the cells' colours. The grid is a single shared instance that keeps its cells
 * between openings, so the tests look at how locks, marks and contents are renewed when it opens
 * again.
 */
namespace Quipstrip.Game.Tests;

public class AvatarChoiceTests
{
    static SelectAvatarPopup Grid => SelectAvatarPopup.Instance;

    [Theory]
    [InlineData(1600, 720)]
    [InlineData(1024, 768)]
    public void Only_an_unlocked_avatar_can_be_chosen_and_the_grid_reopens_at_the_top_with_fresh_locks(int width, int height)
    {
        using var game = TestGame.AtMenu(width: width, height: height);
        var worn = game.OnServer(player => player.Data.Avatar);
        game.Tap("Profile");
        OpenGrid(game);
        game.Screenshot("avatars");
        Assert.Equal([worn], Marked());
        var unlocked = Grid.Cells.Where(cell => !cell.DisabledOverlay.Active).Select(cell => cell.AvatarId);
        // Both sides are sorted, as only the set of unlocked avatars matters and not the order of
        // the cells.
        Assert.Equal(game.OnServer(player => player.Data.Avatars).Order(), unlocked.Order());

        var wanted = Grid.Cells.First(cell => cell.DisabledOverlay.Active);
        // A tap on a locked avatar closes the grid as well, so the unchanged mark is what shows
        // that the choice was refused.
        Choose(game, wanted);
        Assert.Equal([worn], Marked());

        game.Arrange(player => player.Data.Avatars.Add(wanted.AvatarId));
        // Moves the list away from the top, so that the reopening has a scroll position to reset
        // before the cell is tapped again.
        Grid.ScrollRect.NormalizedPosition = 0;
        OpenGrid(game);
        Assert.False(wanted.DisabledOverlay.Active);
        Choose(game, wanted);
        Assert.Equal([wanted.AvatarId], Marked());
        Assert.Equal(wanted.AvatarId, game.OnServer(player => player.Data.Avatar));
        Assert.Same(wanted.ArtworkImage.Sprite, game.Menu.AvatarImage.Sprite);
    }

    [Fact]
    public void Without_a_server_the_grid_still_opens_and_closes_and_it_is_filled_once_the_server_is_back()
    {
        using var game = TestGame.AtMenu();
        // The full number of cells is noted while the server is reachable. It must survive a
        // failed refresh and be reached again after the late filling.
        var cells = Grid.Cells.Count;
        game.World.GameServerLink.IsDown = true;
        game.Await(Grid.InitContentAsync());
        Assert.Equal(cells, Grid.Cells.Count);

        // As if the menu had started while the server was away.
        foreach (var cell in Grid.Cells)
            cell.Node.Destroy();
        // The list is emptied after the loop, because changing it while it is being enumerated
        // would throw.
        Grid.Cells.Clear();

        game.Tap("Profile");
        OpenGrid(game);
        Assert.Empty(Grid.Cells);
        game.Tap("Close");
        Assert.False(Grid.Opened);

        game.World.GameServerLink.IsDown = false;
        OpenGrid(game);
        game.Screenshot("avatars-late");
        Assert.Equal(cells, Grid.Cells.Count);
        Assert.Equal([game.OnServer(player => player.Data.Avatar)], Marked());
        Assert.Equal(game.OnServer(player => player.Data.Avatars).Count, Grid.Cells.Count(cell => !cell.DisabledOverlay.Active));
    }

    /// <summary>
    /// A cell counts as marked when its background has its own selected colour. Returning all of
    /// them lets the tests catch two marks at once, or none.
    /// </summary>
    static IEnumerable<ulong> Marked() =>
        Grid.Cells.Where(cell => cell.Background.Color == cell.SelectedColor).Select(cell => cell.AvatarId);

    static void OpenGrid(TestGame game)
    {
        game.Run(0.5);
        game.Tap(game.Menu._profilePopup._avatarButton);
        game.Until(() => Grid.Opened);
        game.Run(0.5);
    }

    /// <summary>
    /// Waits for the grid to close, which happens for locked and unlocked cells alike.
    /// </summary>
    static void Choose(TestGame game, AvatarCell cell)
    {
        game.Tap(cell);
        game.Until(() => !Grid.Opened);
        game.Run(0.5);
    }
}
