/*
 * Puts the shop page together from the shelves and paintings in the other halves of this class.
 * The cells and carousels come first, then the panels around them, the scrolling row with a
 * shopkeeper at each end, and the tabs. The popup is filled in last with the nodes caught on the
 * way. Stock, prices and times are not set here; the popup receives the carousels, cells and
 * timers that show them.
 */
namespace Quipstrip.Game;

/// <summary>A market stall: the tabs over a striped awning, and under it the shelves with a shopkeeper at either end.</summary>
static partial class ShopLayout
{
    public static ShopPopup Build()
    {
        // The lambda tells FreeCell which of the cell's pictures to show, here the classic pack.
        var freePack = FreeCell("Card\nPack", cell => cell._classicPackLayout, out var packTimer, out var packDot);
        var freeBoosters = FreeCell("Boosters", cell => cell._boosterLayout, out var boostersTimer, out var boostersDot);
        var featured = Shelf(FeaturedCell);
        var packs = Shelf(PackCell);
        var boosters = Shelf(BoosterCell);
        // Kept in the order of the tab captions further down, since the popup receives panels and
        // tabs as two parallel arrays: Offers goes with Free gifts at 0, Boosters with Season
        // boosters at 3. Add or move an entry in both.
        Node[] panels =
        [
            Panel("Free gifts", Colors.Green, Kit.Row(Space.Medium, freePack, freeBoosters), cells: 2),
            Panel("Featured cards", Colors.Red, featured).With(
                Clock(Colors.Navy, width: 500, out var featuredTimer).CenterOn(Anchor.Bottom, 0, -Space.Tiny)),
            Panel("Card packs", Colors.Blue, packs),
            Panel("Season boosters", Colors.Purple, boosters),
        ];

        // The shopkeepers are in the row but not in the panels array, so they shift no tab index.
        // Each measures the panel beside it, the first or the last.
        var row = Kit.Row(
            Space.Large,
            [
                Shopkeeper("UI/Goose", "Do come in.\nWipe your feet.", balloonY: 200, panels[0]),
                .. panels,
                Shopkeeper("UI/Frog", "That's the lot.\nNo refunds.", balloonY: 110, panels[^1]),
            ]);
        // Later children lie over earlier ones: the shelves pass in front of the counter and
        // behind the awning. The paintings' negative padding carries them 200 past the sides.
        var stall = Kit.Zoomed(
            new Vector2(1660, 790),
            new Painting(PaintCounter).Stretch(Anchor.BottomLeft, Anchor.Right, new Padding(-200, CounterDrop, -200, -200)),
            Kit.Scroll(Axis.Horizontal, row).Fill(new Padding(0, 60, 0, 0)).Into(out var scroll),
            new Painting(PaintAwning).Stretch(Anchor.Left, Anchor.TopRight, new Padding(-200, -10, -200, AwningRise)))
            .Fill(new Padding(0, Kit.TopBarHeight, 0, 0));

        string[] captions = ["Offers", "Featured", "Packs", "Boosters"];
        // An array, so that the bar and the popup share the same buttons and the dot below lands
        // on the tab that is shown.
        ShopCategoryButton[] tabs = [.. captions.Select(text => Kit.Tab(text).Wide(340))];
        var offersDot = tabs[0].Root.Add(Kit.Dot().Scaled(0.8f).At(-54, -30).Hidden());
        // The coin counter gets its own CoinBalance, so the popup is not given it.
        var bar = Kit.TopBar(
            out var back,
            Kit.Row(Space.None, [Kit.TabCursor().At(0, 4).Into(out var cursor), .. tabs]).At(-150, 22),
            Kit.Counter("Coin", out var coins).Pin(Anchor.Right, -220, 10).Having(new CoinBalance(coins)),
            Kit.HomeButton().Into(out var home),
            Kit.Lights(across: 30).Dock(Anchor.Bottom, 0, new Padding(Space.Large, 4)).Into(out var lights));

        var popup = new ShopPopup
        {
            _backButton = back,
            _homeButton = home,
            ScrollRect = scroll,
            CategoryButtons = tabs,
            CategoryPanels = panels,
            _navbarCursor = cursor,
            _flickeringLights = lights,
            ShopCarouselWithFeaturedCards = featured,
            ShopCarouselWithCardPacks = packs,
            ShopCarouselWithSeasonBoosters = boosters,
            FreePackShopCell = freePack,
            FreeBoostersShopCell = freeBoosters,
            FreeBoostersAmountText = freeBoosters._boosterText,
            FreePackTimer = packTimer,
            FreeBoostersTimer = boostersTimer,
            NewFeaturedCardsTimer = featuredTimer,
            _offersNotifRoot = offersDot,
            _freePackNotifRoot = packDot,
            _freeBoostersNotifRoot = boostersDot,
        };
        return Kit.Page(popup, OpeningType.Fade, Colors.Gold, stall, bar);
    }
}
