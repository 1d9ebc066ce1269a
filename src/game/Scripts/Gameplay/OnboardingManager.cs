/*
 * Stands in for the server during the tutorial by holding one match state, changing it and pushing
 * it to the screen. StartOnboarding builds the players and the state and must run before any other
 * call, since the rest reads _gameState. The helpers change the state first and push afterwards,
 * so a handler sees the finished step. EndOnBoarding closes the match, after which IsOver turns
 * away further moves.
 */
namespace Gameplay;

/// <summary>
/// Plays everyone else in the tutorial match. The state itself says where the script stands: who judges, the phase and the
/// player's score. This file holds the match and the moves that a server would make.
/// </summary>
sealed partial class OnboardingManager : IMatchClient
{
    const string LocalPlayerId = "localPlayerId";

    readonly Subject<GameStateWithLocalInfo> _onMatchCallbackSubject = new();
    readonly Subject<StickerAnimationData> _onStickerReceivedObservable = new();
    /// <summary>
    /// One object serves for all events and is changed in place, so a subscriber that keeps it will
    /// see later steps in it too.
    /// </summary>
    GameStateWithLocalInfo _gameState = null!;

    public Observable<GameStateWithLocalInfo> OnMatchCallbackObservable => _onMatchCallbackSubject;

    public Observable<StickerAnimationData> OnStickerReceivedObservable => _onStickerReceivedObservable;

    GameState State => _gameState.GameState;
    /// <summary>
    /// Players are found by seat, so these indexes must match the order of the list in
    /// StartOnboarding.
    /// </summary>
    PlayerInfo You => State.Players[0];
    PlayerInfo Olivia => State.Players[1];
    PlayerInfo Alex => State.Players[2];
    PlayerInfo Ethan => State.Players[3];
    PlayerInfo Maya => State.Players[4];

    // The table can still be touched while the results are being fetched.
    bool IsOver => _gameState.EndGameDetails is not null;

    public void StartOnboarding()
    {
        (uint Stickers, uint Xp)[] meter = [(1, 1), (2, 3), (3, 5), (4, 10), (5, 15)];
        var config = new GameConfig();
        // The four stickers of the first round take the player to the fourth tier, worth 10 XP; a
        // fifth sticker would reach the last.
        config.EmojiMeter.Tiers =
            [.. meter.Select(step => new EmojiMeterTier { StickersRequired = step.Stickers, XpReward = step.Xp })];
        List<PlayerInfo> players =
        [
            Player(LocalPlayerId, "You", MainContext.PlayerDetailsService.AvatarId),
            Bot("Olivia", "Avatar004"),
            Bot("Alex", "Avatar005"),
            Bot("Ethan", "Avatar006"),
            Bot("Maya", "Avatar007"),
        ];
        var state = new GameState { Players = players, JudgeId = players[1].Id, FirstCardId = BaseCard(64) };
        _gameState = new GameStateWithLocalInfo(LocalPlayerId, "matchId", state, config);

        // A subject does not repeat events for late subscribers, so the screen must be subscribed
        // by now.
        Push(NetworkCallbackType.StartMatch);
        Tween.After(this, 0.5f, DealFirstRound);
    }

    /// <summary>
    /// There is no other person at the table to show a hint to.
    /// </summary>
    public Task HintCardsAsync(ulong[] cardsId) => Task.CompletedTask;

    public Task SendStickerAsync(ulong cardId, ulong stickerId)
    {
        GiveSticker(You, cardId, stickerId);
        return Task.CompletedTask;
    }

    public void EndOnBoarding(bool skipped)
    {
        // The end can be asked for twice, by a skip and by the last round; only the first counts.
        if (IsOver)
            return;

        // Stops scripted steps that are still waiting, such as a delayed NextRound, which would
        // otherwise start a round behind the results. It comes before the push, so that animations
        // started by the end of the match survive.
        Tween.KillAll();
        if (skipped)
            Analytics.LogSkipTutorialEvent();
        else
            Analytics.LogTutorialCompleteEvent();
        MainContext.NetworkingClient.UpdateOnboardingStepAsync(OnboardingStep.FinishedTutorial).Forget();
        // Setting this makes IsOver true. It must precede the push, because the screen's end
        // handler reads it. The total of 50 is the sum of 40 and 10.
        _gameState.EndGameDetails = new EndGameDetails { Won = true, XpTotal = 50, XpForPlaying = 40, XpForWinning = 10 };
        Push(NetworkCallbackType.EndGame);
    }

