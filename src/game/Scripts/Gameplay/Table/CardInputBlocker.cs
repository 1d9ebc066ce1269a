namespace Gameplay;

/// <summary>Counts the things in view that lie between the player and the cards.</summary>
sealed class CardInputBlocker : Component
{
    public static int BlockCount { get; private set; }

    public static bool BlockInput => BlockCount > 0;

    public static void Reset() => BlockCount = 0;

    public static void Block() => BlockCount++;

    public static void UnBlock() => BlockCount--;

    protected override void OnEnable() => Block();

    protected override void OnDisable() => UnBlock();
}
