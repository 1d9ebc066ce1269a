using System.Numerics;

namespace Quipstrip.Engine;

/// <summary>Where the pointer is, in pixels from the bottom left of the screen.</summary>
public readonly record struct PointerEvent(Vector2 Position);

/// <summary>Makes its node's rectangle take the pointer.</summary>
public abstract class PointerHandler : Component
{
    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>
    /// Follows every down: when the pointer is lifted, wherever that is, or when it starts to drag a scroll view.
    /// </summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows the up, when the pointer was lifted over this node without having dragged.</summary>
    protected internal virtual void OnPointerClick(PointerEvent pointer) { }
}
