/*
 * Buys and claims things in the shop through a running game, and checks its shelves, tabs and
 * countdowns. The purchase tests compare the screen with the server's data and with the analytics
 * statuses, which record every attempt and how it ended. The countdown tests feed the shop
 * hand-made details, or have the world's Meddler rewrite the server's reply, and then watch when
 * new details are asked for. TimeShopCalls records those calls by the world's clock, and
 * AssertSpaced judges the gaps between them; it has to be told of moments at which a call may come
 * early.
 */
using System.Collections.Concurrent;
using Quipstrip.Desktop.Phone;
using Wire = Quipstrip.Server.Proto.Account;

namespace Quipstrip.Game.Tests;

public class ShopTests
{
    /// <summary>
    /// Must match the game's wording letter for letter. It is only used to check that the question
    /// is absent, so a different text would let those checks pass unnoticed.
    /// </summary>
    const string Question = "Do you want buy this item?";

    static ShopPopup Shop => ShopPopup.Instance;

    /// <summary>
    /// Both calls to Single throw unless the shop has exactly one balance with exactly one label in
    /// it.
    /// </summary>
    static string Balance => Shop.Node.FindAll<CoinBalance>().Single().Node.FindAll<Label>().Single().Text;

    [Theory, ClassData(typeof(ScreenShapes))]
    public void The_free_items_are_claimed_once_and_then_count_down(int width, int height)
    {
        using var game = TestGame.AtMenu(width: width, height: height);
        game.OpenShop();
        game.Screenshot("shop-offers");
        Assert.Equal(["FREE!", "FREE!"], [Shop.FreePackTimer.Text, Shop.FreeBoostersTimer.Text]);
        Assert.Equal("x2", Shop.FreeBoostersAmountText.Text);

        // On the half of its tag that hangs below the tile.
        var tag = Shop.FreePackShopCell.Node.FindAll<Label>().Single(label => label.Text == "FREE!");
        game.TapAt(tag.WorldBounds.Center - new Vector2(0, 6));
        game.Until(() => game.Shows("4 cards remaining"));
        game.Run(1);
        game.Screenshot("free-pack-card");
        Assert.Equal(5, game.CollectPack("free-pack-summary").Count);
        game.Screenshot("shop-offers-claimed");
        // The wait is four hours, and the missing last digit allows for up to ten seconds spent on
        // the reveal: 03:59:50 to 03:59:59.
        Assert.StartsWith("03:59:5", Shop.FreePackTimer.Text);
        // The mark on the offers tab stays as long as one of the two free items can still be
        // claimed, and goes only after the boosters.
        Assert.Equal(
            [false, true, true],
            [Shop._freePackNotifRoot.Active, Shop._freeBoostersNotifRoot.Active, Shop._offersNotifRoot.Active]);
        var reminder = Scenes.Find<LocalNotificationCenter>()!.Pending.Single(notification => notification.NotificationId == 1);
        // The tolerance is in hours: 0.01 is 36 seconds.
        Assert.Equal(4, (reminder.FireTime - Time.Now).TotalHours, tolerance: 0.01);

        // The pack is already claimed, so this tap must do nothing. The single pair of statuses
        // below would show a second attempt.
        game.Tap(Shop.FreePackShopCell);
        game.Tap(Shop.FreeBoostersShopCell);
        game.CollectReward("x2");
        Assert.False(Shop._offersNotifRoot.Active);
        Assert.Equal(["Initiated", "Succeeded"], game.Statuses("claimed_free_pack"));
        Assert.Equal(["Initiated", "Succeeded"], game.Statuses("claimed_free_boosters"));
    }

