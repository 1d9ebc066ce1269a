namespace UI;

/// <summary>The idle wobble of a card pack.</summary>
sealed class CardPackPivoter : Component
{
    public float Speed;
    public float Amp;
    public float Tilt = 5;

    protected override void OnUpdate()
    {
        Node.Tilt = new Vector2(Tilt, Amp * MathF.Sin(Time.GameTime * Speed));
        Node.Rotation = Tilt;
    }
}
