/*
 * Checks what reward cells and card cells display for given data, and takes pictures of them for
 * viewing. Most tests open a game at its menu, lay the cells out with Gallery, fill them through
 * Init or InitAsync and then read their inner nodes. Tables of cases are zipped with the cells, so
 * the order of a table is also the order in the picture. Time has to be run between filling and
 * checking wherever a cell loads or moves something.
 */
namespace Quipstrip.Game.Tests;

public class CellTests
{
    static readonly ulong Card = Id("Base Deck012");

    [Fact]
    public void ARewardCellShowsEachKindOfRewardUnderItsCaption()
    {
        using var game = TestGame.AtMenu();
        (RewardDetails Reward, string Caption, Func<UnlockableCell, Node[]> Shown)[] kinds =
        [
            (new() { CardId = Card }, "New\nCard!", cell => [cell._cardLayout]),
            (new() { AvatarId = Id("Avatar012") }, "New\nAvatar!", cell => [cell._avatarLayout]),
            (new() { StrickerId = Id("Sticker003") }, "New\nEmote!", cell => [cell._emoteLayout]),
            (new() { Coins = 250 }, "Coins", cell => [cell._currencyLayout]),
            (new() { SeasonPassXpBooster = 3 }, "Boosters", cell => [cell._boosterLayout]),
            (new() { CardsPackId = 1, Image = Id("classic_pack") }, "Card\nPack", cell => [cell._classicPackLayout]),
            (new() { CardsPackId = 1, Image = Id("big_pack") }, "Card\nPack", cell => [cell._goldPackLayout]),
            (new() { CardsPackId = 1, Image = Id("brawl") }, "New\ndeck!", cell => [cell._deckCoverRoot]),
            (new() { CardsPackId = 1 }, "Mystery\ncard", cell => [cell._mysteryCardRoot]),
            (new() { Coins = 100, AvatarId = Id("Avatar020") }, "Coins", cell => [cell._avatarLayout, cell._currencyLayout]),
        ];
        var cells = Gallery(game, kinds.Length, RewardCellLayout.Build, RewardCellLayout.Size);

        foreach (var (cell, kind) in cells.Zip(kinds))
        {
            // Awaited, so that the caption and layouts are read only after the cell has finished
            // filling itself.
            game.Await(cell.InitAsync(0, kind.Reward));
            Assert.Equal(kind.Caption, cell._descriptionText.Text);
            // Compares all the active children of the layouts' common parent, so a layout wrongly
            // left on fails as well. The order counts: the last kind lists the avatar before the
            // currency because the children stand in that order.
            Assert.Equal(kind.Shown(cell), cell._cardLayout.Parent!.Children.Where(layout => layout.Active));
        }

        game.Run(1);
        Picture(game, "cells-reward-kinds");
    }

    [Fact]
    public void ARewardCellMarksItsStateAndItsPrice()
    {
        using var game = TestGame.AtMenu();
        // Cells 0 to 3 take the unlock states, 4 the refill, 5 a shop pack, and 6 and 7 featured
        // cards, which need the other template.
        var cells = Gallery(
            game,
            8,
            index => index < 6 ? RewardCellLayout.Build() : RewardCellLayout.Featured(Colors.Pink),
            RewardCellLayout.Size);
        // A state's number doubles as its cell's index, and the check further down reads cells 0
        // to 3 in that numeric order.
        foreach (var state in Enum.GetValues<UnlockState>())
        {
            var cell = cells[(int)state];
            cell.Init((int)state, new RewardDetails { Coins = 50 });
            cell.RefreshBgStyle(state == UnlockState.Buyable ? UnlockableCellStyle.Gold : UnlockableCellStyle.Blue);
            cell.RefreshDisplay(state);
        }

        var pack = new RewardDetails { CardsPackId = 1, Image = Id("big_pack") };
        cells[5].Init(new ShopVirtualCurrencyItem { CoinsPrice = 300, Count = 8, Reward = pack });
        cells[6].Init(new ShopFeaturedCard { Id = Card, CoinsPrice = 40 });
        cells[7].Init(new ShopFeaturedCard { Id = Id("Brawl!003"), CoinsPrice = 40, Bought = true });

        // The card's record arrives after the refill, and must not take the caption back.
        cells[4].Init(0, new RewardDetails { CardId = Card });
        cells[4].Init(0, new RewardDetails { Coins = 5 });
        // Waits for signs that both featured cards are filled, then runs a second more, which also
        // gives the late card record of cell 4 time to arrive before its caption is checked.
        game.Until(() => cells[7]._claimedIndicator.Active && cells[6]._priceText.Text == "40");
        game.Run(1);
        Picture(game, "cells-reward-states");

        // Each row reads glow, claimed mark, lock, opacity. Only state 1 is claimed, and it alone
        // is dimmed to half.
        Assert.Equal(
            [(true, false, false, 1f), (false, true, false, 0.5f), (false, false, true, 1f), (false, false, true, 1f)],
            cells[..4].Select(cell =>
                (cell._glow.Active, cell._claimedIndicator.Active, cell._lockIcon.Active, cell._canvasGroup.Alpha)));
        Assert.Equal("Coins", cells[4]._descriptionText.Text);
        Assert.Equal(("300", "x8"), (cells[5]._priceText.Text, cells[5]._packsAmountText.Text));
        Assert.False(cells[7]._priceText.Active);

        // A progress of 0/0 gives NaN, which must end as a hidden, empty bar and not reach the
        // anchors. The index passed in counts from zero, so 4 is shown as 5.
        cells[0].UpdateProgressBar(float.NaN, "0/0", 4);
        var fill = cells[0]._progressBarFill;
        Assert.Equal((false, 0f, "5"), (fill.Active, fill.AnchorMax.X, cells[0]._indexText.Text));
    }

