/*
 * Stocks a fixed row of cells with coin offers and sells them. Init pairs items with cells through
 * Fill and subscribes to their clicks; a click goes to Offer, which checks the coins, asks for
 * confirmation and hands the purchase to ShopCheckout. When the server grants it, CollectAsync
 * waits for the reward and refreshes the player's data. The subscriptions live in one shared
 * collection, emptied at each refill and disposed with the component.
 */
namespace Quipstrip.Game;

/// <summary>One shelf of the shop: a fixed row of cells, each of which sells its item for coins.</summary>
sealed class ShopCarousel : Component
{
    public required IReadOnlyList<UnlockableCell> Cells;

    readonly CompositeDisposable disposables = [];

    public static bool CheckIfPlayerHasEnoughCoins(uint price) =>
        MainContext.PlayerDetailsService.PlayerCanBuyItemWithCoins(price);

    public void Init(List<ShopVirtualCurrencyItem> items) => Fill(items, (cell, item) =>
    {
        cell.Init(item);
        disposables.Add(cell.OnClickObservable.Subscribe(_ => OnVirtualCurrencyItemClicked(item)));
    });

    public void Init(List<ShopFeaturedCard> cards) => Fill(cards, (cell, card) =>
    {
        cell.Init(card);
        // A bought card gets no subscription, so clicking it does nothing.
        if (!card.Bought)
            disposables.Add(cell.OnClickObservable.Subscribe(_ => OnFeaturedItemClicked(card)));
    });

    public void OnVirtualCurrencyItemClicked(ShopVirtualCurrencyItem item) => Offer(
        item.CoinsPrice,
        () => MainContext.NetworkingClient.BuyVirtualCurrencyItemAsync(item.Id),
        status => Analytics.LogSoftCurrencyPurchaseEvent(item, status));

    public void OnFeaturedItemClicked(ShopFeaturedCard card) => Offer(
        card.CoinsPrice,
        () => MainContext.NetworkingClient.BuyFeaturedCardAsync(card.Id),
        status => Analytics.LogFeaturedCardPurchaseEvent(card, status));

    protected override void OnDestroy() => disposables.Dispose();

    static void Offer(uint price, Func<Task<bool>> buy, Action<PurchaseStatus> report)
    {
        // Without enough coins the click ends here, with no popup and no purchase event reported.
        if (!CheckIfPlayerHasEnoughCoins(price))
            return;

        var box = DisplayTextPopup.Instance;
        var priceTag = $"<sprite=\"CoinIcon\" name=\"CoinIcon\">{price}";
        box.InitAndOpenTwoButtons("Do you want buy this item?", "No Thanks", priceTag, () =>
        {
            // The box must close before the checkout starts, because ShopCheckout opens this same
            // popup to say that a request was refused.
            box.QuickClose();
            ShopCheckout.RunAsync(buy, report, CollectAsync).Forget();
        });
    }

    /// <summary>
    /// ShopCheckout runs this after a granted request, behind its loading overlay. The reward
    /// notification is awaited before the shop and player details are fetched.
    /// </summary>
    static async Task CollectAsync()
    {
        await MainContext.NetworkingClient.WaitForNextRewardNotificationAsync();
        await MainContext.PlayerDetailsService.UpdateShopDetailsAsync();
        await MainContext.PlayerDetailsService.UpdatePlayerDetailsAsync();
    }

    void Fill<T>(List<T> items, Action<UnlockableCell, T> stock)
    {
        // Clear drops the former items' click handlers yet leaves the collection usable, which
        // Dispose would not. Without it, one click on a refilled cell would also offer the old
        // item.
        disposables.Clear();
        // Zip stops at the shorter list: with 4 cells and 6 items, the last 2 items are not shown.
        foreach (var (cell, item) in Cells.Zip(items))
        {
            cell.Node.Active = true;
            stock(cell, item);
        }
    }
}
