/*
 * Serves the sticker, avatar, deck and card calls. Each call picks one of the class's helpers:
 * Answer for a reply computed from the player, Do for a change with an empty reply, and Attempt
 * for a change whose refusal comes back as an unset success flag. The helper resolves the caller's
 * session, then runs the lambda on the player inside one account transaction, so a lambda that
 * throws leaves the account as it was.
 */
using Google.Protobuf.WellKnownTypes;
using Grpc.Core;
using Quipstrip.LocalBackend.Content;
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Services;

sealed partial class AccountEndpoint
{
    /// <summary>
    /// Each catalogue id is listed, owned or not. The sort is stable, so catalogue order survives
    /// within both groups: ids 1, 2, 3 with only 3 owned give 3, 1, 2. An owned id that the
    /// catalogue lacks is left out.
    /// </summary>
    public override Task<PlayerGetStickersResponse> GetPlayerStickers(
        PlayerGetStickersRequest request, ServerCallContext context) =>
        Answer<PlayerGetStickersResponse>(context, player =>
            new() { Stickers = { Unlockables(Catalogue.Stickers, player.Data.Stickers) } });

    public override Task<PlayerGetAvatarsResponse> GetPlayerAvatars(PlayerGetAvatarsRequest request, ServerCallContext context) =>
        Answer<PlayerGetAvatarsResponse>(context, player =>
            new() { Avatars = { Unlockables(Catalogue.Avatars, player.Data.Avatars) } });

    public override Task<PlayerGetDecksResponse> GetPlayerDecks(PlayerGetDecksRequest request, ServerCallContext context) =>
        Answer<PlayerGetDecksResponse>(context, player => new() { Decks = { player.Collection.DescribeDecks() } });

    public override Task<PlayerGetDeckCardsResponse> GetPlayerDeckCards(
        PlayerGetDeckCardsRequest request, ServerCallContext context) =>
        Answer<PlayerGetDeckCardsResponse>(context, player =>
            new() { Cards = { player.Collection.DescribeDeck(request.DeckId) } });

    public override Task<PlayerGetCardsInfoResponse> GetPlayerCardsInfo(
        PlayerGetCardsInfoRequest request, ServerCallContext context) =>
        Answer<PlayerGetCardsInfoResponse>(context, player =>
            new() { Cards = { player.Collection.DescribeCards(request.CardIds) } });

    public override Task<PlayerGetSelectedDeckIdsResponse> GetPlayerSelectedDeckIds(
        PlayerGetSelectedDeckIdsRequest request, ServerCallContext context) =>
        Answer<PlayerGetSelectedDeckIdsResponse>(context, player => new() { DeckIds = { player.Data.SelectedDecks } });

    public override Task<Empty> AddPlayerSelectedDeckId(PlayerAddSelectedDeckIdRequest request, ServerCallContext context) =>
        Do<Empty>(context, player => player.Collection.Select(request.DeckId));

    public override Task<Empty> RemovePlayerSelectedDeckId(
        PlayerRemoveSelectedDeckIdRequest request, ServerCallContext context) =>
        Do<Empty>(context, player => player.Collection.Deselect(request.DeckId));

    /// <summary>
    /// The tiers come from the shared rules and the player is ignored, yet Answer still demands a
    /// live session.
    /// </summary>
    public override Task<GetCardTiersInfoResponse> GetCardTiersInfo(GetCardTiersInfoRequest request, ServerCallContext context) =>
        Answer<GetCardTiersInfoResponse>(context, _ => new() { Tiers = { Economy.Rules.Collection.Tiers.Select(DescribeTier) } });

    /// <summary>
    /// Success is set only when Upgrade returns. After a Refusal, Attempt sends a blank reply,
    /// whose Tier says nothing.
    /// </summary>
    public override Task<UpgradePlayerCardTierResponse> UpgradePlayerCardTier(
        UpgradePlayerCardTierRequest request, ServerCallContext context) =>
        Attempt<UpgradePlayerCardTierResponse>(context, player =>
            new() { Success = true, Tier = player.Collection.Upgrade(request.CardId) });

    public override Task<ClaimPlayerDeckTierCompletionRewardResponse> ClaimPlayerDeckTierCompletionReward(
        ClaimPlayerDeckTierCompletionRewardRequest request, ServerCallContext context) =>
        Attempt<ClaimPlayerDeckTierCompletionRewardResponse>(context, player =>
            new() { Success = true, Tier = player.Collection.Complete(request.DeckId) });

    /// <summary>
    /// The tier number is the entry's position in the rules, counted from 0: the third entry is
    /// tier 2, and reordering the list renumbers the tiers.
    /// </summary>
    static CardTierInfo DescribeTier(Tier tier, int index) => new() { Tier = (uint)index, CountThreshold = tier.Copies };

    // What the player has comes first, because the game shows the list in this order.
    static IEnumerable<Unlockable> Unlockables(ulong[] all, HashSet<ulong> owned) =>
        all.Select(id => new Unlockable { Id = id, Unlocked = owned.Contains(id) }).OrderByDescending(item => item.Unlocked);
}
