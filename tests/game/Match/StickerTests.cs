/*
 * Tests stickers during the reveal: giving them, seeing them burst on cards, and the toasts and
 * emoji meter that follow those the player receives. Nearly all tests start from InReveal, where
 * comics 10, 30 and 31 are up for viewing, 10 being the player's own. The tests do not rely on
 * which comes first, so they read Comic or move on with RevealUpTo. GiveSticker plays the other
 * players, and simulated time drives the toasts.
 */
using static Quipstrip.Game.Tests.ScriptedMatch;
using static Quipstrip.Game.Tests.TableSteps;

namespace Quipstrip.Game.Tests;

public class StickerTests
{
    /// <summary>
    /// Names the givers of the toasts at full opacity, leaving out those that are fading. The name
    /// is the third word of the text, so this works only for givers whose name has no space.
    /// </summary>
    static IEnumerable<string> Toasts =>
        Table._toasterTextsRoot.Children.Cast<Label>().Where(toast => toast.Alpha == 1).Select(toast => toast.Text.Split(' ')[2]);

    [Fact]
    public void Each_other_comic_takes_one_sticker_and_the_last_press_reports_the_reveal()
    {
        using var game = Veteran();
        var match = InReveal(game);

        // Both stickers are tapped on each comic, but the player's own takes none and each other
        // one takes only the first. Three comics therefore give two sticker requests, sorted below
        // because the order of the comics is open, and the last Next adds "finish".
        for (var comic = 0; comic < 3; comic++)
        {
            Assert.Equal(Comic[2] == 10, Table._disabledStickersMessage.Active);
            game.Tap(Table._stickersLayout.Children[0]);
            game.Tap(Table._stickersLayout.Children[1]);
            game.Press("Next");
        }

        Assert.Equal(["sticker 30", "sticker 31"], match.Requests[..2].Order());
        Assert.Equal(["finish"], match.Requests[2..]);
        Assert.Equal(2, game.AnalyticsEvents().Count(entry => entry.StartsWith("emoji_used")));
        Assert.False(Table._stickersTrayRoot.Active);
    }

    [Fact]
    public void Stickers_that_cannot_be_fetched_leave_an_empty_tray_and_the_match_going_on()
    {
        using var game = Veteran();
        game.World.GameServerLink.IsDown = true;
        var match = new ScriptedMatch(game);
        // Pushed directly because Start would wait for stickers that cannot come.
        match.Push(NetworkCallbackType.StartMatch);
        game.Run(1);
        Assert.Empty(Table._stickersLayout.Children);

        game.World.GameServerLink.IsDown = false;
        match.PlayUpToReveal();
        // The reconnection makes the table ask for the stickers again, now that the link is up.
        match.Push(NetworkCallbackType.Reconnected);
        game.Until(() => Table._stickersLayout.Children.Count > 0);
    }

    [Fact]
    public void A_sticker_bursts_once_when_its_card_is_face_up()
    {
        using var game = Veteran();
        var match = InReveal(game);
        // Picks one comic that is on show and one of 30 and 31 that is not. If 30 is showing, 31
        // is the waiting one.
        var (shown, waiting) = (Comic[2], new[] { 30, 31 }.First(card => card != Comic[2]));

        match.GiveSticker("Pip", CardNumbered(waiting).OwnerId!, 5);
        Assert.Empty(Table._emojiBurstRoot.Children);
        match.GiveSticker("Pip", CardNumbered(shown).OwnerId!, 5);
        // Announces no new sticker, so the burst must not be repeated.
        match.Push(NetworkCallbackType.AddSticker);
        Assert.Single(Table._emojiBurstRoot.Children);
        game.Run(0.45);
        game.TablePictures("reveal");

        // The sticker given earlier bursts only now that its card is turned up, next to the first
        // burst, which is still running.
        game.RevealUpTo(waiting);
        Assert.Equal(2, Table._emojiBurstRoot.Children.Count);
        game.Run(10, frame: 0.1);
        Assert.Empty(Table._emojiBurstRoot.Children);
    }

