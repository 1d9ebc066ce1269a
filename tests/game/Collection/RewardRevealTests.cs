/*
 * Plays rewards through the reveal popup and checks what is on show at each stage: a sealed pack,
 * single cards, the summary, and the titles of other rewards. Most tests build the client's own
 * reward data with Pack and Cards and put it straight into the popup's queue; two send it from the
 * server and fetch it with Poll, which covers the conversion as well. The popup works through its
 * queue one reward at a time and closes after the last, so a test must tap or claim its way
 * through in order. IdsIn reads which cards are under a given root.
 */
using Quipstrip.LocalBackend.Content;
using static Quipstrip.Server.NotificationRewardSourceType;
using Wire = Quipstrip.Server.Proto.Account.NotificationRewardSourceType;

namespace Quipstrip.Game.Tests;

public class RewardRevealTests
{
    static RewardPopup Reveal => RewardPopup.Instance;

    [Theory, ClassData(typeof(ScreenShapes))]
    public void A_pack_tears_open_and_is_drawn_card_by_card_to_its_summary(int width, int height)
    {
        using var game = TestGame.AtMenu(width: width, height: height);
        Reveal.AddToQueue(Pack("big_pack", cards: 3));
        game.Run(1.5);
        game.Screenshot("reveal-pack-sealed");
        // The first tap only tears the pack open. No card may be there yet after 0.65 seconds; the
        // first has come, without another tap, by the time four more have passed.
        game.TapAt(Screen.Size / 2);
        game.Run(0.65);
        game.Screenshot("reveal-pack-torn");
        Assert.Empty(Reveal.CardsRoot.Children);

        game.Run(4);
        game.Screenshot("reveal-pack-card");
        Assert.Equal("2 cards remaining", Reveal.CardProgressionText.Text);
        Assert.Equal([CardId(0)], IdsIn(Reveal.CardsRoot));

        // Two taps in a row must draw two cards, leaving the third alone on show. With none left
        // to come, the progress text is empty and not a count of zero.
        game.TapAt(Screen.Size / 2);
        game.TapAt(Screen.Size / 2);
        game.Run(1);
        Assert.Equal("", Reveal.CardProgressionText.Text);
        Assert.Equal([CardId(2)], IdsIn(Reveal.CardsRoot));

        game.TapAt(Screen.Size / 2);
        game.Run(1);
        game.Screenshot("reveal-summary-of-three");
        Assert.Equal([CardId(0), CardId(1), CardId(2)], IdsIn(Reveal.CardsSummaryContentRoot));
        // Unlike the stages before it, the summary does not close on a tap just anywhere; only its
        // button ends the reveal.
        game.TapAt(Screen.Size / 2);
        Assert.True(Reveal.Opened);
        game.Tap("Claim");
        Assert.False(Reveal.Opened);
    }

    [Theory]
    [InlineData(1600, 720)]
    [InlineData(1024, 768)]
    public void The_summary_snaps_the_nearest_card_to_the_middle_where_it_is_largest(int width, int height)
    {
        using var game = TestGame.AtMenu(width: width, height: height);
        Reveal.AddToQueue(Pack("big_pack", cards: 12));
        game.Tap("Skip");
        game.Run(1);
        var cells = Reveal.CardsSummaryContentRoot.Children.ToList();
        // The carousel has no marker for its chosen card, so the test takes the widest cell and
        // checks that it is also the one in the middle.
        Node Largest() => cells.MaxBy(cell => cell.Width)!;

        var visited = new List<int>();
        foreach (var travel in new[] { -0.3f, 0.17f, 0.9f, 0.9f, 0.9f })
        {
            // Leftward drags start near the right edge and rightward ones near the left, so the
            // finger stays on the screen: 0.05 + 0.9 ends at 0.95 of the width.
            var from = Screen.Size * new Vector2(travel > 0 ? 0.05f : 0.9f, 0.5f);
            game.Drag(from, from + new Vector2(travel * width, 0));
            game.Run(0.5);
            Assert.Equal(width / 2f, Largest().WorldPosition.X, tolerance: 3);
            visited.Add(cells.IndexOf(Largest()));
        }

        // Twelve cards have their middle between indices 5 and 6, and the leftward drag moves on
        // to later ones. The three long drags to the right then run up against the first card,
        // which must still be centred.
        Assert.True(visited[0] > 5);
        Assert.Equal(0, visited[^1]);
    }

    [Fact]
    public void A_skipped_pack_leaves_nothing_to_play_into_the_next_reward()
    {
        using var game = TestGame.AtMenu();
        // The sizes differ so that a leftover can be told apart: only the second pack has two
        // cards.
        Reveal.AddToQueue(Pack("classic_pack", cards: 1));
        Reveal.AddToQueue(Pack("classic_pack", cards: 2));
        Reveal.AddToQueue(Pack("classic_pack", cards: 1));
        game.Run(2);

        game.Tap("Skip");
        // The second pack is now waiting, still sealed. A draw left over from the skipped one
        // would put a card here.
        game.Run(2);
        Assert.Empty(Reveal.CardsRoot.Children);
        game.Tap("Skip");
        // Longer than a pack takes to open and show its first card, so a draw still pending from
        // this pack would have shown itself.
        game.Run(4);
        Assert.Empty(Reveal.CardsRoot.Children);
        Assert.Equal(2, Reveal.CardsSummaryContentRoot.Children.Count);

        // A single card has no summary.
        game.Tap("Claim");
        game.Tap("Continue");
        Assert.False(Reveal.Opened);
    }

