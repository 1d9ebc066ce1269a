/*
 * Brings the card objects into line with a match state. Each method finds or creates the card for
 * an id, then sets its owner, its place and the side it shows. Order matters: the hand refresh can
 * hide the local player's cards in the slots, so the refresh of selected cards must follow it to
 * put confirmed picks back.
 */
namespace Gameplay;

// The comic, the hand and the players' picks, as the match state has them.
sealed partial class MatchUIManager
{
    const int PunchlineSlot = 2;

    static (ulong Id, CardTier Tier)[] PanelsOf(GameState game) =>
    [
        (game.FirstCardId, game.FirstCardTier),
        (game.SecondCardId, game.SecondCardTier),
        (game.ThirdCardId, game.ThirdCardTier),
    ];

    /// <summary>
    /// The tier list may be shorter than the list of ids; a card beyond its end gets None.
    /// </summary>
    static CardTier TierAt(List<CardTier> tiers, int index) => index < tiers.Count ? tiers[index] : CardTier.None;

    void RefreshBoard(GameStateWithLocalInfo state)
    {
        foreach (var (slot, panel) in PanelsOf(state.GameState).Index())
        {
            // An id of 0 means that the panel has no card yet, so its slot is left as it is.
            if (panel.Id != 0)
                PutCardInSlot(CreateOrFindCard(panel.Id, panel.Tier), slot, duration: 0);
        }
    }

    void RefreshLocalPlayerHand(GameStateWithLocalInfo state)
    {
        var player = state.GameState.Players.First(player => player.Id == state.LocalPlayerId);
        // Only cards still in the hand are checked here; one that lies in a slot has another state
        // and is left to the step below.
        CardsIn(CardState.LocalHand).FindAll(card => !player.HandCardIds.Contains(card.Id)).ForEach(HideCard);

        // A new hand takes back the pick in progress.
        if (state.Phase.PlaysFromHand(state.IsJudge))
            SlotCardsOf(CardOwnership.Local).ForEach(HideCard);

        foreach (var (i, id) in player.HandCardIds.Index())
        {
            var card = CreateOrFindCard(id, TierAt(player.HandCardTiers, i));
            card.State = CardState.LocalHand;
            card.SetOwnership(player.Id, CardOwnership.Local);
            card.UpdateVisibility(CardVisibility.Front);
        }
        // Comes last because it gathers the hand by card state, which the loop has just set.
        ReplaceCards(CardState.LocalHand, MoveDuration, extraSpace: false);
    }

    void RefreshPlayersSelectedCards(GameStateWithLocalInfo state)
    {
        foreach (var player in state.GameState.Players)
        {
            foreach (var (i, id) in player.SelectedCardIds.Index())
            {
                var card = CreateOrFindCard(id, TierAt(player.SelectedCardTiers, i));
                card.SetOwnership(player.Id, player.Id == state.LocalPlayerId ? CardOwnership.Local : CardOwnership.Opponent);

                // The judge's card is a panel of every comic, and stays where the board has it.
                if (player.Id != state.GameState.JudgeId)
                    PlacePick(state, card, i);
            }
        }
    }

    void PlacePick(GameStateWithLocalInfo state, Card card, int indexInPick)
    {
        // Until the judging, an opponent's pick is in its slot but hidden, so CardInSlot still
        // reports that slot as empty.
        if (!state.Phase.IsJudging && card.Ownership == CardOwnership.Opponent)
            card.UpdateVisibility(CardVisibility.Hidden);

        // The judge gets the picks as a hand to choose from, while the others see them in the
        // slots. A red pick of two fills slots 0 and 1; a single pick goes to slot 2.
        if (state.Phase.IsJudging && state.IsJudge)
            OfferToJudge(card);
        else if (state.Phase.IsOffering || state.Phase.IsJudging)
            PutCardInSlot(card, state.IsRedBonusRound ? indexInPick : PunchlineSlot);
    }

    static void OfferToJudge(Card card)
    {
        card.State = CardState.WinnerSelectionHand;
        card.UpdateVisibility(CardVisibility.Front);
    }
}
