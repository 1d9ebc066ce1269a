namespace Quipstrip.Game;

/// <summary>Serves the number that the build was given as a text resource.</summary>
sealed class BuildNumberSource : IResourceSource
{
    public const string ResourcePath = "Build";

    public string? LoadText(string path) => path == ResourcePath ? BuildConfigProvider.Property("GameBuildNumber") : null;
}
