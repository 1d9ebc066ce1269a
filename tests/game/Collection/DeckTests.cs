/*
 * Drives the deck list and the screen of a single deck through a running game, tapping and
 * scrolling as a player would and then reading the cells. Each test starts its own TestGame,
 * arranges the player's cards, opens the list before any deck in it, and lets frames pass with
 * Run, Step or Until before checking what depends on them. Arrange changes the player on the
 * server without telling the client, and OnServer reads it back, so a test can hold what is shown
 * against what is stored. Give sets up owned cards, and Look reads a list cell as one value.
 */
using Quipstrip.LocalBackend.Accounts;
using Quipstrip.LocalBackend.Content;

namespace Quipstrip.Game.Tests;

public class DeckTests
{
    /// <summary>
    /// A property and not a field, so Instance is read at the moment of use and not kept from one
    /// test to the next.
    /// </summary>
    static DeckContentPopup Content => DeckContentPopup.Instance;

    [Theory, ClassData(typeof(ScreenShapes))]
    public void The_list_puts_the_fullest_decks_first_and_keeps_the_locked_ones_shut(int width, int height)
    {
        using var game = TestGame.AtMenu(width: width, height: height, arrange: player =>
        {
            // Both decks get twelve Normal cards. The completed tier is the only difference
            // arranged between them, and kin_quarrels must come out above brawl.
            Give(player, "brawl", cards: 12);
            Give(player, "kin_quarrels", cards: 12);
            player.Data.CompletedDeckTiers[Catalogue.IdOf("kin_quarrels")] = (uint)CardTier.Gold;
        });
        game.OpenDecks();
        game.Screenshot("decks");

        var names = DecksPopup.Instance.CellsRoot.FindAll<DeckCell>().Select(cell => cell.Data!.Name).ToList();
        // Only the first five places are fixed here; the order further down is left open.
        Assert.Equal(["base_deck", "kin_quarrels", "brawl", "rookie", "perilous_pastimes"], names.Take(5));
        Assert.DoesNotContain("pickle_party", names);
        Assert.Equal(("Base Deck", "200/351", false, false), Look(game.Deck("base_deck")));
        Assert.Equal(("Brawl!", "12/31", false, true), Look(game.Deck("brawl")));
        // A deck without cards hides its name but still shows its count, whereas a locked one
        // shows the level it needs in place of the count.
        Assert.Equal(("???", "0/31", false, false), Look(game.Deck("rookie")));
        Assert.Equal(("???", "Unlock at level 18", true, false), Look(game.Deck("heart_trouble")));

        // Scrolls the locked decks into the picture; the tap on one of them must then leave the
        // deck screen closed.
        game.Loop.Input.Wheel(Screen.Size / 2, notches: 30);
        game.Run(1);
        game.Screenshot("decks-locked");
        game.Tap(game.Deck("heart_trouble")._button);
        game.Run(1);
        Assert.False(Content.Opened);
    }

    [Fact]
    public void A_checkbox_answers_at_once_but_the_server_has_the_last_word()
    {
        using var game = TestGame.AtMenu(arrange: player => Give(player, "brawl", cards: 3));
        game.OpenDecks();
        var deck = game.Deck("brawl");

        // Give has already selected the deck, so this first tap deselects it.
        game.Tap(deck._checkboxButton);
        game.Run(1);
        Assert.False(deck._selectedIndicator.Active);
        Assert.DoesNotContain(deck.Data!.Id, game.OnServer(player => player.Data.SelectedDecks));

        // The server will not select a deck without cards.
        game.Arrange(player => player.Data.Cards.Clear());
        game.Tap(deck._checkboxButton);
        // Checked right after the tap, before the wait in which the server's refusal takes the
        // mark away again.
        Assert.True(deck._selectedIndicator.Active);
        game.Until(() => !deck._selectedIndicator.Active);
    }