    [Theory, ClassData(typeof(ScreenShapes))]
    public void A_pack_and_a_featured_card_are_paid_for_with_coins(int width, int height)
    {
        using var game = TestGame.AtMenu(coins: 200, width, height);
        game.OpenShop();
        game.GoToShelf("Packs");
        game.Screenshot("shop-packs");
        game.Tap(Shop.ShopCarouselWithCardPacks.Cells[1]);
        game.Run(0.5);
        game.Screenshot("shop-confirm");
        // The button shows the price as markup for the coin picture followed by the number, hence
        // the raw string.
        Assert.Equal("""<sprite="CoinIcon" name="CoinIcon">100""", DisplayTextPopup.Instance.YesText.Text);
        game.Tap("Yes");
        Assert.Equal(12, game.CollectPack().Count);
        Assert.Equal("100", Balance);

        game.GoToShelf("Featured");
        var featured = Shop.ShopCarouselWithFeaturedCards.Cells[0];
        game.Tap(featured);
        game.Tap("Yes");
        game.CollectReward("New card!");
        game.Screenshot("shop-featured");
        // 200 coins less 100 for the pack and 20 for the card. The balance on the screen and the
        // one on the server must agree.
        Assert.Equal(("80", 80u), (Balance, game.OnServer(player => player.Data.Coins)));
        Assert.True(featured._claimedIndicator.Active);
        game.Tap(featured);
        Assert.False(DisplayTextPopup.Instance.Opened);
        // Packs and featured cards report under separate names, so one purchase of each leaves one
        // pair in each.
        Assert.Equal(["Initiated", "Succeeded"], game.Statuses("purchased_soft_currency_item"));
        Assert.Equal(["Initiated", "Succeeded"], game.Statuses("purchased_featured_card"));
    }

    [Theory]
    [InlineData(1600, 720)]
    [InlineData(1024, 768)]
    public void Nothing_is_bought_without_the_coins_or_the_players_consent_or_the_servers(int width, int height)
    {
        using var game = TestGame.AtMenu(coins: 50, width, height);
        game.OpenShop();
        game.GoToShelf("Packs");
        var (affordable, tooDear) = (Shop.ShopCarouselWithCardPacks.Cells[0], Shop.ShopCarouselWithCardPacks.Cells[1]);

        // With 50 coins the second pack is out of reach, and the tap must not even bring up the
        // question.
        game.Tap(tooDear);
        Assert.False(game.Shows(Question));
        game.Tap(affordable);
        game.Tap("No Thanks");
        Assert.Empty(game.Statuses("purchased_soft_currency_item"));

        game.Tap(affordable);
        // Changed on the server only, after the client has already offered the pack. It costs
        // exactly 50, since 50 coins were enough to be asked, so 49 is one short and the server
        // must refuse.
        game.Arrange(player => player.Data.Coins = 49);
        game.Tap("Yes");
        game.Until(() => game.Shows("Something went wrong. Please try again."));
        game.Run(0.5);
        game.Screenshot("shop-refused");
        // One pair only: the declined question before it has left no trace.
        Assert.Equal(["Initiated", "Failed"], game.Statuses("purchased_soft_currency_item"));
        game.Tap("Dismiss");
        game.Tap("Back");
        Assert.False(Shop.Opened);
    }

    [Theory, ClassData(typeof(ScreenShapes))]
    public void The_tabs_and_the_row_of_panels_follow_each_other(int width, int height)
    {
        using var game = TestGame.AtMenu(width: width, height: height);
        // Exactly one tab may be gold, and the cursor must stand level with it, so a tab that
        // stays lit after the move fails too.
        void AssertTab(int index)
        {
            Assert.Equal([Shop.CategoryButtons[index]], Shop.CategoryButtons.Where(tab => tab.Text.Color == Colors.Gold));
            Assert.Equal(Shop.CategoryButtons[index].Node.WorldPosition.X, Shop._navbarCursor.WorldPosition.X, tolerance: 1);
        }

        game.OpenShop();
        AssertTab(0);
        game.GoToShelf("Packs");
        AssertTab(2);
        Assert.Equal(width / 2f, Shop.CategoryPanels[2].WorldPosition.X, tolerance: 1);

        // Drags the panels to the left by four fifths of the width; the row must settle on the
        // next panel and take the tab with it.
        game.Drag(Screen.Size * new Vector2(0.9f, 0.5f), Screen.Size * new Vector2(0.1f, 0.5f));
        game.Run(2);
        game.Screenshot("shop-boosters");
        AssertTab(3);

        game.Tap("Home");
        game.Run(0.5);
        game.OpenShop();
        AssertTab(0);
        // Reopening starts from the first panel and does not remember where the shop was left.
        Assert.Equal(0, Shop.ScrollRect.NormalizedPosition);
    }

