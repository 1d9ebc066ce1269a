/*
 * Shows the players' comics one at a time and then ends the reveal. StartReveal resets the shared
 * reveal fields, draws the order and turns the cards down. Each call of RevealNextCard, from the
 * confirm button or a closed tutorial panel, shows one more comic. The call after the last comic
 * goes to EndReveal, where the judge moves on to choosing and the others report that they are
 * done.
 */
namespace Gameplay;

// The comics one by one. Each client draws its own order, and steps through it at its own pace.
sealed partial class MatchUIManager
{
    bool _isRevealing;
    List<PlayerInfo> _playerRevealOrder = [];
    int _currentRevealIndex;
    int _maxRevealIndex;
    Sequence? _nextCardSequence;

    void StartReveal(GameStateWithLocalInfo state)
    {
        OpenStickersTray();
        _isRevealing = true;
        _stickerTarget = null;
        _currentRevealIndex = 0;
        // One comic for each player but the judge: with four players, three calls show indexes 0
        // to 2 and the fourth ends the reveal.
        _maxRevealIndex = state.GameState.Players.Count - 1;
        _emojiMeter.Node.Active = !state.IsJudge;
        FadeTo(_darkBGBehindStripe, DarkAlpha, MoveDuration);
        _confirmButton.UpdateTimer(TimerState.Next, state.GameState.RemainingPhaseSeconds, keepTime: false);

        // FindAll makes a new list, so the shuffle leaves the order of players in the live match
        // state alone.
        _playerRevealOrder = state.GameState.Players.FindAll(player => player.Id != state.GameState.JudgeId);
        _playerRevealOrder.Shuffle(new Random());
        TurnComicDown();
        TransitionView(ViewType.Reveal);
        SetSlotText(PunchlineSlot, "");

        // Otherwise the first comic waits until the rule panel closes, and OnTutorialPopupClosed
        // reveals it.
        if (Save.EmojiMeterTutorialDisplayed || state.IsJudge)
        {
            RevealNextCard();
            return;
        }
        OpenRulePanel(TutorialType.EmojiMeter, save => save.EmojiMeterTutorialDisplayed = true);
        // False sorts before true and the sort is stable, so the player's own comic comes last and
        // the others keep their shuffled order.
        _playerRevealOrder = [.. _playerRevealOrder.OrderBy(player => player.Id == state.LocalPlayerId)];
    }

    void OnTutorialPopupClosed(TutorialType type)
    {
        if (type != TutorialType.EmojiMeter)
            return;

        // The round may have been decided while the player was reading.
        if (_isRevealing)
            RevealNextCard();
        DisplayNextEmojiToaster();
    }

    void RevealNextCard()
    {
        var state = _mostRecentState!;
        if (_currentRevealIndex == _maxRevealIndex)
        {
            EndReveal(state);
            return;
        }

        // Finishes the flips of the previous comic before the cards are turned down, or a late one
        // would turn up a card of the wrong comic.
        _nextCardSequence?.Complete();
        _nextCardSequence = new Sequence(this);
        var player = _playerRevealOrder[_currentRevealIndex++];
        var table = CardsIn(CardState.Slot);
        _stickerTarget = table.Find(card => card.OwnerId == player.Id);
        UpdateStickersVisibility(player.Id != state.LocalPlayerId);
        TurnComicDown();

        // Several cards can share a slot; only the first match for each slot is turned up.
        var panels = table.Where(card => IsInComicOf(player, card, state)).DistinctBy(card => card.SlotIndex);
        // The panels turn up in slot order, each after the punch of the one before.
        foreach (var card in panels.OrderBy(card => card.SlotIndex))
            _nextCardSequence.AppendCallback(() => TurnUp(card)).Append(card.PunchScale(0.2f, 0.2f));
    }

    void TurnComicDown() => CardsIn(CardState.Slot).ForEach(card => card.UpdateVisibility(CardVisibility.Back));

    void TurnUp(Card card)
    {
        card.UpdateVisibility(CardVisibility.Front);
        // Picks of several players lie on one another in a slot, so the one being shown must come
        // to the top.
        card.Node.BringToFront();
        DisplayCardEmojis(card);
    }

    void EndReveal(GameStateWithLocalInfo state)
    {
        // Clears the flag first, so that the next click on the confirm button confirms a choice
        // instead of stepping on.
        StopRevealing();
        if (!state.IsJudge)
        {
            _confirmButton.UpdateTimer(TimerState.WaitingWithTime, 0, keepTime: true);
            _matchClient.FinishRevealAsync().Forget();
            return;
        }

        TransitionView(ViewType.WinnerSelection);
        // Must precede the blinking and the layout, which both pick their cards by this state.
        SlotCardsOf(CardOwnership.Opponent).ForEach(OfferToJudge);
        _confirmButton.UpdateTimer(TimerState.Confirm, 0, keepTime: true);
        BlinkCards(CardState.WinnerSelectionHand, loop: false);
        ReplaceCards(state.IsRedBonusRound);
        AskForWinner(state);
    }

    void AskForWinner(GameStateWithLocalInfo state)
    {
        SetSlotText(PunchlineSlot, Instructions.PickWinner);

        // In a red round the dealt card covers that caption.
        if (state.IsRedBonusRound)
            UpdateToasterText(Instructions.PickWinner);
    }

    // The pending flips are made now, or they would turn up cards after whatever comes next has hidden them.
    void StopRevealing()
    {
        _isRevealing = false;
        _nextCardSequence?.Complete();
        CloseStickersTray();
    }
}
