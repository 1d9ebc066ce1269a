/*
 * Reads the shop and sends its purchases and free claims, all of them only after sign-in. The
 * purchases and claims return true as soon as a reply arrives, without reading it, unlike the
 * level claims, which test a Success flag.
 */
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server;

public sealed partial class AccountService
{
    public async Task<ShopDetails?> GetShopDetails() =>
        (await Call(m_client.GetPlayerShopDetailsAsync, new PlayerGetShopDetailsRequest()))?.ToRecord();

    /// <summary>
    /// The id goes out unchecked, and no price or balance is compared first.
    /// </summary>
    public Task<bool> BuyShopVirtualCurrencyItem(ulong itemId) =>
        Succeeds(m_client.BuyShopVirtualCurrencyItemAsync, new PlayerBuyShopVirtualCurrencyItemRequest { ItemId = itemId });

    public Task<bool> ClaimShopFreeCardsPack() =>
        Succeeds(m_client.ClaimShopFreeCardsPackAsync, new PlayerClaimShopFreeCardsPackRequest());

    public Task<bool> ClaimShopFreeSeasonPassBooster() =>
        Succeeds(m_client.ClaimShopFreeSeasonPassBoosterAsync, new PlayerClaimShopFreeSeasonPassBoosterRequest());

    public Task<bool> BuyShopFeaturedCard(ulong cardsId) =>
        Succeeds(m_client.BuyShopFeaturedCardAsync, new PlayerBuyShopFeaturedCardRequest { CardId = cardsId });
}
