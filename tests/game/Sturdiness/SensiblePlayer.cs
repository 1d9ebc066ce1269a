/*
 * Plays towards a goal by repeating one step: make a move, let time pass, then check three limits
 * on game time. Moves are chosen from what is visible and pressable, so no knowledge of the route
 * is needed. Match states arrive through a subscription and tell whether the player owes a move,
 * which drives the turn limit. The subscription lasts until Dispose, so an instance belongs to one
 * boot of the game.
 */
using static Quipstrip.Game.Tests.TableSteps;

namespace Quipstrip.Game.Tests;

/// <summary>
/// Finds the way on from any state, by pointer and keyboard alone. It never skips the tutorial, leaves a match or lets its
/// turn run out, since each of those would get it past a table that is stuck.
/// </summary>
sealed class SensiblePlayer : IDisposable
{
    const double LongestJourney = 1800;
    const double LongestStandstill = 90;
    const double LongestTurn = 30;

    /// <summary>
    /// The order is the priority: with "Stay" and "Confirm" both pressable, "Stay" is taken.
    /// </summary>
    static readonly string[] WaysOn =
    [
        "Stay", "No Thanks", "Retry", "Back to menu", "Ok", "Great!", "Got it!", "Dismiss", "Close", "Back", "Confirm", "Next",
        "Skip", "Claim", "Continue",
    ];

    readonly TestGame _game;
    readonly IDisposable _listening;
    /// <summary>
    /// Null before the first state and once the judge has decided, and then no move is owed.
    /// </summary>
    GameStateWithLocalInfo? _match;
    double _turnSeconds;

    public SensiblePlayer(TestGame game)
    {
        _game = game;
        _listening = MainContext.NetworkingClient.OnMatchCallbackObservable.Subscribe(Hear);
    }

    public static bool IsAtTable => Scenes.Current == GameScene.Name;

    public static bool IsAtResults => IsAtTable && Table._endOfMatchPopup.Opened;

    public bool IsAtBareMenu => !IsAtTable && !Popup.IsAnyPopupOpened && _game.FindPressable("Play") is not null;

    bool OwesAMove => IsAtTable && _match is { EndGameDetails: null, IsMyTurn: true } && !DisplayTextPopup.Instance.Opened;

    public void ReachMenu() => PlayUntil(() => IsAtBareMenu);

    /// <summary>
    /// A goal that is already met makes no move. The callback runs before the limits are checked,
    /// so a link it cuts resets the clocks in the same step.
    /// </summary>
    public void PlayUntil(Func<bool> goal, Action? eachStep = null)
    {
        var (start, lastChange, screen) = (Time.RealTime, Time.RealTime, "");
        _turnSeconds = 0;
        while (!goal())
        {
            var before = Time.RealTime;
            MakeAMove();
            Thread.Sleep(1);
            // After 10 seconds of an owed move, time passes in short frames, which gives the
            // server real time to answer before the limit of 30.
            _game.Pass(0.25, isUrgent: _turnSeconds > LongestTurn / 3);
            eachStep?.Invoke();

            _turnSeconds = OwesAMove ? _turnSeconds + Time.RealTime - before : 0;
            // An outage is no fault of the screens, so journey and standstill are measured from
            // its end.
            if (_game.World.GameServerLink.IsDown)
                start = lastChange = Time.RealTime;
            if (string.Concat(_game.VisibleTexts) is var texts && texts != screen)
                (lastChange, screen) = (Time.RealTime, texts);
            Assert.True(_turnSeconds < LongestTurn, $"The player's turn in {_match?.Phase} cannot be taken.");
            Assert.True(Time.RealTime - lastChange < LongestStandstill, "Nothing moves, and there is no way on.");
            Assert.True(Time.RealTime - start < LongestJourney, "The way on leads nowhere.");
        }
    }

    public void Dispose() => _listening.Dispose();

    // The phase outlasts the judge's verdict, but the turn does not.
    void Hear(GameStateWithLocalInfo state)
    {
        // After a verdict, a sticker or a refreshed hand must not bring the turn back; the next
        // state of another kind does.
        var isDecided = state.CallbackType == NetworkCallbackType.SelectRoundWinner
            || (_match is null && state.CallbackType is NetworkCallbackType.AddSticker or NetworkCallbackType.RefreshHand);
        _match = isDecided ? null : state;
        if (state.CallbackType is NetworkCallbackType.NewRound or NetworkCallbackType.EndPhase)
            _turnSeconds = 0;
    }

    void MakeAMove()
    {
        if (IsAtTable)
            PickACard();
        else if (TextFieldPopup.Instance is { Opened: true } dialog && _game.CanPress(dialog.InputField))
            FillIn(dialog.InputField);

        // Runs after a card was picked too, so a choice and its "Confirm" can fall in one step.
        if (FindWayOn() is { } button)
            _game.TapAt(button.WorldBounds.Center);
        else if (!IsAtTable && Popup.IsAnyPopupOpened)
            _game.TapAt(new Vector2(2, 2));
    }

    Node? FindWayOn()
    {
        // A node that is no label goes by its name, which also finds buttons without text. A
        // missing key gives an empty group.
        var nodes = TestHost.VisibleNodes.ToLookup(node => (node as Label)?.Text ?? node.Name);
        return WaysOn.SelectMany(way => nodes[way]).FirstOrDefault(_game.CanPress);
    }

    void PickACard()
    {
        var offered = Table.CurrentView switch
        {
            ViewType.Selection => CardState.LocalHand,
            ViewType.WinnerSelection => CardState.WinnerSelectionHand,
            _ => CardState.None,
        };
        if (Table.Cards.FirstOrDefault(card => card.State == offered && _game.CanPress(card.VisualRoot)) is { } choice)
            _game.TapAt(choice.VisualRoot.WorldBounds.Center);
    }

    void FillIn(TextField field)
    {
        _game.TapAt(field.WorldBounds.Center);
        _game.Loop.Input.Press(EditKey.End);
        // The length is read once, before the text shrinks: "Goose" takes five presses.
        for (var left = field.Text.Length; left > 0; left--)
            _game.Loop.Input.Press(EditKey.Backspace);
        _game.Type("Sensible");
    }
}
