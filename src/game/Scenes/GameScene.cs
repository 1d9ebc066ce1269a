namespace Quipstrip.Game;

/// <summary>The scene of a match.</summary>
static class GameScene
{
    public const string Name = "GameScene";

    public static IReadOnlyList<Node> Build() => [Kit.Canvas(SharedDialogsLayout.Build())];
}
