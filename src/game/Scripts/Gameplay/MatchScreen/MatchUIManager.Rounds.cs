/*
 * Turns match events into changes on the screen. Dispatch calls one handler per event: the start
 * sets up the table, a new round resets it, each phase end hands the turn on, and a winner or the
 * end of the match opens its popup. The handlers change cards and timers directly, while
 * TransitionView and UpdateToasterText queue their visible part, so the order of calls here is
 * also the order of those animations. What is shown comes from the state that arrives with the
 * event, above all from Phase, PreviousPhase and IsMyTurn.
 */
namespace Gameplay;

// The flow of the match, from its start through each round's phases to its end.
sealed partial class MatchUIManager
{
    void OnStartMatch(GameStateWithLocalInfo state)
    {
        SetUpTable(state);
        // Not awaited, so the match can be played while the stickers are still being fetched.
        InitStickersAsync().Forget();
        Analytics.LogMatchStartEvent(firstGame: Save.NumbersOfGamesFinished == 0);
    }

    void SetUpTable(GameStateWithLocalInfo state)
    {
        MainContext.SoundManager.StopMusic();
        _emojiMeter.Initialize(state);
        _smallEmojiMeter.Initialize(state);
        RecreatePlayersUI(state);
    }

    void OnNewRound(GameStateWithLocalInfo state)
    {
        foreach (var cell in PlayerUIs)
            cell.UpdateJudge(cell.PlayerId == state.GameState.JudgeId);
        // Drops the toasts still waiting from the last round. One already showing runs out its
        // timer, which then finds the queue empty and stops.
        _toasterQueue.Clear();
        StopRevealing();
        _roundWinnerPopup.Close();
        _startOfRoundPopup.InitAndOpenForNewRound(state);
        StartCountdown(state);
        if (Instructions.Opening(state) is { } instruction)
            UpdateToasterText(instruction);

        if (state.IsTieBreaker && !Save.TiebreakerTutorialDisplayed)
            OpenRulePanel(TutorialType.Tiebreaker, save => save.TiebreakerTutorialDisplayed = true);
        if (state.IsRedBonusRound && !Save.RedRoundTutorialDisplayed)
            OpenRulePanel(TutorialType.RedRound, save => save.RedRoundTutorialDisplayed = true);

        FadeTo(_darkBGBehindStripe, 0, MoveDuration);
        CleanBoard();
        RefreshBoard(state);
        RefreshLocalPlayerHand(state);
        ReplaceCards(state.IsRedBonusRound);
        TransitionToCorrectView(state);
        SetSlotText(PunchlineSlot, "");
    }

    void StartCountdown(GameStateWithLocalInfo state) => _confirmButton.UpdateTimer(
        state.IsMyTurn ? TimerState.Confirm : TimerState.TimeLeft, state.GameState.RemainingPhaseSeconds, keepTime: false);

    void OpenRulePanel(TutorialType type, Action<LocalSave> markAsShown)
    {
        _startOfRoundPopup.InitAndOpenForTutorial(type);
        // Marked and saved on opening rather than on closing, so leaving the match with the panel
        // open does not bring it back.
        markAsShown(Save);
        MainContext.LocalSaveManager.SaveLocalData();
    }

    // Any event lifts the overlay of a refresh, so a card of the old hand can be confirmed. The server ignores that choice.
    void OnRefreshHand(GameStateWithLocalInfo state)
    {
        var inPlay = CardIdsInPlay(state);
        // The choice is void if a local card in a slot is neither played nor in the new hand. With
        // card 12 in a slot, a new hand of 30 and 31, and nobody having played 12, it is void.
        // This is read before the refresh touches the cards.
        var isChoiceVoid = SlotCardsOf(CardOwnership.Local).Exists(card => !inPlay.Contains(card.Id));
        RefreshLocalPlayerHand(state);
        if (!isChoiceVoid || !state.IsMyTurn || !state.Phase.PlaysFromHand(state.IsJudge))
            return;

        TransitionView(ViewType.Selection);
        _confirmButton.UpdateState(TimerState.Confirm);
        UpdateToasterText(Instructions.Opening(state));
    }

