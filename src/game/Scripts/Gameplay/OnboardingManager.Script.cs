/*
 * Scripts the tutorial's three rounds as answers to what the player does. SelectCardsAsync and
 * FinishRevealAsync are the player's moves; they work out the current step from the judge, the
 * phase and the score, then push the events that a server would send. Delayed steps run on tweens,
 * which EndOnBoarding kills when the tutorial ends.
 */
namespace Gameplay;

// The three rounds: the player finishes a comic, then judges one, then plays a red round, and wins the first and the last.
sealed partial class OnboardingManager
{
    const float Pause = 3;

    public Task SelectCardsAsync(ulong[] cardsId, bool swappedJudgeCard)
    {
        if (IsOver)
            return Task.CompletedTask;

        // When the player is judging, the id belongs to another player's card, is not in this
        // hand, and nothing is removed.
        foreach (var id in cardsId)
            You.HandCardIds.Remove(id);

        // The judge calls this twice in a round: first to complete the opening, then, in a judging
        // phase, to name the winner.
        if (!_gameState.IsJudge)
            OfferCards(cardsId);
        else if (State.Phase.IsJudging)
            JudgeSecondRound(cardsId[0]);
        else
            StartSecondComic(cardsId[0], swappedJudgeCard);
        return Task.CompletedTask;
    }

    public Task FinishRevealAsync()
    {
        if (IsOver)
            return Task.CompletedTask;

        // SelectWinner raises the score from 0 to 1, so the second test has to be an else: on its
        // own it would also pass, and end the tutorial after round one.
        if (You.Score == 0)
        {
            Analytics.LogTutorialFirstRoundCompleteEvent();
            SelectWinner(You.Id);
            Tween.After(this, Pause, () => NextRound(223, 122, You.Id, isRedRound: false));
        }
        else if (You.Score == 1)
        {
            SelectWinner(You.Id);
            Tween.After(this, Pause, () => EndOnBoarding(skipped: false));
        }
        return Task.CompletedTask;
    }

    void DealFirstRound()
    {
        // No phase came before, so both start with the same value.
        State.Phase = _gameState.PreviousPhase = GamePhase.JudgeFirstTurn;
        You.HandCardIds = BaseCards(250, 8, 76, 84, 97, 110, 116);
        Push(NetworkCallbackType.NewRound);

        State.SecondCardId = BaseCard(189);
        Olivia.SelectedCardIds = [State.SecondCardId];
        Push(NetworkCallbackType.SelectedCard);
        NextPhase(GamePhase.PlayersTurn);

        // The others choose straight away, which leaves the round waiting only for the player.
        Alex.SelectedCardIds = BaseCards(121);
        Ethan.SelectedCardIds = BaseCards(124);
        Maya.SelectedCardIds = BaseCards(150);
        Push(NetworkCallbackType.SelectedCard);
    }

    void OfferCards(ulong[] cardsId)
    {
        You.SelectedCardIds = [.. cardsId];
        Push(NetworkCallbackType.SelectedCard);
        if (You.Score == 0)
        {
            Analytics.LogPickedFirstRoundCardEvent();
            NextPhase(GamePhase.JudgeSecondTurn);
            // Seats 1 to 4 each give the player's first card their own sticker, Sticker001 to
            // Sticker004. The card must already be among the selected ones, or GiveSticker finds
            // no owner.
            for (var seat = 1; seat < State.Players.Count; seat++)
                GiveSticker(State.Players[seat], cardsId[0], Misc.DbIdFromString($"Sticker{seat:000}"));
        }
        else if (You.Score == 1)
        {
            Analytics.LogPickedThirdRoundCardEvent();
            NextPhase(GamePhase.RedCardJudgeSecondTurn);
        }
    }

    /// <summary>
    /// Puts the judge's card second, or first if swapped. With 223 on the table and 97 chosen, the
    /// order is 223, 97, and swapped it is 97, 223.
    /// </summary>
    void StartSecondComic(ulong cardId, bool swapped)
    {
        Analytics.LogPickedSecondRoundCardEvent();
        (State.FirstCardId, State.SecondCardId) = swapped ? (cardId, State.FirstCardId) : (State.FirstCardId, cardId);
        Push(NetworkCallbackType.SelectedCard);
        NextPhase(GamePhase.PlayersTurn);

        Tween.After(this, Pause, () =>
        {
            Olivia.SelectedCardIds = BaseCards(49);
            Alex.SelectedCardIds = BaseCards(54);
            Ethan.SelectedCardIds = BaseCards(33);
            Maya.SelectedCardIds = BaseCards(72);
            Push(NetworkCallbackType.SelectedCard);
            NextPhase(GamePhase.JudgeSecondTurn);
        });
    }

    void JudgeSecondRound(ulong winningCardId)
    {
        // A card that nobody has selected is ignored, and the round goes on waiting for a choice.
        if (OwnerOf(winningCardId) is not { } winner)
            return;

        Analytics.LogTutorialSecondRoundCompleteEvent();
        SelectWinner(winner.Id);
        Tween.After(this, Pause, () =>
        {
            NextRound(325, 256, Maya.Id, isRedRound: true);
            // Set after NextRound, which clears the selected cards of all players. No event is
            // pushed for them here, so they go out with the next one.
            Olivia.SelectedCardIds = BaseCards(77, 79);
            Alex.SelectedCardIds = BaseCards(99, 98);
            Ethan.SelectedCardIds = BaseCards(104, 124);
        });
    }
}
