/*
 * Serves the shop: one call describes it and the others buy or claim something through the
 * player's Shop. Those changes go through Do, so the empty reply itself means success and a
 * refusal arrives as an error status.
 */
using Grpc.Core;
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Services;

sealed partial class AccountEndpoint
{
    public override Task<PlayerGetShopDetailsResponse> GetPlayerShopDetails(
        PlayerGetShopDetailsRequest request, ServerCallContext context) =>
        Answer<PlayerGetShopDetailsResponse>(context, player => new() { ShopDetails = player.Shop.Describe() });

    /// <summary>
    /// Only the item id is passed on, so Buy has to settle everything else. If it throws, the whole
    /// account change is rolled back and no half-finished purchase is stored.
    /// </summary>
    public override Task<PlayerBuyShopVirtualCurrencyItemResponse> BuyShopVirtualCurrencyItem(
        PlayerBuyShopVirtualCurrencyItemRequest request, ServerCallContext context) =>
        Do<PlayerBuyShopVirtualCurrencyItemResponse>(context, player => player.Shop.Buy(request.ItemId));

    public override Task<PlayerBuyShopFeaturedCardResponse> BuyShopFeaturedCard(
        PlayerBuyShopFeaturedCardRequest request, ServerCallContext context) =>
        Do<PlayerBuyShopFeaturedCardResponse>(context, player => player.Shop.BuyFeatured(request.CardId));

    public override Task<PlayerClaimShopFreeCardsPackResponse> ClaimShopFreeCardsPack(
        PlayerClaimShopFreeCardsPackRequest request, ServerCallContext context) =>
        Do<PlayerClaimShopFreeCardsPackResponse>(context, player => player.Shop.ClaimFreePack());

    public override Task<PlayerClaimShopFreeSeasonPassBoosterResponse> ClaimShopFreeSeasonPassBooster(
        PlayerClaimShopFreeSeasonPassBoosterRequest request, ServerCallContext context) =>
        Do<PlayerClaimShopFreeSeasonPassBoosterResponse>(context, player => player.Shop.ClaimFreeBoosters());
}