    [Theory, ClassData(typeof(ScreenShapes))]
    public void Rewards_are_shown_in_turn_each_under_its_own_title(int width, int height)
    {
        // The source can decide the title and the form. The league reward keeps its own title
        // although it holds an avatar, and the cards with the source SeasonPassLevel are shown
        // loose although they are marked as a pack.
        var (avatar, sticker) = (Misc.DbIdFromString("Avatar013"), Misc.DbIdFromString("Sticker011"));
        (string Name, NotificationRewardData Reward, string[] Texts)[] rewards =
        [
            ("card", new() { Cards = Cards(1) }, ["New card!"]),
            ("cards", new() { Cards = Cards(3) }, ["New cards!"]),
            ("avatar", new() { AvatarId = avatar }, ["New avatar!"]),
            ("emote", new() { StrickerId = sticker }, ["New emote!"]),
            ("coins", new() { Coins = 250, SourceType = AdReward }, ["Match reward!", "x250"]),
            ("boosters", new() { SeasonPassXpBooster = 3 }, ["Reward!", "x3"]),
            ("league", new() { AvatarId = avatar, Coins = 61, SeasonPassXpBooster = 2, SourceType = Leagues },
                ["League reward!", "x61", "x2"]),
            ("card-and-coins", new() { Cards = Cards(1), Coins = 41 }, ["New card!", "x41"]),
            ("deck-cards", Pack("brawl", cards: 4, SeasonPassLevel), ["New cards!"]),
            ("nothing", new(), ["Reward!"]),
        ];
        using var game = TestGame.AtMenu(width: width, height: height);
        // Everything is queued before the first reward is looked at, so the order on show is that
        // of the queue.
        foreach (var entry in rewards)
            Reveal.AddToQueue(entry.Reward);

        foreach (var (name, reward, texts) in rewards)
        {
            game.Run(1.2);
            game.Screenshot($"reveal-{name}");
            // Takes the texts that can be seen outside the cards, whose own names and counts would
            // otherwise mix in. The comparison below is exact, so a stray or missing label fails
            // it; sorting makes the layout irrelevant.
            var shown = Reveal.Node.FindAll<Label>()
                .Where(label => label.IsActiveInScene && label.Text != "" && label.FindAbove<CardUICell>() is null);
            Assert.Equal(texts.Append("Tap to continue").Order(), shown.Select(label => label.Text).Order());
            Assert.Equal((reward.Cards ?? []).Select(card => card.Id), IdsIn(Reveal.CardsRoot));
            game.TapAt(Screen.Size / 2);
        }

        Assert.False(Reveal.Opened);
    }

    [Theory]
    [InlineData(1600, 720)]
    [InlineData(1024, 768)]
    public void A_batch_from_the_server_plays_its_pack_first_and_then_the_rest_as_they_came(int width, int height)
    {
        using var game = TestGame.AtMenu(coins: 0, width, height);
        // All four are granted before the one Poll, so the client gets them together. The pack
        // comes second here but must be played first; the other three keep their order.
        game.Arrange(player =>
        {
            player.Grant(new Reward { Avatar = "Avatar013", Coins = 61 }, Wire.NrstLeague);
            player.Grant(new Reward { Pack = "classic_pack" }, Wire.NrstShopFreeCardsPack);
            player.Grant(new Reward { Sticker = "Sticker011" }, Wire.NrstCardTierUpgrade);
            player.Grant(new Reward { Boosters = 3 }, Wire.NrstShopFreeSeasonPassBooster);
        });
        game.Poll();

        game.Until(() => game.Shows("4 cards remaining"));
        // One of the five cards is already on show when four remain, so four taps bring the last
        // one. The tap after the loop opens the summary.
        for (var drawn = 1; drawn < 5; drawn++)
        {
            game.Run(0.5);
            game.Tap("Continue");
        }

        game.Tap("Continue");
        game.Run(0.5);
        Assert.Equal(5, Reveal.CardsSummaryContentRoot.Children.Count);
        game.Tap("Claim");

        game.CollectReward("League reward!");
        game.CollectReward("New emote!");
        game.CollectReward("x3");
        Assert.False(Reveal.Opened);
        Assert.Equal(61u, MainContext.PlayerDetailsService.Coins);
    }

