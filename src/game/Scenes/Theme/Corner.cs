/*
 * Names the shared corner radii; Round passes on the value that Shape defines.
 */
namespace Quipstrip.Game;

/// <summary>Corner radii.</summary>
static class Corner
{
    public const float Small = 16;
    public const float Medium = 30;
    public const float Large = 48;
    public const float Round = Shape.Round;
}
