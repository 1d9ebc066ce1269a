namespace Quipstrip.Game.Tests;

public class BootTests
{
    [Fact]
    public void A_first_start_creates_an_account_for_the_tutorial_and_the_next_signs_in_to_it()
    {
        using var first = TestGame.AtTutorial();
        var account = first.AccountId;
        Assert.True(AppController.OnBoarding);
        Assert.True(first.Log.Contains("Account created"));
        Assert.Equal(first.OnServer(player => player.Data.Avatar), MainContext.PlayerDetailsService.AvatarId);
        first.Arrange(player => player.SetTutorialStep((uint)OnboardingStep.FinishedFirstGame));

        using var second = first.Restart().UntilMenu();

        Assert.Equal(account, second.AccountId);
        Assert.True(second.Log.Contains("Login success"));
        Assert.False(AppController.OnBoarding);
    }

    [Fact]
    public void A_new_account_whose_avatars_cannot_be_fetched_still_gets_its_tutorial()
    {
        using var game = new TestGame(new TestWorld());

        // The ads start right before that fetch.
        GameApp.Phone.RewardedVideo.InitializationCompleted += () => game.World.GameServerLink.IsDown = true;
        game.UntilMatch();

        Assert.True(game.Log.Contains("Keeping the default avatar"));
        game.Log.Excuse("no list");
    }

    [Fact]
    public void A_veteran_whose_step_cannot_be_fetched_is_not_sent_to_the_tutorial()
    {
        using var game = new TestGame(new TestWorld().WithPlayer());

        // The line is dead for that one call, which follows the details.
        var link = game.World.GameServerLink;
        MainContext.PlayerDetailsService.CoinsObservable.Take(1).Subscribe(_ => link.IsDown = true);
        PlatformLog.Sink += entry =>
        {
            if (entry.Message.StartsWith("SERVER EXCEPTION"))
                link.IsDown = false;
        };
        game.Until(() => LostInternetPopup.Instance.Opened || AppController.OnBoarding);

        Assert.False(AppController.OnBoarding);
        game.ExpectError("no step");
    }

    [Fact]
    public void A_returning_player_gets_the_menu_with_their_state()
    {
        using var game = TestGame.AtMenu(coins: 321);

        Assert.Equal(321u, MainContext.PlayerDetailsService.Coins);
        Assert.True(MainContext.LocalSaveManager.Save.RefusedLogin);
        Assert.True(game.KeepsScreenAwake);
        Assert.True(game.Log.Contains("Fetched 0 notifications"));
    }

    [Fact]
    public void The_lost_connection_popup_stays_for_as_long_as_the_services_are_out_of_reach()
    {
        using var game = TestGame.AtMenu();

        game.World.WebLink.IsDown = true;
        game.Until(() => game.Shows("It looks like you're offline."), timeout: 10, frame: 0.1);
        game.Run(10, frame: 0.1);
        Assert.Single(game.AnalyticsEvents(), entry => entry.StartsWith("no_internet_popup"));

        game.World.WebLink.IsDown = false;
        game.Until(() => !LostInternetPopup.Instance.Opened, timeout: 10, frame: 0.1);
    }
}