    void OnEndPhase(GameStateWithLocalInfo state)
    {
        UpdateToasterText("");
        // PreviousPhase is the phase that has just ended, Phase the one now starting. After
        // judging, no new view or countdown begins here.
        if (state.PreviousPhase.IsJudging)
        {
            _confirmButton.StopTimer();
            return;
        }

        // Comes before the view change, because that slides whatever cards are in the LocalHand
        // state, and the returned ones must be among them.
        TakeBackUnplayedCards(state);
        TransitionToCorrectView(state);
        StartCountdown(state);
        if (state.PreviousPhase == GamePhase.JudgeFirstTurn)
        {
            _cardInSlot0?.UpdateVisibility(CardVisibility.Front);
            _cardInSlot1?.UpdateVisibility(CardVisibility.Front);
            UpdateToasterText(Instructions.Opening(state));
        }
        else if (state.PreviousPhase.IsOffering)
        {
            StartReveal(state);
        }
    }

    // When time runs out the server plays for the player, and not always the card that lay unconfirmed in a slot.
    void TakeBackUnplayedCards(GameStateWithLocalInfo state)
    {
        var played = PlayedCardIds(state.GameState);
        var unplayed = SlotCardsOf(CardOwnership.Local).FindAll(card => !played.Contains(card.Id));
        unplayed.ForEach(card => card.State = CardState.LocalHand);
        ReplaceCards(CardState.LocalHand, MoveDuration, extraSpace: false);
    }

    static HashSet<ulong> PlayedCardIds(GameState game) =>
        [.. PanelsOf(game).Select(panel => panel.Id), .. game.Players.SelectMany(player => player.SelectedCardIds)];

    /// <summary>
    /// A local player who is missing from the state counts as having an empty hand.
    /// </summary>
    static HashSet<ulong> CardIdsInPlay(GameStateWithLocalInfo state) =>
        [.. PlayedCardIds(state.GameState), .. state.FindPlayer(state.LocalPlayerId)?.HandCardIds ?? []];

    void OnSelectedRoundWinner(GameStateWithLocalInfo state)
    {
        StopRevealing();
        _confirmButton.StopTimer();
        // Without a known winner the reveal and the timer still stop, but the board stays as it
        // was.
        if (state.FindPlayer(state.LastRoundWinner) is not { } winner)
            return;

        GetPlayerUI(winner.Id)?.UpdateScore(winner.Score);
        TransitionView(ViewType.Winner);
        // Darkens at once, since the duration is zero; OnNewRound fades it out again over
        // MoveDuration.
        FadeTo(_darkBGBehindStripe, DarkAlpha, duration: 0);
        _roundWinnerPopup.InitAndOpen(winner);
        foreach (var card in _cards.Where(card => card.State != CardState.LocalHand))
        {
            card.UpdateVisibility(IsInComicOf(winner, card, state) ? CardVisibility.Front : CardVisibility.Hidden);
            if (card.OwnerId == winner.Id && card.State == CardState.Slot)
                card.ShowWinnerAvatar(winner.AvatarId);
        }
    }

    /// <summary>
    /// A comic is the player's own cards plus those shared by all: the judge's and the ones that
    /// nobody owns.
    /// </summary>
    static bool IsInComicOf(PlayerInfo player, Card card, GameStateWithLocalInfo state) =>
        card.OwnerId == player.Id || card.OwnerId == state.GameState.JudgeId || card.Ownership == CardOwnership.None;

    async Task OnEndMatch(GameStateWithLocalInfo state)
    {
        // The dialog that skipped the tutorial is still open, and would cover the results.
        _displayTextPopup.Close();

        var player = MainContext.PlayerDetailsService;
        // Taken before the await, as the update may replace it; the popup needs the standing from
        // both before and after.
        var before = player.LeagueBucketInfo;
        await player.UpdateLeagueBucketInfoAsync();
        if (IsDestroyed)
            return;

        var after = player.LeagueBucketInfo;
        Animations.AppendAnim(
            () => _endOfMatchPopup.InitAndOpen(state.GameState, state.EndGameDetails!, before, after), animId: "EndMatch");
    }
}
