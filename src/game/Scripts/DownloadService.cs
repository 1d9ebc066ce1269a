namespace Quipstrip.Game;

/// <summary>The state of the content download.</summary>
sealed class DownloadService
{
    public bool Downloading { get; set; } = true;
}
