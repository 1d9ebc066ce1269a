/*
 * Reads and changes the cards, selected decks and completed tiers in the player's data, checked
 * against the catalogue and the collection rules. No unlocking is stored: a deck counts as
 * unlocked once any of its cards is owned, so the first card opens the deck and also selects it.
 * Draw only picks ids and adds nothing to the collection. Upgrade and Complete raise a tier and
 * grant its reward through the player, and a request that breaks a rule ends in a Refusal.
 */
using Quipstrip.LocalBackend.Content;
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Accounts;

/// <summary>A player's cards and decks, with their tiers.</summary>
sealed class CardCollection(Player player)
{
    /// <summary>The tier of a card that is not owned or a deck that was never completed.</summary>
    public const uint NoTier = uint.MaxValue;

    static CollectionRules Rules => Economy.Rules.Collection;

    Dictionary<ulong, OwnedCard> Owned => player.Data.Cards;

    public Deck[] UnlockedDecks => [.. Catalogue.Decks.Where(IsUnlocked)];

    public Deck[] SelectedDecks => [.. Catalogue.Decks.Where(deck => player.Data.SelectedDecks.Contains(deck.Id))];

    public IEnumerable<DeckInfo> DescribeDecks() => Catalogue.Decks.Select(deck => new DeckInfo
    {
        Id = deck.Id,
        Name = deck.Name,
        CardsCount = (uint)deck.CardIds.Count(Owned.ContainsKey),
        CardsCountTotal = (uint)deck.Cards,
        Tags = (ulong)deck.Tags,
        LastCompletedTier = player.Data.CompletedDeckTiers.GetValueOrDefault(deck.Id, NoTier),
    });

    public IEnumerable<CardInfo> DescribeDeck(ulong deckId) => Known(deckId).CardIds.Select(Describe);

    /// <summary>Leaves out the ids that name no card.</summary>
    public IEnumerable<CardInfo> DescribeCards(IEnumerable<ulong> ids) =>
        ids.Distinct().Where(id => Catalogue.DeckOfCard(id) is not null).Select(Describe);

    public uint CopiesOf(ulong card) => Owned.GetValueOrDefault(card)?.Copies ?? 0;

    public CardInfo Add(ulong card) => AddCopies(card, Rules.CopiesPerCard);

    public CardInfo AddCopies(ulong card, uint copies)
    {
        var deck = Catalogue.DeckOfCard(card) ?? throw new Refusal("Unknown card");
        // This has to be asked before the card goes in: once it is owned, the deck counts as
        // unlocked and would not be selected.
        if (!IsUnlocked(deck))
            player.Data.SelectedDecks.Add(deck.Id);

        // TryAdd leaves an existing entry alone, so its copies and tier survive; a new one starts
        // at tier 0 with no copies.
        Owned.TryAdd(card, new());
        Owned[card].Copies += copies;
        return Describe(card);
    }

    /// <summary>
    /// Starter cards come as single copies, not as the CopiesPerCard that Add gives.
    /// </summary>
    public List<CardInfo> Unlock(Deck deck) => [.. deck.CardIds.Take(deck.StarterCards).Select(card => AddCopies(card, 1))];

    /// <summary>Picks different cards. Each deck is as likely as the next, so that the small ones can be completed.</summary>
    public List<ulong> Draw(Deck[] decks, int count)
    {
        List<ulong> drawn = [];
        // Without this cap the loop would run out of cards to pick from: decks of 3 and 5 cards
        // allow 8 ids at the most.
        count = Math.Min(count, decks.Sum(deck => deck.Cards));
        while (drawn.Count < count)
        {
            // The deck is picked first and the card second, so a deck of 5 cards has the same
            // chance as one of 50. Cards already drawn are taken out, and a deck with none left
            // drops out.
            var cards = player.Random.Pick(decks.Select(deck => deck.CardIds.Except(drawn).ToList()).Where(Enumerable.Any));
            var missing = cards.FindAll(card => !Owned.ContainsKey(card));
            // When the chance succeeds, only cards that the player lacks are in the running;
            // otherwise all the remaining cards of the deck are, missing ones included.
            drawn.Add(player.Random.Pick(missing.Count > 0 && player.Random.Chance(Rules.MissingCardChance) ? missing : cards));
        }
        return drawn;
    }

    public void Select(ulong deckId)
    {
        Refusal.Unless(IsUnlocked(Known(deckId)), "This deck is locked");
        player.Data.SelectedDecks.Add(deckId);
    }

    public void Deselect(ulong deckId)
    {
        Refusal.Unless(!Known(deckId).IsBase, "The base deck is always in play");
        player.Data.SelectedDecks.Remove(deckId);
    }

    /// <summary>Raises the card by one tier and gives that tier.</summary>
    public uint Upgrade(ulong cardId)
    {
        Refusal.Unless(Owned.TryGetValue(cardId, out var card), "This card is not owned");
        // A card at the last tier gets null here and is refused below. Copies are only compared
        // with the next tier's number, not spent.
        var next = Rules.Tiers.ElementAtOrDefault((int)card.Tier + 1);
        Refusal.Unless(next is not null && card.Copies >= next.Copies, "This card cannot be upgraded");
        player.Grant(next.UpgradeReward, NotificationRewardSourceType.NrstCardTierUpgrade);
        return ++card.Tier;
    }

    /// <summary>Claims the deck's next tier, which all its cards must have reached, and gives that tier.</summary>
    public uint Complete(ulong deckId)
    {
        // A deck with no entry starts at tier 0, any other goes one past its last.
        var tier = player.Data.CompletedDeckTiers.TryGetValue(deckId, out var last) ? last + 1 : 0;
        // A card that is not owned gives null, and null >= 0 is false, so a missing card blocks
        // even tier 0.
        Refusal.Unless(Known(deckId).CardIds.All(card => Owned.GetValueOrDefault(card)?.Tier >= tier), "This deck is incomplete");
        player.Grant(Rules.Tiers[tier].DeckReward, NotificationRewardSourceType.NrstDeckTierCompletion);
        return player.Data.CompletedDeckTiers[deckId] = tier;
    }

    bool IsUnlocked(Deck deck) => deck.CardIds.Any(Owned.ContainsKey);

    /// <summary>
    /// Callers pass ids from a catalogue deck or ids that DeckOfCard has already found, hence the
    /// null-forgiving operator.
    /// </summary>
    CardInfo Describe(ulong card) => new()
    {
        Id = card,
        Count = CopiesOf(card),
        TotalCount = CopiesOf(card),
        Tier = Owned.GetValueOrDefault(card)?.Tier ?? NoTier,
        DeckId = Catalogue.DeckOfCard(card)!.Id,
    };

    static Deck Known(ulong deckId) => Catalogue.DeckWithId(deckId) ?? throw new Refusal("Unknown deck");
}
