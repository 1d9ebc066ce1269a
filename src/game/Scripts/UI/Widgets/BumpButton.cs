/*
 * Turns pointer events into two streams and a press animation. A press stops the tweens on Root,
 * gives the haptic tap and the click sound, emits on the press stream, then scales or moves Root
 * according to Mode. A release tweens it back to scale 1 or offset zero, and a click emits on the
 * click stream. The three handlers do nothing while the flag that Enable sets is false.
 */
namespace Quipstrip.Game;

enum PressMode { Offset, Scale }

/// <summary>The button behind everything tappable: it gives way under the finger, with a click and a haptic tap.</summary>
class BumpButton : PointerHandler
{
    readonly Subject<Unit> _clicks = new();
    readonly Subject<Unit> _presses = new();
    bool _enabled = true;

    /// <summary>The part that moves; the button's own node unless set.</summary>
    public Node Root
    {
        // The fallback is worked out at each read, so nothing has to be assigned before the first
        // press.
        get => field ?? Node;
        set;
    }

    public Node? DisableBG { get; set; }
    public float TransitionDurationIn { get; set; } = 0.06f;
    public float TransitionDurationOut { get; set; } = 0.12f;
    public Vector2 MoveOffset { get; set; }
    public float ScaleAmount { get; set; } = 0.94f;
    public PressMode Mode { get; set; } = PressMode.Scale;

    public Observable<Unit> OnClickObservable => _clicks;
    public Observable<Unit> OnPointerDownObservable => _presses;

    public void Enable(bool enable)
    {
        _enabled = enable;
        // The null-conditional assignment skips a button that has no such node.
        DisableBG?.Active = !enable;
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (!_enabled)
            return;

        // On a quick second press the release tween may still be running, and would pull the same
        // property the other way.
        Root.KillTweens();
        MainContext.HapticFeedbackService.LightFeedback();
        MainContext.SoundManager.PlayButtonClickSfx();
        _presses.OnNext(default);
        if (Mode == PressMode.Scale)
            Root.TweenScale(ScaleAmount, TransitionDurationIn);
        else
            Root.TweenAnchoredPosition(MoveOffset, TransitionDurationIn);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        if (!_enabled)
            return;

        Root.KillTweens();
        if (Mode == PressMode.Scale)
            Root.TweenScale(1, TransitionDurationIn);
        else
            Root.TweenAnchoredPosition(Vector2.Zero, TransitionDurationOut);
    }

    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (_enabled)
            _clicks.OnNext(default);
    }
}
