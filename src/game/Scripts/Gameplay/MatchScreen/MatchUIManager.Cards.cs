/*
 * Holds the card objects and moves them between the slots and the hands. A card's state changes at
 * once, while its movement is a step queued on Animations. Queries such as CardsIn therefore see
 * the new place before the card arrives there. Since a step may run late, it checks that its card
 * has not been hidden in the meantime.
 */
namespace Gameplay;

// The card objects, and their moves between the slots and the hands.
sealed partial class MatchUIManager
{
    const float CardAspect = 1.45f;
    const float PairGap = 25;

    readonly List<Card> _cards = [];

    public IReadOnlyList<Card> Cards => _cards;

    Card? _cardInSlot0 => CardInSlot(0);
    Card? _cardInSlot1 => CardInSlot(1);
    Card? _cardInSlot2 => CardInSlot(2);

    /// <summary>The card seen in a slot. Other players' hidden picks leave it empty.</summary>
    Card? CardInSlot(int slotId) =>
        CardsIn(CardState.Slot).Find(card => card.SlotIndex == slotId && card.Visibility != CardVisibility.Hidden);

    List<Card> CardsIn(CardState state) => _cards.FindAll(card => card.State == state);

    List<Card> SlotCardsOf(CardOwnership ownership) => CardsIn(CardState.Slot).FindAll(card => card.Ownership == ownership);

    /// <summary>
    /// A known card is returned as it is: the tier counts only when the card is created.
    /// </summary>
    Card CreateOrFindCard(ulong cardId, CardTier tier)
    {
        if (_cards.Find(card => card.Id == cardId) is { } known)
            return known;

        var card = _cardCreationRoot.Add(_cardTemplate()).Scaled(1);
        card.Id = cardId;
        card.RefreshArtworkDisplay(cardId, tier);
        card.OnClickObservable.Subscribe(this, () => OnCardClicked(card));
        _cards.Add(card);
        return card;
    }

    void PutCardInSlot(Card card, int slotId, float length = 0, float duration = MoveDuration)
    {
        // Set before the move is queued, so that the next search for a free slot already finds
        // this one taken. The length is the wait before the next step, the duration that of the
        // slide itself.
        card.SlotIndex = slotId;
        card.State = CardState.Slot;
        Animations.AppendAnim(Move, length, "PutCardInSlot");

        void Move()
        {
            if (card.State == CardState.Hidden)
                return;

            // A time-out or a reconnection can play a card that was put away or lowered with its hand.
            card.Node.Active = true;
            card.SetLowered(false);
            _cardSlots[slotId].PutCardInSlot(card, duration);
        }
    }

    /// <summary>
    /// The card stays in the list and can be found again by its id. The Hidden state also makes
    /// moves that are still queued for it do nothing.
    /// </summary>
    static void HideCard(Card card)
    {
        card.KillTweens();
        card.State = CardState.Hidden;
        card.Node.Active = false;
    }

    void CleanBoard() => DropCards(card => card.State != CardState.LocalHand);

    void DropCards(Predicate<Card> isStale)
    {
        // FindAll returns a new list, so _cards can shrink during the loop. Hiding comes first
        // because queued steps may still hold the dropped card.
        foreach (var card in _cards.FindAll(isStale))
        {
            HideCard(card);
            _cards.Remove(card);
        }
    }

    void ReplaceCards(bool isRedBonusRound)
    {
        ReplaceCards(CardState.LocalHand, MoveDuration, extraSpace: false);
        ReplaceCards(CardState.WinnerSelectionHand, MoveDuration, extraSpace: isRedBonusRound);
    }

    void ReplaceCards(CardState state, float duration, bool extraSpace)
    {
        var hand = CardsIn(state);
        if (hand.Count == 0)
            return;

        // The height of the hand sets the card size: a height of 290 gives cards 200 wide.
        var size = new Vector2(_handRoot.Height / CardAspect, _handRoot.Height);
        Animations.AppendAnim(LayOut, animId: "ReplaceCardsInHand");

        void LayOut()
        {
            // The hand is the one gathered at the time of the call. A card hidden since then is
            // skipped but keeps its index, so its place stays empty.
            foreach (var (i, card) in hand.Index().Where(entry => entry.Item.State != CardState.Hidden))
            {
                // Centres the row on 0: six cards stand at -2.5 to 2.5 widths. With extra space, i
                // / 2 numbers the pairs, and the three pairs shift by -25, 0 and 25, which leaves
                // a gap between pairs but none within one.
                var x = (i - (hand.Count - 1) / 2f) * size.X + (extraSpace ? PairGap * (i / 2 - 1) : 0);
                card.KillTweens();
                card.Node.Active = true;
                card.Node.AnchorMin = card.Node.AnchorMax = Anchor.Center;
                card.Node.SetParent(_handRoot, keepWorldPlace: true);
                card.Node.SiblingIndex = i;
                card.SetLowered(!IsHandInView(state));
                card.TweenScale(1, duration);
                card.TweenAnchoredPosition(new Vector2(x, 0), duration);
                card.TweenSizeDelta(size, duration);
            }
        }
    }

    void BlinkCards(CardState state, bool loop)
    {
        // Cards in other states are passed false, so one call also ends the blinking of the group
        // before.
        foreach (var card in _cards)
            card.UpdateBlink(card.State == state, loop);
    }

    void SetSlotText(int slotId, string text) => _cardSlots[slotId].SetText(text);
}
