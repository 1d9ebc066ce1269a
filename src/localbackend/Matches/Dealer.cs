using Quipstrip.LocalBackend.Content;

namespace Quipstrip.LocalBackend.Matches;

/// <summary>Deals a match's cards, none of them twice: the game finds the cards on its table by id.</summary>
sealed class Dealer(Deck[] tableDecks, Random random)
{
    /// <summary>Kept back from paid refreshes, so that the remaining rounds can always be dealt.</summary>
    const int Reserve = 100;

    readonly HashSet<ulong> _dealt = [];

    static IEnumerable<ulong> AllPanels => Catalogue.Decks.SelectMany(deck => deck.Panels);

    public bool CanSpareAHand => AllPanels.Count(card => !_dealt.Contains(card)) > Reserve;

    public ulong DealOpening() => Deal(tableDecks.SelectMany(deck => deck.Panels), AllPanels);

    public ulong DealEnding() => Deal(tableDecks.SelectMany(deck => deck.Endings));

    /// <summary>From the player's own cards of their selected decks, for as long as those last.</summary>
    public void TopUp(Seat seat, int handSize)
    {
        var selected = seat.Decks.SelectMany(deck => deck.Panels);
        while (seat.Hand.Count < handSize)
            seat.Hand.Add(Deal(selected.Where(seat.Cards.ContainsKey), selected, AllPanels));
    }

    ulong Deal(params IEnumerable<ulong>[] pilesByPreference)
    {
        var card = random.Pick(pilesByPreference.Select(pile => pile.Except(_dealt).ToList()).First(pile => pile.Count > 0));
        _dealt.Add(card);
        return card;
    }
}
