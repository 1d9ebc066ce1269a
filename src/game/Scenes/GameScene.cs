/*
 * Builds the one canvas of the scene that GameApp registers under Name.
 */
namespace Quipstrip.Game;

/// <summary>The scene of a match.</summary>
static class GameScene
{
    public const string Name = "GameScene";

    public static IReadOnlyList<Node> Build()
    {
        // Built first because the match screen needs its popup; Single throws unless there is
        // exactly one.
        var dialogs = SharedDialogsLayout.Build();
        return [Kit.Canvas(MatchScreenLayout.Build(dialogs.FindAll<DisplayTextPopup>().Single()), LobbyLayout.Build(), dialogs)];
    }
}