    [Fact]
    public void ACardCellMeasuresItsCopiesAgainstTheNextTierAndTakesTapsOnlyWhenUpgradable()
    {
        using var game = TestGame.AtMenu();
        uint Needs(CardTier tier) => (uint)MainContext.PlayerDetailsService.GetTierThreshold(tier);
        // The text for a card that stands exactly on its tier's threshold: no copies yet, out of
        // the distance to the next tier.
        string NoneOf(CardTier tier) => $"0/{Needs(tier + 1) - Needs(tier)}";
        // Pins the threshold that the literal cases rest on. Progress counts from the current
        // tier: Normal starts at 1 and Silver at 3, so 2 copies read 1/2 and 9 copies read 8/2,
        // with the bar held at full.
        Assert.Equal(3u, Needs(CardTier.Silver));
        (CardTier Tier, uint Copies, string Text, float Fill, bool Upgradable)[] cases =
        [
            (CardTier.None, 0, "0/1", 0, false),
            (CardTier.Normal, 2, "1/2", 0.5f, false),
            (CardTier.Normal, 3, "2/2", 1, true),
            (CardTier.Normal, 9, "8/2", 1, true),
            (CardTier.Silver, 3, NoneOf(CardTier.Silver), 0, false),
            (CardTier.Gold, Needs(CardTier.Gold), NoneOf(CardTier.Gold), 0, false),
            (CardTier.Platinum, Needs(CardTier.Platinum), NoneOf(CardTier.Platinum), 0, false),
            (CardTier.Diamond, Needs(CardTier.Diamond) + 1, "", 0, false),
        ];
        var cells = Gallery(game, cases.Length, CardCellLayout.Build, CardCellLayout.Size);

        foreach (var (cell, card) in cells.Zip(cases))
        {
            // Declared inside the loop, so that each cell's subscription counts its own taps.
            var taps = 0;
            cell.OnClickCardObservable.Subscribe(cell, () => taps++);
            var info = new CardInfo { Id = Card, Tier = card.Tier, TotalCount = card.Copies };
            // The new flag goes to the two-copy case only. No check here reads it, so it shows up
            // in the picture alone.
            cell.Init(info, CardUIState.DeckContent, isNew: card.Copies == 2);
            game.Tap(cell);
            // Lets the tap and the bar settle before they are read.
            game.Run(0.7);

            Assert.Equal((card.Text, card.Fill), (cell._progressText.Text, cell._greenFill.AnchorMax.X));
            // The tap is made on every cell, but only an upgradable one may report it.
            Assert.Equal((card.Upgradable, card.Upgradable ? 1 : 0), (cell.Upgradable, taps));
            Assert.Equal(card.Copies == 0, cell._unknownIndicator.Active);
            // Diamond has no next tier: the text is empty and the bar stays at 0 even with a copy
            // to spare, and the max label stands in for them.
            Assert.Equal(card.Tier == CardTier.Diamond, cell._maxText.Active);
        }

        Picture(game, "cells-card-tiers");
    }

    [Fact]
    public void ACardIsTaggedNewInPlaceOfItsBarWhenJustWonOrOnSaleButNotOwned()
    {
        using var host = new TestHost().StartServices();
        var cell = host.Show(CardCellLayout.Build());
        (CardUIState State, uint Copies, bool Tag, bool Bar)[] cases =
        [
            (CardUIState.RewardPopup, 2, true, false),
            (CardUIState.RewardPopup, 3, false, true),
            (CardUIState.FeatureCard, 0, true, false),
            (CardUIState.FeatureCard, 2, false, true),
            (CardUIState.Unlockable, 0, false, false),
        ];

        // One cell serves all the cases in turn, so each Init must also undo the tag or bar that
        // the case before it left on.
        foreach (var (state, copies, tag, bar) in cases)
        {
            cell.Init(new CardInfo { Id = Card, TotalCount = copies }, state);
            Assert.Equal((tag, bar, true), (cell._newTag.Active, cell._progressBarRoot.Active, cell._artwork.Node.Active));
        }

        var shown = cell.CardInfo;
        // A null card is logged and otherwise ignored: the cell keeps the card it had.
        cell.Init(null, CardUIState.DeckContent);
        host.ExpectError("CardInfo is null");
        Assert.Same(shown, cell.CardInfo);
    }

    /// <summary>
    /// Takes the picture at the current size and at 1024 by 768, then sets 1600 by 720, the size at
    /// which the test goes on.
    /// </summary>
    static void Picture(TestGame game, string name)
    {
        game.Screenshot(name);
        game.Resize(1024, 768);
        game.Screenshot(name);
        game.Resize(1600, 720);
    }

    static ulong Id(string name) => Misc.DbIdFromString(name);

    static List<T> Gallery<T>(TestGame game, int count, Func<T> template, Vector2 size) where T : Component =>
        Gallery(game, count, _ => template(), size);

    static List<T> Gallery<T>(TestGame game, int count, Func<int, T> template, Vector2 size) where T : Component
    {
        // The list is needed because Select is lazy: enumerating it again would build new cells,
        // and the caller would get others than those in the grid.
        var cells = Enumerable.Range(0, count).Select(template).ToList();
        // Small enough that the tags below the lower row stay in the window.
        var grid = Kit.Grid(size, new Vector2(Space.Huge, Space.Large), columns: 5).With(cells).Scaled(0.88f);
        game.Show(new Canvas(Kit.ReferenceResolution).OnLayer(Layer.System).With(Kit.Backdrop(Colors.Purple), grid));
        return cells;
    }
}
