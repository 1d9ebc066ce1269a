namespace Gameplay;

// Rebuilding the table from a full state, after any number of missed events.
sealed partial class MatchUIManager
{
    void OnReconnected(GameStateWithLocalInfo state)
    {
        StopRevealing();
        CloseAllPopups();
        SetUpTable(state);
        DropCardsOfPastRounds(state);
        RefreshBoard(state);
        RefreshLocalPlayerHand(state);
        RefreshPlayersSelectedCards(state);
        TurnOwnComicUp(state);
        RefreshCardsStickers(state);
        ReplaceCards(state.IsRedBonusRound);

        // The move to the current view may have been dropped with the animation queue when the connection broke.
        _currentView = ViewType.None;
        TransitionToCorrectView(state);
        InitStickersAsync().Forget();

        var picksWinner = state.Phase.IsJudging && state.IsJudge;
        FadeTo(_darkBGBehindStripe, picksWinner ? DarkAlpha : 0, picksWinner ? MoveDuration : 0);
        StartCountdown(state);
        UpdateToasterText(Instructions.Opening(state));
        SetSlotText(PunchlineSlot, "");
        if (picksWinner)
            AskForWinner(state);
    }

    void CloseAllPopups()
    {
        _startOfRoundPopup.Close();
        _roundWinnerPopup.Close();
        _endOfMatchPopup.Close();

        // The way out of an outage stays on offer while the table comes and goes behind it.
        if (!MainContext.NetworkingClient.IsOfferingWayOut)
            _displayTextPopup.Close();
    }

    void DropCardsOfPastRounds(GameStateWithLocalInfo state)
    {
        var inPlay = CardIdsInPlay(state);
        DropCards(card => !inPlay.Contains(card.Id));
    }

    // An interrupted reveal leaves cards face down, and the picks in one pile.
    void TurnOwnComicUp(GameStateWithLocalInfo state)
    {
        var local = state.FindPlayer(state.LocalPlayerId)!;
        foreach (var card in CardsIn(CardState.Slot))
            card.UpdateVisibility(IsInComicOf(local, card, state) ? CardVisibility.Front : CardVisibility.Hidden);
    }
}
