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
        Assert.Equal(game.OnServer(player => player.Data.Avatars).Order(), unlocked.Order());

        var wanted = Grid.Cells.First(cell => cell.DisabledOverlay.Active);
        Choose(game, wanted);
        Assert.Equal([worn], Marked());

        game.Arrange(player => player.Data.Avatars.Add(wanted.AvatarId));
        Grid.ScrollRect.NormalizedPosition = 0;
        OpenGrid(game);
        Assert.False(wanted.DisabledOverlay.Active);
        Choose(game, wanted);
        Assert.Equal([wanted.AvatarId], Marked());
        Assert.Equal(wanted.AvatarId, game.OnServer(player => player.Data.Avatar));
        Assert.Same(wanted.ArtworkImage.Sprite, game.Menu.AvatarImage.Sprite);
    }

    [Fact]
    public void Without_a_server_the_grid_still_opens_and_closes()
    {
        using var game = TestGame.AtMenu();
        var cells = Grid.Cells.Count;
        game.World.GameServerLink.IsDown = true;
        game.Await(Grid.InitContentAsync());
        Assert.Equal(cells, Grid.Cells.Count);

        game.Tap("Profile");
        OpenGrid(game);
        game.Tap("Close");
        Assert.False(Grid.Opened);
    }

    static IEnumerable<ulong> Marked() =>
        Grid.Cells.Where(cell => cell.Background.Color == cell.SelectedColor).Select(cell => cell.AvatarId);

    static void OpenGrid(TestGame game)
    {
        game.Run(0.5);
        game.Tap(game.Menu._profilePopup._avatarButton);
        game.Until(() => Grid.Opened);
        game.Run(0.5);
    }

    static void Choose(TestGame game, AvatarCell cell)
    {
        game.Tap(cell);
        game.Until(() => !Grid.Opened);
        game.Run(0.5);
    }
}
