using System.Numerics;

namespace Quipstrip.Engine;

/// <summary>Knocks a value out of place and lets it swing back. Even when killed, it leaves the value as it found it.</summary>
sealed class Punch(Node node, NodeProperty property, Vector2 strength, float duration, int vibrato, float elasticity)
    : Tween(node, duration, Ease.Linear)
{
    readonly int _swings = Math.Max(2, (int)(vibrato * duration));
    Vector2? _rest;

    NodeProperty Property => property;

    private protected override void Begin()
    {
        // In the middle of another punch, the value is not at rest.
        GameLoop.Current.Tweens.Kill(tween =>
            tween is Punch { _rest: not null } other && other.Target == node && other.Property == property);
        _rest = property.Get(node);
    }

    private protected override void Render(float progress)
    {
        var position = progress * _swings;
        var swing = (int)position;
        var reach = float.Lerp(TurningPoint(swing), TurningPoint(swing + 1), Ease.OutQuad.At(position - swing));
        property.Set(node, _rest!.Value + strength * reach);
    }

    private protected override void Interrupt() => property.Set(node, _rest!.Value);

    float TurningPoint(int index)
    {
        if (index <= 0 || index >= _swings)
            return 0;

        var remaining = 1 - (index - 1f) / _swings;
        return index % 2 == 1 ? remaining : -remaining * elasticity;
    }
}
