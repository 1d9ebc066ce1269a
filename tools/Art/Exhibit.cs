using Quipstrip.Engine;

namespace Quipstrip.Tools;

/// <summary>A picture with the path that it is exported under.</summary>
sealed record Exhibit(string Path, Picture Picture)
{
    public string Name => Path.Split('/')[^1];

    public string Folder => Path.Split('/')[^2];
}