    static ulong BaseCard(int number) => MainContext.ArtworksManager.GetBaseCardIdForInt(number);

    static List<ulong> BaseCards(params int[] numbers) => [.. numbers.Select(BaseCard)];

    static PlayerInfo Bot(string nickname, string avatar) =>
        Player(Guid.NewGuid().ToString(), nickname, Misc.DbIdFromString(avatar));

    static PlayerInfo Player(string id, string nickname, ulong avatarId) =>
        new() { Id = id, Nickname = nickname, AvatarId = avatarId, SelectedCardTiers = [CardTier.Normal, CardTier.Normal] };

    /// <summary>
    /// Looks only at cards that have been played, so a card still in a hand gives null.
    /// </summary>
    PlayerInfo? OwnerOf(ulong cardId) => State.Players.Find(player => player.SelectedCardIds.Contains(cardId));

    GameStateWithLocalInfo GetCurrentState(NetworkCallbackType type)
    {
        _gameState.CallbackType = type;
        return _gameState;
    }

    void Push(NetworkCallbackType type) => _onMatchCallbackSubject.OnNext(GetCurrentState(type));

    /// <summary>
    /// Keeps the old phase as the previous one: going from PlayersTurn to JudgeSecondTurn leaves
    /// PlayersTurn there, and OnEndPhase decides by it what to show.
    /// </summary>
    void NextPhase(GamePhase nextPhase)
    {
        (_gameState.PreviousPhase, State.Phase) = (State.Phase, nextPhase);
        Push(NetworkCallbackType.EndPhase);
    }

    void SelectWinner(string winnerId)
    {
        // Raised before the push, since the screen copies the score from the state. An id that no
        // player has would throw.
        State.Players.First(player => player.Id == winnerId).Score++;
        _gameState.LastRoundWinner = winnerId;
        Push(NetworkCallbackType.SelectRoundWinner);
    }

    /// <summary>
    /// In a red round the table card goes into the third place and the first two stay 0, for the
    /// players to fill with two cards. NextRound(325, 256, Maya.Id, true) sets ThirdCardId to card
    /// 325 and starts in RedCardPlayersTurn; a normal round sets FirstCardId and starts in
    /// JudgeFirstTurn.
    /// </summary>
    void NextRound(int firstCard, int handRefill, string judgeId, bool isRedRound)
    {
        foreach (var player in State.Players)
        {
            player.SelectedCardStickers.Clear();
            player.SelectedCardIds.Clear();
        }
        // One new card replaces the one played in the round before.
        You.HandCardIds.Add(BaseCard(handRefill));
        State.JudgeId = judgeId;
        State.FirstCardId = isRedRound ? 0 : BaseCard(firstCard);
        State.SecondCardId = 0;
        State.ThirdCardId = isRedRound ? BaseCard(firstCard) : 0;
        State.Phase = isRedRound ? GamePhase.RedCardPlayersTurn : GamePhase.JudgeFirstTurn;
        Push(NetworkCallbackType.NewRound);
    }

    void GiveSticker(PlayerInfo sender, ulong cardId, ulong stickerId)
    {
        if (OwnerOf(cardId) is not { } owner)
            return;

        owner.StickersCollected++;
        owner.SelectedCardStickers.Add(new PlayerCardStickerInfo { StickerId = stickerId, GivenByPlayerId = sender.Id });
        Push(NetworkCallbackType.AddSticker);
        // Toasts and the meter are for the player's own comic, so stickers on other cards stop at
        // the AddSticker event.
        if (owner != You)
            return;
        // Carries the running total, so the four stickers of round one move the meter to 1, 2, 3
        // and 4 in turn.
        _onStickerReceivedObservable.OnNext(
            new StickerAnimationData { SenderInfo = sender, StickerId = stickerId, TotalStickers = owner.StickersCollected });
    }
}
