using System.Numerics;
using R3;

namespace Quipstrip.Engine;

/// <summary>A window onto larger content, moved along one axis by dragging, by its own momentum or by the wheel.</summary>
public sealed class ScrollView : Node
{
    const float Friction = 3;
    const float SpringRate = 14;
    const float OverdragResistance = 0.35f;
    const float WheelStep = 220;
    const float RestingSpeed = 10;

    readonly Subject<Unit> _dragged = new();
    readonly Subject<Unit> _dragEnded = new();
    bool _dragging;
    float _grip;
    float _lastOffset;
    float _velocity;
    float _wheelLeft;

    /// <summary>The content is anchored at its left or top edge and spans the view on the other axis.</summary>
    public ScrollView(Axis axis, Node content)
    {
        Axis = axis;
        ClipsChildren = BlocksPointer = true;
        var (fitsWidth, fitsHeight) = (content.FitsWidth, content.FitsHeight);
        Content = Add(content.Dock(axis == Axis.Horizontal ? Anchor.Left : Anchor.Top, content.Size[(int)axis]));
        content.FitsWidth = fitsWidth && axis == Axis.Horizontal;
        content.FitsHeight = fitsHeight && axis == Axis.Vertical;
        Attach(new FrameCallback(Glide));
    }

    public Axis Axis { get; }
    public Node Content { get; }

    /// <summary>Emits whenever the player moves the content, with the wheel too.</summary>
    public Observable<Unit> Dragged => _dragged;

    public Observable<Unit> DragEnded => _dragEnded;

    /// <summary>From 0, showing the left or bottom end, to 1, showing the right or top end.</summary>
    public float NormalizedPosition
    {
        get => FromStart(Range > 0 ? Offset / Range : 0);
        set
        {
            Content.UpdateLayout();
            StopMovement();
            Offset = FromStart(value) * Range;
        }
    }

    float Range => Math.Max(0, (Content.Size - Size)[(int)Axis]);

    /// <summary>How far the view has travelled from the left or top end.</summary>
    float Offset
    {
        get => Along(Content.AnchoredPosition);
        set => Content.AnchoredPosition =
            Content.AnchoredPosition.WithElement((int)Axis, Axis == Axis.Horizontal ? -value : value);
    }

    public void StopMovement() => _velocity = _wheelLeft = 0;

    internal void BeginDrag(Vector2 pointer)
    {
        StopMovement();
        _dragging = true;
        _lastOffset = Offset;
        _grip = Offset - Along(ToLocal(pointer));
    }

    internal void Drag(Vector2 pointer)
    {
        _dragged.OnNext(default);
        var wanted = _grip + Along(ToLocal(pointer));
        Offset = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, OverdragResistance);
    }

    internal void EndDrag()
    {
        _dragging = false;
        _dragEnded.OnNext(default);
    }

    /// <summary>Positive notches travel towards the right or bottom end.</summary>
    internal void Wheel(float notches)
    {
        _dragged.OnNext(default);
        _velocity = 0;
        _wheelLeft += notches * WheelStep;
    }

    float Along(Vector2 point) => Axis == Axis.Horizontal ? -point.X : point.Y;

    float FromStart(float fraction) => Axis == Axis.Horizontal ? fraction : 1 - fraction;

    void Glide()
    {
        var delta = Time.Delta;
        if (delta <= 0)
            return;

        var spring = 1 - MathF.Exp(-SpringRate * delta);
        var overshoot = Offset - Math.Clamp(Offset, 0, Range);
        if (_dragging)
        {
            _velocity = float.Lerp(_velocity, (Offset - _lastOffset) / delta, spring);
            _lastOffset = Offset;
        }
        else if (_wheelLeft != 0)
        {
            FollowWheel(spring);
        }
        else if (overshoot != 0)
        {
            _velocity = 0;
            Offset -= Math.Abs(overshoot) < 0.5f ? overshoot : overshoot * spring;
        }
        else if (Math.Abs(_velocity) > RestingSpeed)
        {
            Offset += _velocity * delta;
            _velocity *= MathF.Exp(-Friction * delta);
        }
    }

    void FollowWheel(float spring)
    {
        var step = Math.Abs(_wheelLeft) < 4 ? _wheelLeft : _wheelLeft * spring;
        Offset = Math.Clamp(Offset + step, 0, Range);
        _wheelLeft -= step;
        if (_wheelLeft == 0)
            _dragEnded.OnNext(default);
    }
}
