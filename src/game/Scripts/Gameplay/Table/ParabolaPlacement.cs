namespace Gameplay;

/// <summary>Lays its children out on a curve whose ends rise, the closer together the more there are.</summary>
sealed class ParabolaPlacement : Component
{
    internal float _minXSpacing = 400;
    internal float _maxXSpacing = 600;
    internal float _ySpacing = 50;

    protected override void OnUpdate()
    {
        var count = Node.Children.Count;
        var spacing = float.Lerp(_minXSpacing, _maxXSpacing, Math.Clamp((4 - count) / 2f, 0, 1));
        var middle = (count - 1) / 2f;
        for (var i = 0; i < count; i++)
            Node.Children[i].At(spacing * (i - middle), _ySpacing * (float.Hypot(middle, i - middle) - count / 2f));
    }
}
