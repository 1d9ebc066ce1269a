namespace Quipstrip.Game;

/// <summary>The first scene: the services and the menu with all its screens.</summary>
static class MainMenuScene
{
    public const string Name = "MainMenuScene";

    // The root comes first, so that the services exist by the time the screens are created.
    public static IReadOnlyList<Node> Build() => [MainContextLayout.Build()];
}
