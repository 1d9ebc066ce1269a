/*
 * Names the button styles, each a single colour from which Kit.Button derives the darker edge, the
 * face and the light glint.
 */
namespace Quipstrip.Game;

/// <summary>What a button means, told by its colour.</summary>
sealed record ButtonStyle(Color Color)
{
    public static readonly ButtonStyle Primary = new(Colors.Green);
    public static readonly ButtonStyle Secondary = new(Colors.Blue);
    public static readonly ButtonStyle Reward = new(Colors.Gold);
    public static readonly ButtonStyle Danger = new(Colors.Red);
    public static readonly ButtonStyle Season = new(Colors.Purple);
    public static readonly ButtonStyle Neutral = new(Colors.Grey);
}
