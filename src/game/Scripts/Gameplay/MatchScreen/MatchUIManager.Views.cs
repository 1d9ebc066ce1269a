/*
 * Chooses the layout that suits the state and moves the table, the slots and the hands to it.
 * TransitionView records the new view at once but queues the movement, so _currentView can run
 * ahead of what is on screen. OnUpdate queues the same view again when the screen changes between
 * big and small.
 */
namespace Gameplay;

// The five layouts of the screen, and the instruction line.
sealed partial class MatchUIManager
{
    const float DarkAlpha = 0.8f;

    ViewType _currentView;
    bool _laidOutForBigScreen;

    public ViewType CurrentView => _currentView;

    protected override void OnUpdate()
    {
        // QueueLayout updates the flag immediately, so one change of screen size queues one new
        // layout and not one per frame.
        if (_currentView != ViewType.None && _laidOutForBigScreen != MiscHelpers.IsBigScreen())
            QueueLayout(_currentView, duration: 0);
    }

    bool IsHandInView(CardState hand) =>
        _currentView == (hand == CardState.LocalHand ? ViewType.Selection : ViewType.WinnerSelection);

    /// <summary>
    /// The first match wins: a player who is not on turn gets Intermission whatever the phase, and
    /// a running reveal goes before judging.
    /// </summary>
    void TransitionToCorrectView(GameStateWithLocalInfo state) => TransitionView(
        !state.IsMyTurn ? ViewType.Intermission
        : _isRevealing ? ViewType.Reveal
        : state.Phase.IsJudging ? ViewType.WinnerSelection
        : ViewType.Selection);

    void TransitionView(ViewType type, float duration = MoveDuration)
    {
        // Asking for the current view does nothing, so handlers may call this freely without
        // repeating slides and sounds.
        if (type == _currentView)
            return;

        PlatformLog.Info($"Transitioning to {type}");
        _currentView = type;
        QueueLayout(type, duration);
        // The winner view leaves both hands where they are.
        if (type == ViewType.Winner)
            return;
        UpdateHandCards(CardState.LocalHand, type == ViewType.Selection);
        UpdateHandCards(CardState.WinnerSelectionHand, type == ViewType.WinnerSelection);
    }

    void QueueLayout(ViewType type, float duration)
    {
        _laidOutForBigScreen = MiscHelpers.IsBigScreen();
        var (tableY, slotsY, slotsScale) = ViewLayout.Of(type, _laidOutForBigScreen);
        Animations.AppendAnim(Move, animId: "TransitionView");

        void Move()
        {
            // A queued layout may start while the last one still moves, so the old tweens are
            // stopped before they compete for the same properties.
            _tableRoot.KillTweens();
            _tableRoot.TweenAnchoredY(tableY, duration).Ease(Ease.InOutQuad);
            _slotsRoot.KillTweens();
            _slotsRoot.TweenScale(slotsScale, duration);
            _slotsRoot.TweenAnchoredY(slotsY, duration).Ease(Ease.InOutQuad);
            _localPlayerUI.Fade(type == ViewType.Intermission);
            FadeTo(_refreshButtonCanvasGroup, type == ViewType.Selection ? 1 : 0, duration);
            _emojiMeter.Fade(type == ViewType.Reveal);

            // The winning comic grows into the room that they take.
            FadeTo(_sidePanels, type == ViewType.Winner ? 0 : 1, duration);
        }
    }

    static void FadeTo(Node node, float alpha, float duration)
    {
        node.KillTweens();
        if (duration > 0)
            node.TweenAlpha(alpha, duration);
        else
            node.Alpha = alpha;
    }

    void UpdateHandCards(CardState state, bool visible)
    {
        foreach (var card in CardsIn(state))
        {
            if (visible)
                card.SlideUp();
            else
                card.SlideDown();
        }
        if (visible)
            BlinkCards(state, loop: false);
        MainContext.SoundManager.PlayCardMoveSfx();
    }

    void UpdateToasterText(string? text)
    {
        Animations.AppendAnim(Show, animId: "UpdateToasterText");

        void Show()
        {
            if (string.IsNullOrEmpty(text))
            {
                // The old words stay in the label, so that they fade out instead of disappearing
                // at once.
                FadeTo(_toasterText, 0, MoveDuration);
                return;
            }
            FadeTo(_toasterText, 1, duration: 0);
            _toasterText.Text = text;
        }
    }
}
