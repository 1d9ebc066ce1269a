/*
 * Fetches the player's decks and cards, edits the selection of decks and raises or claims tiers.
 * Reads of the player's own data go through Call, which sends nothing before sign-in, while the
 * tier table, the upgrade and the claim use m_service directly and go out regardless.
 * CollectionConversions turns the replies into records. A null list means that no reply came, an
 * empty one that the server had nothing to list.
 */
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server;

public sealed partial class AccountService
{
    public async Task<List<DeckInfo>?> GetPlayerDecks() =>
        (await Call(m_client.GetPlayerDecksAsync, new PlayerGetDecksRequest()))?.Decks.ToRecords();

    public async Task<List<CardInfo>?> GetPlayerDeckCards(ulong deckId) =>
        (await Call(m_client.GetPlayerDeckCardsAsync, new PlayerGetDeckCardsRequest { DeckId = deckId }))?.Cards.ToRecords();

    /// <summary>An entry for every id, in the order asked. A card that the server left out has the tier None.</summary>
    public async Task<List<CardInfo>?> GetPlayerCardsInfo(IEnumerable<ulong> cardIds)
    {
        // The ids are copied into the request once and read from there below, so a lazy sequence
        // is not run a second time.
        var request = new PlayerGetCardsInfoRequest { CardIds = { cardIds } };
        if (await Call(m_client.GetPlayerCardsInfoAsync, request) is not { } reply)
            return null;

        var pads = request.CardIds
            .Except(reply.Cards.Select(card => card.Id))
            .Select(id => new CardInfo { Id = id, Tier = CardTier.None });
        // The position in the request is the sort key. Asked for 7, 3, 9 and answered with 9, 7,
        // the pad is 3, the keys are 2, 0, 1 and the result is 7, 3, 9.
        return [.. reply.Cards.ToRecords().Concat(pads).OrderBy(card => request.CardIds.IndexOf(card.Id))];
    }

    public async Task<List<ulong>?> GetPlayerSelectedDeckIds() =>
        (await Call(m_client.GetPlayerSelectedDeckIdsAsync, new PlayerGetSelectedDeckIdsRequest()))?.DeckIds.ToList();

    /// <summary>
    /// The task carries no result, so awaiting it tells that the call is over, not that the deck
    /// was added.
    /// </summary>
    public Task AddPlayerSelectedDeckId(ulong deckId) =>
        Call(m_client.AddPlayerSelectedDeckIdAsync, new PlayerAddSelectedDeckIdRequest { DeckId = deckId });

    public Task RemovePlayerSelectedDeckId(ulong deckId) =>
        Call(m_client.RemovePlayerSelectedDeckIdAsync, new PlayerRemoveSelectedDeckIdRequest { DeckId = deckId });

    public async Task<List<CardTierInfo>?> GetCardTierInfo() =>
        (await m_service.Call(m_client.GetCardTiersInfoAsync, new GetCardTiersInfoRequest()))?.Tiers.ToRecords();

    public async Task<CardTierUpgradeResult> UpgradePlayerCardTier(ulong cardId)
    {
        var request = new UpgradePlayerCardTierRequest { CardId = cardId };
        var reply = await m_service.Call(m_client.UpgradePlayerCardTierAsync, request);
        // Without a reply the tier is None and not the default 0, because 0 is Normal, a real
        // tier.
        return new() { Success = reply?.Success ?? false, Tier = (CardTier?)reply?.Tier ?? CardTier.None };
    }

    public async Task<DeckTierCompletionResult> ClaimPlayerDeckTierCompletionReward(ulong deckId)
    {
        var request = new ClaimPlayerDeckTierCompletionRewardRequest { DeckId = deckId };
        var reply = await m_service.Call(m_client.ClaimPlayerDeckTierCompletionRewardAsync, request);
        return new() { Success = reply?.Success ?? false, Tier = (CardTier?)reply?.Tier ?? CardTier.None };
    }
}
