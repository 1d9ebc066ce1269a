using System.Numerics;

namespace Quipstrip.Engine;

public enum EditKey { Left, Right, Home, End, Backspace, Delete, Enter, Paste }

/// <summary>
/// Takes the host's pointer and keyboard events to the nodes that they are meant for. Points are in world space.
/// </summary>
public sealed class InputRouter
{
    const float DragThreshold = 10;

    readonly Stage _stage;
    Vector2 _position;
    Vector2 _downAt;
    Node? _downOn;
    PointerHandler? _pressed;
    ScrollView? _dragged;

    internal InputRouter(Stage stage) => _stage = stage;

    /// <summary>The text field that the keyboard writes to.</summary>
    public TextField? Focus
    {
        get;
        internal set
        {
            field = value;
            GameLoop.Current.Host.SetTextEntry(value?.WorldBounds);
        }
    }

    /// <summary>The node that a press at this point would land on.</summary>
    public Node? HitTest(Vector2 point) => _stage.Collect().HitTest(point);

    public void PointerDown(Vector2 point)
    {
        CancelPointer();
        _position = _downAt = point;
        _downOn = HitTest(point);
        _downOn?.FindAbove<ScrollView>()?.StopMovement();
        _pressed = _downOn?.PointerHandler;
        Send(_pressed, handler => handler.OnPointerDown(new(point)));
    }

    public void PointerMove(Vector2 point)
    {
        _position = point;
        var travel = point - _downAt;
        if (_dragged is null && travel.Length() > DragThreshold * Screen.Dpi / 96 && ScrollViewFor(_downOn, travel) is { } view)
        {
            Release();
            _dragged = view;
            view.BeginDrag(point);
        }

        _dragged?.Drag(point);
    }

    public void PointerUp(Vector2 point)
    {
        _position = point;
        var pressed = _pressed;
        var clicked = pressed is not null && HitTest(point)?.PointerHandler == pressed;
        CancelPointer();
        if (clicked)
            Send(pressed, handler => handler.OnPointerClick(new(point)));
    }

    /// <summary>Ends the current press or drag without a click.</summary>
    public void CancelPointer()
    {
        Release();
        _dragged?.EndDrag();
        (_dragged, _downOn) = (null, null);
    }

    /// <summary>Positive notches travel towards the right or bottom end of the scroll view under the pointer.</summary>
    public void Wheel(Vector2 point, float notches) => HitTest(point)?.FindAbove<ScrollView>()?.Wheel(notches);

    public void Type(string text) => Focus?.Insert(text);

    /// <summary>Shows what an input method is still composing.</summary>
    public void Compose(string text) => Focus?.Compose(text);

    public void Press(EditKey key) => Focus?.Edit(key);

    static void Send(PointerHandler? handler, Action<PointerHandler> message)
    {
        if (handler is { IsDestroyed: false })
            Guard.Run(handler, message);
    }

    /// <summary>The nearest scroll view that runs the way the pointer went, or else the nearest of all.</summary>
    static ScrollView? ScrollViewFor(Node? node, Vector2 travel)
    {
        var axis = Math.Abs(travel.X) > Math.Abs(travel.Y) ? Axis.Horizontal : Axis.Vertical;
        var nearest = node?.FindAbove<ScrollView>();
        var view = nearest;
        while (view is not null && view.Axis != axis)
            view = view.Parent?.FindAbove<ScrollView>();
        return view ?? nearest;
    }

    void Release()
    {
        var pressed = _pressed;
        _pressed = null;
        Send(pressed, handler => handler.OnPointerUp(new(_position)));
    }
}
