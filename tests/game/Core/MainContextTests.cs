/*
 * Covers the life of the MainContext root: a duplicate yields to the one in place, and the way
 * back from a match clears the state of the scene that goes before it builds the menu anew.
 */
namespace Quipstrip.Game.Tests;

public class MainContextTests
{
    [Fact]
    public void A_second_root_gives_way_to_the_first_which_goes_on_relaying_pauses()
    {
        using var host = new TestHost().StartServices();
        var messages = MainContext.AppMessageService;
        // The list is started before the second scene loads, so it spans the change. A second
        // relay would show up as doubled entries.
        var pauses = messages.OnApplicationPauseMessage.ToLiveList();
        Scenes.Register("Again", () => [MainContextLayout.Build()]);

        Scenes.Load("Again");
        host.Loop.SetPaused(true);
        host.Loop.SetPaused(false);

        Assert.Single(Scenes.Root.FindAll<MainContext>());
        Assert.Same(messages, MainContext.AppMessageService);
        Assert.Equal([true, false], pauses);
    }

    [Fact]
    public void Leaving_a_match_forgets_its_popups_and_the_tutorial_at_once_and_rebuilds_the_menu_from_fresh_details()
    {
        using var game = TestGame.AtMenu(coins: 10);
        DisplayTextPopup.Instance.InitAndOpenNoButtons("Left open by the scene that goes.", canExit: false);
        AppController.OnBoarding = true;
        game.Arrange(player => player.Data.Coins = 60);

        var back = MainContext.AppController.GoBackToMenuFromMatchAsync();
        // The task is not awaited yet, so this sees what the call does before it first gives up
        // control.
        Assert.Equal((false, 0), (AppController.OnBoarding, Popup.NbOpened));

        game.Await(back);
        Assert.False(Scenes.Find<DownloadContentPopup>()!.Opened);
        Assert.False(DisplayTextPopup.Instance.Opened);
        // The menu opened with 10 coins and the server was changed to 60 afterwards, so 60 proves
        // a new fetch.
        Assert.Equal(60u, MainContext.PlayerDetailsService.Coins);
    }
}
