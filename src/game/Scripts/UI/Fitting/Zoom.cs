namespace Quipstrip.Game;

/// <summary>Keeps its node over the whole parent, at the largest scale that leaves it no smaller than its design.</summary>
sealed class Zoom(Vector2 design) : Component
{
    protected override void OnEnable() => Fit();

    protected override void OnUpdate() => Fit();

    void Fit()
    {
        var room = Node.Parent!.Size;
        var scale = Math.Min(room.X / design.X, room.Y / design.Y);
        if (scale > 0)
            Node.Scaled(scale).Sized(room / scale);
    }
}