    [Theory, ClassData(typeof(ScreenShapes))]
    public void A_deck_won_by_levelling_up_shows_its_cover_after_two_seconds_and_none_of_its_cards(int width, int height)
    {
        using var game = TestGame.AtMenu(width: width, height: height);
        Reveal.AddToQueue(Pack("perilous_pastimes", cards: 15, PlayerLevel));
        game.Run(0.9);
        game.Screenshot("reveal-deck-gathering");
        // A tap during the opening animation must not bring the cover forward.
        game.TapAt(Screen.Size / 2);
        Assert.False(Reveal._newDeckRoot.Active);

        game.Run(2);
        game.Screenshot("reveal-deck");
        Assert.Equal("Perilous Pastimes", Reveal._newDeckTitleText.Text);
        Assert.EndsWith("perilous_pastimes", Reveal._newDeckArtwork.Sprite?.Path);
        Assert.NotEqual(0, Reveal._leftConfettiParticles.Count);
        // The reward does hold fifteen cards, but with the source PlayerLevel only the deck itself
        // is shown.
        Assert.Empty(Reveal.Node.FindAll<CardUICell>());
        game.TapAt(Screen.Size / 2);
        Assert.False(Reveal.Opened);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ten_thousand_cards_that_this_version_does_not_know_show_in_order_under_the_missing_picture(bool isPack)
    {
        using var game = TestGame.AtMenu();
        var reward = new Quipstrip.Server.Proto.Account.NotificationReward
        {
            IsCardsPack = isPack,
            Image = isPack ? Misc.DbIdFromString("classic_pack") : 0,
        };
        // The ids start again after 5,000, so each occurs twice: cards 0 and 5,000 both have the
        // id 7,000,000. The carousel must therefore go by position and not by id.
        reward.Cards.Add(Enumerable.Range(0, 10_000)
            .Select(i => new Quipstrip.Server.Proto.Account.CardInfo { Id = 7_000_000 + (ulong)(i % 5_000), TotalCount = 1 }));
        game.Arrange(player => player.Inbox.PostReward(reward, Wire.NrstShopFreeCardsPack));
        game.Poll();
        game.Until(() => Reveal.Opened);
        if (isPack)
            game.Tap("Skip");
        game.Run(1);
        game.Screenshot($"reveal-unknown-{(isPack ? "pack" : "cards")}");

        // The carousel has places only near its middle, each with its own card in order: the middle ones of the pack, and
        // the first of the loose cards.
        List<CardUICell> Shown() =>
            [.. Reveal.CardsSummaryContentRoot.Children.Select(place => place.FindAll<CardUICell>().Single())];
        List<int> ShownNumbers() => [.. Shown().Select(cell => (int)(cell.CardInfo!.Id - 7_000_000))];
        var numbers = ShownNumbers();
        // A few cells stand for all ten thousand cards; building one for each would break the
        // upper bound.
        Assert.InRange(numbers.Count, 5, 30);
        // Neighbours must follow one another, with the step from 4,999 back to 0 allowed for by
        // the remainder.
        Assert.All(numbers.Zip(numbers.Skip(1)), pair => Assert.Equal((pair.First + 1) % 5_000, pair.Second));
        // The pack opens at its middle, where card 4,999 is followed by card 5,000, numbered 0
        // again. Finding 4,999 before the 0 tells this place from the very start of the list,
        // where nothing would come before it.
        if (isPack)
            Assert.Equal(4_999, numbers[numbers.IndexOf(0) - 1]);
        else
            Assert.Equal(0, numbers[0]);
        var pictures = Shown().Select(cell => cell._artwork.ArtworkBG.Sprite).Distinct().ToList();
        Assert.Equal("Artworks/MissingImage", Assert.Single(pictures)?.Path);

        // And it reaches the last of them.
        Reveal._summaryScrollRect.NormalizedPosition = 1;
        game.Run(0.5);
        numbers = ShownNumbers();
        Assert.InRange(numbers.Count, 5, 30);
        Assert.Equal(4_999, numbers[^1]);

        // The failure is logged a fixed few times and not once for each card.
        var told = game.Log.Entries.Count(entry => entry.Message.Contains("Failed to load artwork"));
        Assert.Equal(3, told);
        game.ExpectError("no card has the id");
        game.Tap("Claim");
        Assert.False(Reveal.Opened);
    }

    /// <summary>
    /// Pads the number to three digits, so 7 becomes "Base Deck007" before it is turned into an id.
    /// </summary>
    static ulong CardId(int number) => Misc.DbIdFromString($"Base Deck{number:000}");

    /// <summary>
    /// The ids count up from 0, so a test can name the card it expects by position. The total
    /// counts run 2, 3, 4 and round again.
    /// </summary>
    static List<CardInfo> Cards(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new CardInfo { Id = CardId(i), TotalCount = (uint)(2 + i % 3) })];

    /// <summary>
    /// The source matters as much as the pack flag: with the default the pack is torn open, while
    /// other sources can show the same data as loose cards or as a deck.
    /// </summary>
    static NotificationRewardData Pack(string image, int cards, NotificationRewardSourceType source = ShopFreeCardsPack) =>
        new() { IsCardsPack = true, Image = Misc.DbIdFromString(image), Cards = Cards(cards), SourceType = source };

    static IEnumerable<ulong> IdsIn(Node root) => root.FindAll<CardUICell>().Select(cell => cell.CardInfo!.Id);
}
