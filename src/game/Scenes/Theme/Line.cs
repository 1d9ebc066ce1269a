namespace Quipstrip.Game;

/// <summary>Widths of ink lines.</summary>
static class Line
{
    public const float Thin = 5;
    public const float Medium = 7;
    public const float Thick = 10;
}
