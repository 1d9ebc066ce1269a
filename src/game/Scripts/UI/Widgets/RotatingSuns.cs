namespace Quipstrip.Game;

/// <summary>Three wheels of rays, each turning at its own speed in degrees a second.</summary>
sealed class RotatingSuns : Component
{
    public required Node SmallSun;
    public required Node BigSun;
    public required Node AlternateSun;
    public float SmallSpeed;
    public float AlternateSpeed;
    public float BigSpeed;

    protected override void OnUpdate()
    {
        Turn(SmallSun, SmallSpeed);
        Turn(BigSun, BigSpeed);
        Turn(AlternateSun, AlternateSpeed);
    }

    static void Turn(Node sun, float speed) => sun.Rotation = (sun.Rotation + speed * Time.Delta) % 360;
}