    [Fact]
    public void A_countdown_that_runs_out_asks_once_for_new_details()
    {
        using var game = TestGame.AtMenu();
        game.OpenShop();
        var pushes = 0;
        MainContext.PlayerDetailsService.ShopDetailsObservable.Subscribe(Shop, () => pushes++);
        // Handed straight to the display and not through the observable, so it does not count as a
        // push.
        Shop.UpdateShopDisplay(new ShopDetails
        {
            FreeCardsPack = new() { SecondsToReset = 90_001 },
            FreeSeasonPassBooster = new() { SecondsToReset = 60 },
            FeaturedCards = new() { SecondsToReset = 2, Cards = [] },
        });

        // One frame of 0.3 seconds leaves 90,000.7, 59.7 and 1.7 seconds, and fractions are
        // dropped. 90,000 seconds are a day and an hour, of which only the hour is shown.
        game.Step(0.3);
        Assert.Equal(
            ["01:00:00", "00:00:59", "Refresh in: 00:00:01"],
            [Shop.FreePackTimer.Text, Shop.FreeBoostersTimer.Text, Shop.NewFeaturedCardsTimer.Text]);

        // Cells beyond the items keep their looks, but sell nothing.
        game.GoToShelf("Packs");
        game.Tap(Shop.ShopCarouselWithCardPacks.Cells[0]);
        Assert.Equal((false, 0), (game.Shows(Question), pushes));

        game.Run(4);
        // The server's real details replace the made-up ones: the pack was never claimed, so it is
        // free again. A single push shows that the expired countdown did not ask on every frame.
        Assert.Equal((1, "FREE!"), (pushes, Shop.FreePackTimer.Text));
    }

    // Sitting at the menu, the countdown runs on behind the closed shop.
    [Fact]
    public void A_shop_whose_every_countdown_is_over_is_asked_again_once_every_five_seconds_at_most()
    {
        // The free pack is really two hours away, so the true answer can be told from the
        // rewritten one at the end of the test.
        var world = new TestWorld().WithPlayer(player => player.Data.NextFreePack = player.Now.AddHours(2));
        world.Meddler.Rewrite<Wire.PlayerGetShopDetailsResponse>(ShopCall, SaysAllIsDue);
        var calls = TimeShopCalls(world);
        using var game = new TestGame(world).UntilMenu();
        var latest = default(ShopDetails);
        MainContext.PlayerDetailsService.ShopDetailsObservable.Subscribe(Shop, details => latest = details);

        var before = calls.Count;
        game.Run(30);
        // At least one call shows that the shop keeps asking; at most 30 / 5 + 1 = 7 fit into
        // thirty seconds, counting one at either end.
        Assert.InRange(calls.Count - before, 1, 30 / 5 + 1);

        // The first ask, at the start, counts as much as the countdown's own.
        AssertSpaced([.. calls]);

        game.OpenShop();
        game.Run(1);
        game.Screenshot("shop-countdowns-over");
        // The countdowns read zero, yet the shelves must still hold what the reply had for sale.
        Assert.Equal(0u, latest!.FeaturedCards!.SecondsToReset);
        AssertStocked(Shop.ShopCarouselWithFeaturedCards, latest.FeaturedCards.Cards!.Select(card => card.CoinsPrice));
        var items = latest.VirtualCurrencyItems!;
        AssertStocked(Shop.ShopCarouselWithCardPacks, Priced(items, ShopItemType.CardsPack));
        AssertStocked(Shop.ShopCarouselWithSeasonBoosters, Priced(items, ShopItemType.SeasonPassXpBooster));

        // The next ask, at most five seconds on, is answered with the real times.
        world.Meddler.Clear(ShopCall);
        game.Until(() => latest.FeaturedCards.SecondsToReset > 0, timeout: CountdownRecheck.SpacingSeconds + 1);
        game.Run(0.5);
        game.Screenshot("shop-countdowns-real");
        // The label has been counting down since the details came, so it may be up to two seconds
        // behind them, but not ahead.
        Assert.InRange(latest.FreeCardsPack!.SecondsToReset - Seconds(Shop.FreePackTimer.Text), 0, 2);
        // The remainder takes off whole days, which the label does not show.
        Assert.InRange(latest.FeaturedCards!.SecondsToReset % 86_400 - Seconds(Shop.NewFeaturedCardsTimer.Text), 0, 2);
        Assert.True(latest.FreeCardsPack.SecondsToReset > 3600);
    }

