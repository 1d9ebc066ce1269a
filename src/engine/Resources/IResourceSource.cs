namespace Quipstrip.Engine;

/// <summary>Supplies pictures, sounds and texts by resource path; null means "not mine". Called from any thread.</summary>
public interface IResourceSource
{
    /// <summary>Finds a picture without painting it.</summary>
    Picture? FindPicture(string path) => null;

    AudioClip? LoadAudio(string path) => null;

    string? LoadText(string path) => null;
}