    [Fact]
    public void The_header_of_a_deck_screen_also_ends_with_the_servers_answer()
    {
        using var game = TestGame.AtMenu(arrange: player => Give(player, "brawl", cards: 3));
        game.OpenDecks();
        game.OpenDeck("brawl");
        var header = Content._deckCell;

        // With the link down the tap still clears the mark at once, and the failed call must bring
        // it back.
        game.World.GameServerLink.IsDown = true;
        game.Tap(header._checkboxButton);
        Assert.False(header._selectedIndicator.Active);
        game.Until(() => header._selectedIndicator.Active);

        game.World.GameServerLink.IsDown = false;
        game.Tap(header._checkboxButton);
        // Waits on the cell in the list behind, not on the header: the header changes at the tap
        // itself, so it would not show that the answer has arrived.
        game.Until(() => !game.Deck("brawl")._selectedIndicator.Active);
        Assert.False(header._selectedIndicator.Active);
        Assert.DoesNotContain(header.Data!.Id, game.OnServer(player => player.Data.SelectedDecks));
    }

    [Theory]
    [InlineData(1600, 720)]
    [InlineData(1024, 768)]
    public void The_cards_of_a_pack_come_first_in_their_deck_and_are_new_only_once(int width, int height)
    {
        using var game = TestGame.AtMenu(width: width, height: height);
        game.OpenShop();
        game.Tap(ShopPopup.Instance.FreePackShopCell);
        // Sorted by id because the order in which the pack deals its cards need not be their order
        // in the deck. The cells below are sorted the same way before the two are compared.
        var won = game.CollectPack().Select(card => card.Id).Order().ToList();
        game.Tap("Back");
        game.OpenDecks();
        game.Screenshot("decks-new-cards");
        Assert.Equal("5", game.Deck("base_deck")._notifBubbleText.Text);

        var cells = game.OpenDeck("base_deck");
        game.Screenshot("deck-new-cards");
        Assert.Equal(won, cells.Take(5).Select(cell => cell.CardInfo!.Id).Order());
        // Compares the cells themselves, so the five new cards must be in front and no cell
        // further down may carry a bubble.
        Assert.Equal(cells.Take(5), cells.Where(cell => cell._notifBubble.Active));

        // A deck that was never completed counts every card that is owned, whatever its tier, and none that is not.
        Assert.Equal($"{game.Deck("base_deck").Data!.CardsCount}/351", Content._progressText.Text);

        // Leaving the deck counts its new cards as seen: the bubble in the list goes, and opening
        // the deck again shows none.
        game.Tap("Back");
        Assert.False(game.Deck("base_deck")._notifBubble.Active);
        Assert.DoesNotContain(game.OpenDeck("base_deck"), cell => cell._notifBubble.Active);
    }

