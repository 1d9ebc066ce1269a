namespace Quipstrip.Engine;

/// <summary>A range from which each particle draws a value of its own.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public float Pick() => float.Lerp(Min, Max, Random.Shared.NextSingle());
}

/// <summary>How a <see cref="ParticleSystem"/> behaves, in units, seconds and degrees.</summary>
public sealed record ParticleSettings
{
    /// <summary>Particles thrown at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second after that, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts the effect whenever its node is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    public Between Lifetime { get; init; } = 1;
    public Between Speed { get; init; }

    /// <summary>Anticlockwise from the right, so 90 is up.</summary>
    public Between Direction { get; init; } = new(0, 360);

    public Between Size { get; init; } = 20;
    public Between Spin { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which the air slows a particle.</summary>
    public float Drag { get; init; }

    /// <summary>Grows each particle from nothing and shrinks it away again, in place of fading it out.</summary>
    public bool Twinkles { get; init; }

    /// <summary>The colours of the confetti, which is what is drawn when there is no sprite.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