    [Fact]
    public void An_open_shop_whose_every_countdown_is_over_waits_five_seconds_after_the_opening_and_a_claim()
    {
        using var game = TestGame.AtMenu();
        var world = game.World;
        world.Meddler.Rewrite<Wire.PlayerGetShopDetailsResponse>(ShopCall, SaysAllIsDue);
        // Recording begins once the menu is reached, so the calls made during the start are not in
        // the list.
        var calls = TimeShopCalls(world);

        // Read before the tap, so the call that the opening causes cannot be earlier than this
        // moment.
        var opened = Now(world);
        game.Tap("Shop");

        // Between the countdown's asks at ten and fifteen seconds after the opening.
        game.Until(() => Now(world) >= opened + 12.5);
        var claimed = Now(world);
        game.Tap(Shop.FreePackShopCell);
        game.CollectPack();
        // Leaves time for several more asks after the claim. With the claim at about 12.5 seconds
        // the countdown's next is due near 17.5, not at 15.
        game.Until(() => Now(world) >= opened + 30);

        // Each asks at once, and the countdown then waits for five seconds after it.
        double[] times = [.. calls];
        Assert.Equal(1, times.Count(time => time >= opened && time < opened + 4));
        Assert.All([opened, claimed], moment => Assert.Contains(times, time => time >= moment && time < moment + 1));
        AssertSpaced(times, opened, claimed);
    }

    const string ShopCall = "/account.AccountService/GetPlayerShopDetails";

    /// <summary>
    /// Changes the three countdowns in place and leaves the items and prices alone, so the shelves
    /// can still be checked against the reply.
    /// </summary>
    static Wire.PlayerGetShopDetailsResponse SaysAllIsDue(Wire.PlayerGetShopDetailsResponse reply)
    {
        var shop = reply.ShopDetails;
        shop.FreeCardsPackDetails.SecondsToReset = 0;
        shop.FreeSeasonPassBoosterDetails.SecondsToReset = 0;
        shop.FeaturedCardsDetails.SecondsToReset = 0;
        return reply;
    }

    // The clock stands still while a call is under way, so each is timed at the frame that asked.
    static ConcurrentQueue<double> TimeShopCalls(TestWorld world)
    {
        // A concurrent queue, so a call recorded from another thread cannot disturb the test while
        // it reads.
        var times = new ConcurrentQueue<double>();
        world.Meddler.OnCall(ShopCall, _ => times.Enqueue(Now(world)));
        return times;
    }

    /// <summary>
    /// Seconds on the world's clock, not on the real one. The number is counted from the start of
    /// the calendar and is only useful for differences.
    /// </summary>
    static double Now(TestWorld world) => world.Clock.GetUtcNow().UtcTicks / (double)TimeSpan.TicksPerSecond;