    [Theory, ClassData(typeof(ScreenShapes))]
    public void A_card_with_enough_copies_is_upgraded_in_its_place(int width, int height)
    {
        using var game = TestGame.AtMenu(coins: 0, width, height, player =>
        {
            Give(player, "brawl", cards: 7, copies: 2);
            // Overwrites the first two of the seven cards just given, which leaves them with five
            // copies and the others with two.
            Give(player, "brawl", cards: 2, copies: 5);
            var ids = Catalogue.DeckNamed("brawl").CardIds;
            // Index pairs each number with its position, so ids[3] to ids[6] get 7, 8, 15 and 30
            // copies at tier values 1 to 4. With the two cards above, exactly three cards in the
            // deck can be upgraded, and they must come first.
            foreach (var (tier, copies) in new uint[] { 7, 8, 15, 30 }.Index())
                player.Data.Cards[ids[tier + 3]] = new() { Copies = copies, Tier = (uint)tier + 1 };
        });
        game.OpenDecks();
        var cells = game.OpenDeck("brawl");
        game.Screenshot("deck-content");
        Assert.Equal(cells.Take(3), cells.Where(cell => cell.Upgradable));
        var card = cells.First(cell => cell.CardInfo!.Tier == CardTier.Silver);
        // Remembered because the card can no longer be upgraded afterwards, yet must not move
        // behind those that can while the deck stays open.
        var place = card.Node.SiblingIndex;

        game.Tap(card);
        game.Run(0.3);
        game.Screenshot("deck-card-picked");
        // A tap near the corner, away from the card, puts it back, and its button goes with it.
        // The card is then picked again for the real upgrade.
        game.TapAt(Screen.Size * 0.97f);
        Assert.Null(game.FindPressable("Upgrade"));

        game.Tap(card);
        game.Tap("Upgrade");
        game.Run(3);
        game.Screenshot("reveal-new-look");
        game.CollectReward("New look!");
        game.CollectReward("New emote!");
        Assert.Equal((CardTier.Gold, false, place), (card.CardInfo!.Tier, card.Upgradable, card.Node.SiblingIndex));
        Assert.Single(game.AnalyticsEvents(), line => line.StartsWith("card_upgrade") && line.Contains("Gold"));

        // Takes the copies away on the server only. The client still believes it has five and
        // offers the upgrade, so the refusal has to come from the server, leaving the tier as it
        // was and no loading popup open.
        game.Arrange(player => player.Data.Cards[cells[0].CardInfo!.Id].Copies = 1);
        game.Tap(cells[0]);
        game.Tap("Upgrade");
        game.Until(() => game.Shows("Upgrade failed"));
        Assert.Equal(CardTier.Normal, cells[0].CardInfo!.Tier);
        Assert.False(LoadingPopup.Instance.Opened);
    }

    [Fact]
    public void A_card_picked_at_the_foot_of_the_screen_comes_up_with_its_button()
    {
        using var game = TestGame.AtMenu(arrange: player => Give(player, "brawl", cards: 12, copies: 3));
        game.OpenDecks();
        var card = game.OpenDeck("brawl")[6].Node;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // Makes sure that the card starts at least partly off the screen; otherwise the test would
        // pass without anything moving.
        Assert.False(screen.Contains(card.WorldBounds));

        // Y grows upwards, so this touches the card 100 units above its centre, nearer to the part
        // that is in view.
        game.TapAt(card.WorldBounds.Center + new Vector2(0, 100));
        game.Run(0.5);
        game.Screenshot("deck-low-card-picked");
        Assert.True(screen.Contains(card.WorldBounds));
        Assert.True(screen.Contains(Content._upgradeButton.Node.WorldBounds));
    }

    [Theory]
    [InlineData(1600, 720)]
    [InlineData(1024, 768)]
    public void A_complete_deck_pays_its_reward_and_starts_on_the_next_tier(int width, int height)
    {
        using var game = TestGame.AtMenu(coins: 0, width, height, player =>
        {
            Give(player, "brawl", cards: 31, copies: 3, CardTier.Silver);
            // Raises the first two of the 31 Silver cards to Gold. With Normal already completed
            // the deck is counted for Silver, where Gold cards count as well: 31/31. Once that is
            // claimed it is counted for Gold, where only these two do: 2/31.
            Give(player, "brawl", cards: 2, copies: 7, CardTier.Gold);
            player.Data.CompletedDeckTiers[Catalogue.IdOf("brawl")] = (uint)CardTier.Normal;
        });
        game.OpenDecks();
        game.OpenDeck("brawl");
        game.Screenshot("deck-complete");
        Assert.Equal("31/31", Content._progressText.Text);

        game.Tap("Claim");
        game.CollectReward("x200");
        Assert.Equal(("2/31", false), (Content._progressText.Text, Content._claimRewardButtonGlow.Active));
        Assert.IsType<SilverMaterial>(Content._deckCell._coverImage.Material);

        // The deck is no longer complete, so a second tap must start no call and pay nothing: the
        // coins stay at 200.
        game.Tap("Claim");
        Assert.False(LoadingPopup.Instance.Opened);
        Assert.Equal(200u, game.OnServer(player => player.Data.Coins));
    }

