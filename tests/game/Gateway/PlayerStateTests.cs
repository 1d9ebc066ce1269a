/*
 * Checks what PlayerDetailsService derives from the server's data: level progress, claimable
 * rewards, the avatar, the season deck and the coins. Most tests change the player on the backend
 * with Arrange, which the game does not notice until an update or a poll fetches the details
 * again. The last two take the link down, once for a service that has never loaded and once for
 * one that has.
 */
namespace Quipstrip.Game.Tests;

public class PlayerStateTests
{
    static PlayerDetailsService State => MainContext.PlayerDetailsService;

    // The backend's first levels begin at 0, 50 and 110 experience, and the first is claimed from the start.
    [Theory]
    [InlineData(10, OnboardingStep.FinishedTutorial, 0.2f, null)]
    [InlineData(65, OnboardingStep.FinishedTutorial, 0.25f, 2u)]
    [InlineData(65, OnboardingStep.Started, 0.25f, null)]
    [InlineData(1_000_000, OnboardingStep.FinishedTutorial, 1f, 2u)]
    internal void The_level_track_gives_the_progress_and_the_first_reward_to_claim(
        uint xp, OnboardingStep step, float progress, uint? claimable)
    {
        using var game = TestGame.AtMenu();
        game.Arrange(player => (player.Data.Xp, player.Data.TutorialStep) = (xp, (uint)step));
        // Both lists are opened before the update, so that they record what it publishes.
        using var fractions = State.LevelCompletionPercentageObservable.ToLiveList();
        using var rewards = State.LevelRewardClaimableObservable.ToLiveList();

        game.Await(State.UpdateAfterMatch());

        // Progress counts from the start of the current level: 10 of the first 50 is 0.2, and 65
        // is 15 of the 60 between 50 and 110, so 0.25. Past the last level it stays at 1.
        // Assert.Single also fails if the update publishes the fraction twice.
        Assert.Equal(progress, Assert.Single(fractions), precision: 4);
        // The lowest unclaimed level is offered, so a million experience still gives 2. At the
        // Started step nothing is offered, the list stays empty and the result is null.
        Assert.Equal(claimable, rewards.SingleOrDefault()?.Level);
    }

    [Fact]
    public void Season_claimables_are_the_levels_reached_and_not_claimed()
    {
        using var game = TestGame.AtMenu();
        var third = State.SeasonLevelDetails![2];
        game.Arrange(player =>
        {
            // Experience exactly at the third threshold counts as reached. That makes three
            // levels, less the claimed first one, so 2 are left.
            player.Data.SeasonXp = third.XpThreshold;
            player.Data.ClaimedSeasonLevels.Add(1);
        });
        using var counts = State.SeasonClaimablesObservable.ToLiveList();

        game.Await(State.UpdateAfterMatch());

        Assert.Equal([2], counts);
        Assert.True(State.PlayerCanClaimFirstSeasonReward());
    }

    [Fact]
    public void Only_an_unlocked_avatar_can_be_worn()
    {
        using var game = TestGame.AtMenu();
        var avatars = game.Await(MainContext.NetworkingClient.GetAvatarsAsync());
        var (owned, locked) = (avatars.Last(avatar => avatar.Unlocked).Id, avatars.Last(avatar => !avatar.Unlocked).Id);

        Assert.True(game.Await(State.UpdateAvatarIdAsync(owned)));
        Assert.False(game.Await(State.UpdateAvatarIdAsync(locked)));

        Assert.Equal(owned, State.AvatarId);
        // The locked avatar has to be turned down with a plain false, not by way of an exception
        // on the server.
        Assert.False(game.Log.Contains("SERVER EXCEPTION"));
    }

    [Fact]
    public void The_current_season_deck_depends_on_the_account_mode()
    {
        using var game = TestGame.AtMenu();
        var decks = game.Await(MainContext.NetworkingClient.GetAllDecksAsync());
        // Filters the same fetched decks anew on each call, so a different result can only come
        // from the changed player state.
        string[] SeasonDecks() => [.. decks.Where(State.IsCurrentSeasonPass).Select(deck => deck.Name)];
        Assert.Equal(["rookie"], SeasonDecks());

        game.Arrange(player => player.Season.FinishOnboarding());
        game.Await(State.UpdatePlayerDetailsAsync());

        Assert.Equal(["pickle_party"], SeasonDecks());
    }

    [Fact]
    public void Details_that_were_never_loaded_offer_a_retry_and_the_queries_still_answer()
    {
        using var game = TestGame.AtMenu(coins: 50);
        // A separate service with nothing loaded, since the one in MainContext already has its
        // details from the start of the game.
        var fresh = new PlayerDetailsService();
        game.World.GameServerLink.IsDown = true;

        game.Await(fresh.UpdatePlayerDetailsAsync());
        game.Until(() => game.Shows("Failed to load player info."));

        Assert.Equal((0u, 0u), (fresh.Coins, fresh.GetPlayerCurrentLevel().Level));
        Assert.Equal(Misc.DbIdFromString("Avatar001"), fresh.AvatarId);
        // Even a price of 0 is refused while the details are missing, although 0 coins would cover
        // it.
        Assert.False(fresh.PlayerCanBuyItemWithCoins(0));
        Assert.False(game.Await(fresh.UpdateAvatarIdAsync(fresh.AvatarId)));
        game.ExpectError("no list");

        // A retry that fails asks again; one that works takes the box away.
        game.Tap("Retry");
        // The loading popup has to be gone too, or the text of the first failure could be taken
        // for that of the second.
        game.Until(() => !LoadingPopup.Instance.Opened && game.Shows("Failed to load player info."));
        game.World.GameServerLink.IsDown = false;
        game.Tap("Retry");
        game.Until(() => !Popup.IsAnyPopupOpened);
        Assert.Equal(50u, fresh.Coins);
    }

    [Fact]
    public void Loaded_details_outlast_an_outage_and_the_next_poll_brings_them_up_to_date()
    {
        using var game = TestGame.AtMenu(coins: 50);
        game.World.GameServerLink.IsDown = true;

        game.Await(State.UpdatePlayerDetailsAsync());
        game.Poll();
        Assert.Equal(50u, State.Coins);
        // Unlike a service that never loaded, this one keeps its last values and puts no box in
        // the player's way.
        Assert.False(DisplayTextPopup.Instance.Opened);

        game.Arrange(player => player.Data.Coins = 60);
        game.World.GameServerLink.IsDown = false;
        // No update is called here. The time limit leaves room for the regular poll to come round
        // and fetch the new amount.
        game.Until(() => State.Coins == 60, timeout: 100, frame: 0.25);
    }
}
