/*
 * Turns clicks on the cards and buttons into slot changes and requests to the match client.
 * OnCardClicked checks that the card may be chosen now, moves it, lays out the hands again and
 * sends a hint. OnConfirmClicked reads the choice back from the slots and sends it if it is
 * complete. The effect of a request arrives later as a match event.
 */
namespace Gameplay;

// The player's own moves. They keep no state: what is chosen is what lies in the slots.
sealed partial class MatchUIManager
{
    /// <summary>
    /// The judge chooses among the opponents' cards; in the other phases a player whose turn it is
    /// chooses among their own.
    /// </summary>
    static bool CanSelect(Card card, GamePhase phase, bool isLocalJudge) => phase.IsJudging
        ? isLocalJudge && card.Ownership == CardOwnership.Opponent
        : phase.PlaysFromHand(isLocalJudge) && card.Ownership == CardOwnership.Local;

    void OnCardClicked(Card card)
    {
        // In the other views the choice has been sent, or the comics are still being revealed.
        if (_currentView is not (ViewType.Selection or ViewType.WinnerSelection))
            return;
        if (_mostRecentState is not { } state || !CanSelect(card, state.Phase, state.IsJudge))
            return;

        BlinkCards(CardState.None, loop: false);
        // When judging a single pick, a click on the card already in the slot does nothing. In a
        // red round either card of a pair puts up the whole pair.
        if (!state.Phase.IsJudging)
            PlayOrTakeBack(card);
        else if (state.IsRedBonusRound || card.State == CardState.WinnerSelectionHand)
            PutUpForJudging(card.OwnerId, firstSlot: state.IsRedBonusRound ? 0 : PunchlineSlot);

        ReplaceCards(state.IsRedBonusRound);
        SendCardHints();
        MainContext.SoundManager.PlayCardMoveSfx();
    }

    void PlayOrTakeBack(Card card)
    {
        if (card.State == CardState.Slot)
            card.State = CardState.LocalHand;
        else if (card.State == CardState.LocalHand && MakeRoom() is { } slot)
            PutCardInSlot(card, slot);
    }

    /// <summary>
    /// Finds a slot for one more card, or null if there is none. With panels in slots 0 and 1, the
    /// first card goes to slot 2, and a second one sends it back to the hand and takes its slot. In
    /// a red round the first two cards fill slots 0 and 1, and a third replaces an own card.
    /// </summary>
    int? MakeRoom()
    {
        if (_cardInSlot0 is null)
            return 0;
        if (_cardInSlot1 is null)
            return 1;
        if (SlotCardsOf(CardOwnership.Local) is not [var own, ..])
            return _cardInSlot2 is null ? PunchlineSlot : null;

        // Only the state changes here; the ReplaceCards call in OnCardClicked moves the card back.
        own.State = CardState.LocalHand;
        return own.SlotIndex;
    }

    void PutUpForJudging(string? ownerId, int firstSlot)
    {
        // The previous candidate returns to the judge's hand first, so that only one player's pick
        // lies in the slots.
        SlotCardsOf(CardOwnership.Opponent).ForEach(OfferToJudge);
        foreach (var (i, card) in CardsIn(CardState.WinnerSelectionHand).Where(card => card.OwnerId == ownerId).Index())
            PutCardInSlot(card, firstSlot + i);
    }

    void OnSwapClicked()
    {
        // Both cards are read before either moves, because the first move changes the slot index
        // by which they are found. The two steps share an id and have no stacked length, so the
        // second follows the first without waiting out its length.
        var (first, second) = (_cardInSlot0, _cardInSlot1);
        if (first is not null)
            PutCardInSlot(first, 1, length: MoveDuration);
        if (second is not null)
            PutCardInSlot(second, 0, length: MoveDuration);
    }

    void SendCardHints()
    {
        var ids = InSlotOrder(CardOwnership.Local).Select(card => card.Id).ToArray();
        // Sends only a full choice, two cards in a red round and otherwise one, so taking back the
        // only card sends nothing.
        if (!AppController.OnBoarding && ids.Length >= CardsPerChoice(_mostRecentState!.Phase))
            _matchClient.HintCardsAsync(ids).Forget();
    }

    static int CardsPerChoice(GamePhase phase) => phase.IsRed ? 2 : 1;

    List<Card> InSlotOrder(CardOwnership ownership) => [.. SlotCardsOf(ownership).OrderBy(card => card.SlotIndex)];

    List<Card> GetSelectedCards() => _mostRecentState?.Phase switch
    {
        { IsJudging: true } => InSlotOrder(CardOwnership.Opponent),
        GamePhase.JudgeFirstTurn or { IsOffering: true } => InSlotOrder(CardOwnership.Local),
        _ => [],
    };

    /// <summary>
    /// The count must match exactly: one card in a red round cannot be confirmed.
    /// </summary>
    bool CanConfirm(List<Card> selectedCard, GamePhase phase) =>
        _mostRecentState is { IsJudge: var isJudge }
        && selectedCard.Count == CardsPerChoice(phase)
        && (phase.IsJudging ? isJudge : phase.PlaysFromHand(isJudge));

    async Task OnConfirmClicked()
    {
        if (_mostRecentState is not { } state)
            return;
        // During a reveal the same button steps to the next comic.
        if (_isRevealing)
        {
            RevealNextCard();
            return;
        }

        var selection = GetSelectedCards();
        if (!CanConfirm(selection, state.Phase))
        {
            BlinkCards(CardState.LocalHand, loop: false);
            return;
        }

        _confirmButton.UpdateState(TimerState.WaitingWithTime);
        _swapButton.Node.Active = false;
        TransitionView(state.Phase.IsJudging ? ViewType.Reveal : ViewType.Intermission);
        // True when the judge's own card lies in slot 0, whether it was played there or swapped
        // in.
        var swappedJudgeCard = state.IsJudge && _cardInSlot0?.Ownership == CardOwnership.Local;
        await _matchClient.SelectCardsAsync([.. selection.Select(card => card.Id)], swappedJudgeCard);
        // The screen may have been destroyed during the wait, and its texts must then be left
        // alone.
        if (IsDestroyed)
            return;

        // Events may have come in meanwhile, so the phase is read anew.
        UpdateToasterText("");

        // A reveal that has begun meanwhile, as in the tutorial, waits for this player, who must not be told to wait too.
        if (_mostRecentState.Phase.IsJudging && !_isRevealing)
            UpdateToasterText(Instructions.AwaitReactions);
    }
}