    [Fact]
    public void A_grid_grows_two_cells_a_frame_and_stops_when_its_deck_is_left()
    {
        using var game = TestGame.AtMenu(arrange: player => Give(player, "brawl", cards: 3));
        game.OpenDecks();
        // Taps the button directly and waits only for the screen to open, to catch the grid while
        // cells are still being added.
        game.Tap(game.Deck("base_deck")._button);
        game.Until(() => Content.Opened);
        var built = Content.CellsRoot.Children.Count;
        game.Step();
        Assert.Equal(built + 2, Content.CellsRoot.Children.Count);

        game.Run(0.4);
        game.Tap("Back");
        // Counted again after leaving. If the building went on in the background, the number would
        // grow during the next half second, and cells of the base deck could turn up in brawl.
        built = Content.CellsRoot.Children.Count;
        game.Run(0.5);
        Assert.Equal(built, Content.CellsRoot.Children.Count);
        Assert.All(game.OpenDeck("brawl"), cell => Assert.Equal(Catalogue.IdOf("brawl"), cell.CardInfo!.DeckId));
    }

    [Fact]
    public void Scrolling_the_base_deck_again_and_again_keeps_within_the_picture_budget()
    {
        using var game = TestGame.AtMenu();
        var pictures = game.Loop.Pictures;
        // 24 MiB. The check below allows 1.3 times that, about 31 MiB, and its lower bound of 1
        // makes sure that some pictures were loaded at all.
        pictures.BudgetBytes = 24 << 20;
        game.OpenDecks();
        for (var visit = 0; visit < 2; visit++)
        {
            game.OpenDeck("base_deck");
            for (var page = 0; page < 12; page++)
            {
                game.Loop.Input.Wheel(Screen.Size / 2, notches: 5);
                game.Run(0.3);
                game.Capture().Dispose();
                Assert.InRange(pictures.UsedBytes, 1, pictures.BudgetBytes * 1.3);
            }

            // Shows that the wheel really moved the list; without scrolling, the budget would
            // hardly be tested.
            Assert.True(Content.ScrollRect.NormalizedPosition < 0.8f);
            game.Tap("Back");
        }
    }

    [Fact]
    public void Without_the_server_the_list_opens_as_it_was_and_an_empty_deck_offers_no_claim()
    {
        using var game = TestGame.AtMenu();
        // Called before any deck is opened, so there are no cards to count. Nought out of nought
        // must not pass for a complete deck.
        Content.RefreshProgress(CardTier.None);
        Assert.Equal(("0/0", false), (Content._progressText.Text, Content._claimRewardButtonGlow.Active));

        game.World.GameServerLink.IsDown = true;
        game.OpenDecks();
        Assert.True(game.Log.Contains("Failed to refresh the decks"));
        // The numbers from before the failed refresh stay on show, and the list opens all the
        // same.
        Assert.Equal("200/351", game.Deck("base_deck")._cardNbText.Text);
        Assert.False(LoadingPopup.Instance.Opened);
    }

    /// <summary>
    /// Gives the first cards of the deck, in catalogue order, and selects the deck. Cards are set
    /// by key, so a later call replaces what an earlier one gave: a test gives the broad set first
    /// and the exceptions after it.
    /// </summary>
    static void Give(Player player, string deck, int cards, uint copies = 1, CardTier tier = CardTier.Normal)
    {
        player.Data.SelectedDecks.Add(Catalogue.IdOf(deck));
        foreach (var card in Catalogue.DeckNamed(deck).CardIds.Take(cards))
            player.Data.Cards[card] = new OwnedCard { Copies = copies, Tier = (uint)tier };
    }

    /// <summary>
    /// Returns a tuple so that one assertion compares all four values and a failure shows them
    /// together.
    /// </summary>
    static (string Name, string Count, bool Locked, bool HasCheckbox) Look(DeckCell cell) =>
        (cell._deckNameText.Text, cell._cardNbText.Text, cell._lockIcon.Active, cell._checkboxButton.Node.Active);
}
