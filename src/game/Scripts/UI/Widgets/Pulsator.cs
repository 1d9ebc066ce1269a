namespace Quipstrip.Game;

/// <summary>Makes its node swell and shrink without end.</summary>
sealed class Pulsator : Component
{
    public float Speed = 1;
    public float Variation = 0.1f;

    protected override void OnUpdate() => Node.Scale = new Vector2(1 + Variation * MathF.Sin(Time.GameTime * Speed));
}