    /// <summary>
    /// Twenty stickers just fill two rows of ten, while with a hundred the last one lies out of
    /// view until the tray is scrolled.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(100, true)]
    public void The_tray_shows_two_whole_rows_clear_of_the_toast_and_scrolls_to_the_rest(int owned, bool scrolls)
    {
        using var game = Veteran();
        game.Arrange(player => player.Data.Stickers.UnionWith(LocalBackend.Content.Catalogue.Stickers.Take(owned)));
        var match = InReveal(game);
        // Moves to a comic of another player, as the tester's own takes no sticker. The sticker
        // given next brings up a toast to measure against the help message.
        game.RevealUpTo(30);
        match.GiveSticker("Pip", Me, 1);
        game.Run(0.3);
        var stickers = Table._stickersLayout.Children;
        var window = Table._stickersLayout.Parent!;

        game.Pictures($"tray-{owned}", () =>
        {
            Assert.Equal(20, stickers.Count(sticker => window.WorldBounds.Contains(sticker.WorldBounds)));
            Assert.True(Scenes.Root.Rect.Contains(window.WorldBounds));
            Assert.False(Table._stickerHelperMessage.WorldBounds.Overlaps(Table._toasterTextsRoot.Children[0].WorldBounds));
        });
        Assert.Equal(scrolls, !game.CanPress(stickers[^1]));

        game.Loop.Input.Wheel(window.WorldBounds.Center, notches: 10);
        game.Run(1);
        game.Tap(stickers[^1]);
        Assert.Equal(["sticker 30"], match.Requests);
    }

    [Fact]
    public void The_judges_pick_does_not_cover_the_comic_that_a_player_is_still_reading()
    {
        using var game = Veteran();
        var match = InReveal(game);
        var reading = Comic;

        // The judge picks the comic the player is not reading, so a table that followed the pick
        // at once would show a different third card.
        match.State.ThirdCardId = CardId(reading[2] == 30 ? 31 : 30);
        match.Push(NetworkCallbackType.SelectedCard);
        game.Run(0.7);

        Assert.Equal(reading, Comic);
    }

    /// <summary>
    /// Times count from the first sticker. One that arrives after 1.0 seconds waits until 1.5,
    /// while one that arrives after 2.0 is shown at once.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.5)]
    [InlineData(2.0, 2.0)]
    public void A_toast_gives_way_to_the_next_after_a_second_and_a_half(double arrival, double change)
    {
        using var game = Veteran();
        var match = InReveal(game);

        match.GiveSticker("Pip", Me, 1);
        game.Run(arrival - 0.05);
        Assert.Equal(["Pip"], Toasts);
        game.Run(0.05);
        match.GiveSticker("Noodle", Me, 2);
        // Stops at 1.4 seconds in the first case, just before the change, when the meter is still
        // on step 1. In the second case no time passes and the meter is already on step 2, so it
        // moves with the toast and not with the sticker's arrival.
        game.Run(Math.Max(0, change - arrival - 0.1));
        Assert.Equal(change > arrival ? 1 : 2, Table._emojiMeter.CurrentStep);

        // Without a successor the toast is still solid 2.8 or 2.9 seconds after it appeared, and
        // it is gone by 3.8.
        game.Run(2.9);
        Assert.Equal(["Noodle"], Toasts);
        game.Run(0.9);
        Assert.Empty(Table._toasterTextsRoot.Children);
    }

    [Fact]
    public void More_stickers_than_spots_and_more_tiers_than_steps_do_no_harm()
    {
        using var game = Veteran();
        var match = InReveal(game);
        game.RevealUpTo(10);

        for (var i = 0; i < 7; i++)
            match.GiveSticker("Pip", Me, 1);
        // Long enough for all seven toasts: at 1.5 seconds each, the last one starts after 9
        // seconds.
        game.Run(12);

        Assert.All(CardNumbered(10).StickersRoots, spot => Assert.True(spot.Active));
        Assert.Equal(7, Table._emojiMeter.CurrentStep);
        // The last tier is worth 7 * 3 = 21 XP.
        Assert.StartsWith("21<sprite", Table._emojiMeter._arrowText.Text);
        Assert.All(
            [Table._emojiMeter, Table._smallEmojiMeter],
            meter => Assert.Equal(meter._ripplesRoot.Height, meter._ripplesRoot.AnchoredPosition.Y, 0.01));
        Assert.Equal(7, game.AnalyticsEvents().Count(entry => entry.StartsWith("emoji_meter")));
    }

    [Fact]
    public void A_new_round_drops_the_toasts_that_are_still_waiting()
    {
        using var game = Veteran();
        var match = InReveal(game);
        match.GiveSticker("Pip", Me, 1);
        match.GiveSticker("Noodle", Me, 2);

        match.NewRound("Noodle", 22);
        // The second toast would have come up after 1.5 seconds and moved the meter to step 2, so
        // step 1 shows that it was dropped.
        game.Run(5);

        Assert.Equal(1, Table._emojiMeter.CurrentStep);
    }

    static ScriptedMatch InReveal(TestGame game) => new ScriptedMatch(game).Start().PlayUpToReveal();
}
