namespace Quipstrip.Engine;

/// <summary>A sound held in memory as mono samples between -1 and 1.</summary>
public sealed record AudioClip(string Name, float[] Samples)
{
    public const int SampleRate = 44100;

    public float Seconds => (float)Samples.Length / SampleRate;
}