    // Only the countdown waits. An opening or a claim asks at once: its ask is the first within a second of that moment.
    static void AssertSpaced(double[] times, params double[] askedAtOnce)
    {
        // Where no call falls within that second, FindIndex gives -1, which matches no gap and so
        // excuses nothing.
        var exempt = askedAtOnce
            .Select(moment => Array.FindIndex(times, time => time >= moment && time < moment + 1))
            .ToHashSet();
        // An exempt call may follow closely on the one before, but the gap after it is still
        // judged: with calls at 0, 5, 10, 12.5 and 17.5 and a claim at 12.5, the gap of 2.5 is
        // excused and the next one is 5. One frame is allowed for, since calls happen on frames.
        // The array must not be empty, or Range throws.
        var tooSoon = Enumerable.Range(1, times.Length - 1)
            .Where(i => times[i] - times[i - 1] < CountdownRecheck.SpacingSeconds - TestHost.Frame && !exempt.Contains(i))
            .Select(i => $"{times[i] - times[0]:F2} s, {times[i] - times[i - 1]:F2} s after the one before");
        Assert.Empty(tooSoon);
    }

    static IEnumerable<uint> Priced(List<ShopVirtualCurrencyItem> items, ShopItemType type) =>
        items.Where(item => item.Type == type).Select(item => item.CoinsPrice);

    static void AssertStocked(ShopCarousel shelf, IEnumerable<uint> prices)
    {
        var expected = prices.Select(price => $"{price}").ToList();
        // Without this, a reply with nothing for sale would match an empty row of cells. Cells
        // beyond the items are not looked at.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, shelf.Cells.Take(expected.Count).Select(cell => cell._priceText.Text));
    }

    // The time is the last eight characters, hh:mm:ss, after any prefix.
    static double Seconds(string countdown) => TimeSpan.Parse(countdown[^8..]).TotalSeconds;

    [Fact]
    public void A_refresh_that_fails_leaves_the_countdown_running_past_zero_until_the_next_opening()
    {
        using var game = TestGame.AtMenu();
        game.OpenShop();

        // Past the spacing after the opening's own ask, which would hold the countdown's back.
        game.Run(CountdownRecheck.SpacingSeconds);
        var (pushes, fresh) = (0, default(ShopDetails));
        MainContext.PlayerDetailsService.ShopDetailsObservable.Subscribe(Shop, details =>
        {
            pushes++;
            fresh = details;
        });
        // Cut off only after the shop has opened normally, so the one call that fails is the
        // countdown's.
        game.World.GameServerLink.IsDown = true;
        Shop.UpdateShopDisplay(new ShopDetails
        {
            FreeCardsPack = new() { SecondsToReset = 600 },
            FreeSeasonPassBooster = new() { SecondsToReset = 600 },
            FeaturedCards = new() { SecondsToReset = 1, Cards = [] },
        });

        // The frame that finds the countdown run out asks for new details; the next one waits for the refusal.
        game.Step(1.5);
        game.Step();
        game.World.GameServerLink.IsDown = false;
        game.Run(3);
        // One second less 1.5, one frame and 3 leaves about minus 3.5, which is shown without a
        // sign as three seconds. No push has come, although the link has been up again for those
        // three seconds.
        Assert.Equal((0, "Refresh in: 00:00:03"), (pushes, Shop.NewFeaturedCardsTimer.Text));

        game.Tap("Back");
        game.OpenShop();
        var shown = TimeSpan.Parse(Shop.NewFeaturedCardsTimer.Text["Refresh in: ".Length..]).TotalSeconds;
        Assert.Equal(1, pushes);
        // The opening has fetched real details once, and the label follows them again, whole days
        // left out.
        Assert.InRange(fresh!.FeaturedCards!.SecondsToReset % 86_400 - shown, 0, 2);
    }
}
