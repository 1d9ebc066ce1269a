namespace Quipstrip.Game;

/// <summary>Gaps and margins, in the units of a 2400 × 1080 screen.</summary>
static class Space
{
    public const float None = 0;
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 32;
    public const float Large = 48;
    public const float Huge = 80;
}
