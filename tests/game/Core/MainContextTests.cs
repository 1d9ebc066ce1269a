namespace Quipstrip.Game.Tests;

public class MainContextTests
{
    [Fact]
    public void A_second_root_gives_way_to_the_first_which_goes_on_relaying_pauses()
    {
        using var host = new TestHost().StartServices();
        var messages = MainContext.AppMessageService;
        var pauses = messages.OnApplicationPauseMessage.ToLiveList();
        Scenes.Register("Again", () => [MainContextLayout.Build()]);

        Scenes.Load("Again");
        host.Loop.SetPaused(true);
        host.Loop.SetPaused(false);

        Assert.Single(Scenes.Root.FindAll<MainContext>());
        Assert.Same(messages, MainContext.AppMessageService);
        Assert.Equal([true, false], pauses);
    }
}
