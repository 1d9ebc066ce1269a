namespace Quipstrip.Engine;

/// <summary>Calls an action in each frame in which its node is shown.</summary>
public sealed class FrameCallback(Action action) : Component
{
    protected internal override void OnUpdate() => action();
}
