/*
 * Connects the scene's buttons and the match client to the match logic. OnCreate picks the client
 * and subscribes to it, and from then on OnNetworkCallback drives the screen: it stores the state,
 * sets the swap and refresh buttons, and lets Dispatch run the handler for that kind of event. The
 * loading popup opened in OnStart covers the wait until the first event closes it. The fields
 * marked as required must be set by whoever builds the scene, before OnCreate uses them.
 */
namespace Gameplay;

/// <summary>
/// The match screen. It changes its own data at once, and queues the visible moves on the animation queue. This file holds what
/// the scene wires in, and the dispatch of match events.
/// </summary>
sealed partial class MatchUIManager : Component
{
    /// <summary>
    /// Seconds for a usual move or fade, shared by the views, toasts, sticker tray and rounds.
    /// </summary>
    const float MoveDuration = 0.2f;

    internal required Node _tableRoot;
    internal required Node _slotsRoot;
    internal required Node _handRoot;
    internal required Node _cardCreationRoot;
    internal required Node _opponentUIsRoot;
    internal required IReadOnlyList<CardSlot> _cardSlots;
    internal required PlayerUI _localPlayerUI;
    internal required TimerButton _confirmButton;
    internal required BumpButton _refreshButton;
    internal required BumpButton _swapButton;
    internal required BumpButton _optionsButton;
    internal required BumpButton _disconnectButton;
    internal required Node _refreshButtonCanvasGroup;
    internal required Node _sidePanels;
    internal required RoundSign _roundSign;
    internal required Label _toasterText;
    internal required Node _darkBGBehindStripe;
    internal required EmojiMeterUI _emojiMeter;
    internal required EmojiMeterUI _smallEmojiMeter;
    internal required StartOfRoundPopup _startOfRoundPopup;
    internal required RoundWinnerPopup _roundWinnerPopup;
    internal required EndOfMatchPopup _endOfMatchPopup;
    internal required DisplayTextPopup _displayTextPopup;
    internal required Func<Card> _cardTemplate;
    internal required Func<PlayerUI> _opponentTemplate;

    /// <summary>The tutorial or the server, unless another client is set before the scene starts.</summary>
    internal IMatchClient _matchClient = null!;

    /// <summary>
    /// Null until the first event arrives, then replaced before each event is handled.
    /// </summary>
    GameStateWithLocalInfo? _mostRecentState;

    static AnimationManager Animations => MainContext.AnimationManager;

    /// <summary>
    /// Looked up again on each use, so a save object that has been replaced is not held on to.
    /// </summary>
    static LocalSave Save => MainContext.LocalSaveManager.Save;

    protected override void OnCreate()
    {
        _refreshButton.OnClickObservable.Subscribe(this, OnRefreshClicked);
        _optionsButton.OnClickObservable.Subscribe(this, OnMenuClicked);
        _confirmButton.OnClickObservable.Subscribe(this, OnConfirmClicked);
        _swapButton.OnClickObservable.Subscribe(this, OnSwapClicked);
        _disconnectButton.OnClickObservable.Subscribe(this, OnButtonClickDisconnect);
        // The button for dropping the connection is a help for testing in the editor, and players
        // do not see it.
        _disconnectButton.Node.Active = BuildConfigProvider.IsEditor;
        _startOfRoundPopup.OnClosedTutorialPopupObservable.Subscribe(this, OnTutorialPopupClosed);
        _confirmButton.StopTimer();

        // Keeps a client that was set beforehand and otherwise chooses by mode. It has to come
        // before the two subscriptions below, which would fail on null.
        _matchClient ??= AppController.OnBoarding ? MainContext.OnboardingManager : MainContext.NetworkingClient;
        _matchClient.OnMatchCallbackObservable.Subscribe(this, OnNetworkCallback);
        _matchClient.OnStickerReceivedObservable.Subscribe(this, OnStickerReceived);
    }

    protected override void OnStart() => LoadingPopup.Instance.Open();

    void OnNetworkCallback(GameStateWithLocalInfo state)
    {
        // Stored first, so that whatever the handlers trigger already finds the new state here.
        _mostRecentState = state;
        UpdateSwapButton(state);
        UpdateRefreshButton(state);
        Dispatch(state);
        ShowWhoseTurn(state);
        // Runs after each event and not just the first, once the handler has brought the screen up
        // to date.
        LoadingPopup.Instance.QuickClose();
    }

    /// <summary>
    /// A kind without a case changes nothing here, though the caller still updates the buttons and
    /// the turn display.
    /// </summary>
    void Dispatch(GameStateWithLocalInfo state)
    {
        switch (state.CallbackType)
        {
            case NetworkCallbackType.StartMatch:
                OnStartMatch(state);
                break;
            case NetworkCallbackType.NewRound:
                OnNewRound(state);
                break;
            case NetworkCallbackType.EndPhase:
                OnEndPhase(state);
                break;
            case NetworkCallbackType.SelectedCard:
                RefreshPlayersSelectedCards(state);
                RefreshBoard(state);
                break;
            case NetworkCallbackType.SelectRoundWinner:
                OnSelectedRoundWinner(state);
                break;
            case NetworkCallbackType.RefreshHand:
                OnRefreshHand(state);
                break;
            case NetworkCallbackType.AddSticker:
                RefreshCardsStickers(state);
                break;
            case NetworkCallbackType.EndGame:
                // Waits for league data before it shows the results, so it is left running and
                // does not hold up the rest of the callback.
                OnEndMatch(state).Forget();
                break;
            case NetworkCallbackType.Reconnected:
                OnReconnected(state);
                break;
        }
    }

    /// <summary>
    /// The judge may swap only in JudgeFirstTurn, the others only in RedCardPlayersTurn. A judge in
    /// RedCardPlayersTurn therefore sees no button, and neither does a player in JudgeFirstTurn.
    /// </summary>
    void UpdateSwapButton(GameStateWithLocalInfo state) =>
        _swapButton.Node.Active = state.Phase == (state.IsJudge ? GamePhase.JudgeFirstTurn : GamePhase.RedCardPlayersTurn);

    /// <summary>
    /// Hidden for the whole tutorial; elsewhere it depends on whether this player, as judge or not,
    /// plays from the hand in the phase.
    /// </summary>
    void UpdateRefreshButton(GameStateWithLocalInfo state) =>
        _refreshButton.Node.Active = !AppController.OnBoarding && state.Phase.PlaysFromHand(state.IsJudge);
}
