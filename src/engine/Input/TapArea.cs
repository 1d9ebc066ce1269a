using R3;

namespace Quipstrip.Engine;

/// <summary>A plain button: it reports presses and clicks, and has no look of its own.</summary>
public sealed class TapArea : PointerHandler
{
    readonly Subject<PointerEvent> _pressed = new();
    readonly Subject<PointerEvent> _clicked = new();

    public Observable<PointerEvent> Pressed => _pressed;
    public Observable<PointerEvent> Clicked => _clicked;

    protected internal override void OnPointerDown(PointerEvent pointer) => _pressed.OnNext(pointer);

    protected internal override void OnPointerClick(PointerEvent pointer) => _clicked.OnNext(pointer);
}
