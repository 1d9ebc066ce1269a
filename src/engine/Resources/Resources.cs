namespace Quipstrip.Engine;

/// <summary>
/// Pictures, sounds and texts by path, such as "Icons/Coin". A path that no source has, or that climbs out, gives null.
/// </summary>
public static class Resources
{
    /// <summary>Finds the picture for the name in an inline sprite tag.</summary>
    public static Func<string, Sprite?> InlineSprites
    {
        get => Library.InlineSprites;
        set => Library.InlineSprites = value;
    }

    static ResourceLibrary Library => GameLoop.Current.Resources;

    /// <summary>Adds a source; those added earlier are asked first.</summary>
    public static void AddSource(IResourceSource source) => Library.Sources.Add(source);

    /// <summary>A sprite whose painting holds up the first frame that shows it.</summary>
    public static Sprite? LoadSprite(string path) => Library.FindSprite(path, paintsInBackground: false);

    /// <summary>A sprite that no frame waits for, and so appears a moment after it comes into view.</summary>
    public static async Task<Sprite?> LoadSpriteAsync(string path)
    {
        await Wait.NextFrame();
        return Library.FindSprite(path, paintsInBackground: true);
    }

    /// <summary>The drawing itself, for use outside the scene.</summary>
    public static Picture? FindPicture(string path) => LoadSprite(path)?.Picture;

    public static AudioClip? LoadAudio(string path) => Library.Find(path, source => source.LoadAudio(path));

    public static Task<AudioClip?> LoadAudioAsync(string path)
    {
        var library = Library;
        return Task.Run(() => library.Find(path, source => source.LoadAudio(path)));
    }

    public static string? LoadText(string path) => Library.Find(path, source => source.LoadText(path));

    /// <summary>Whether a path is made of plain names alone, and so stays under its root.</summary>
    public static bool IsContained(string path) =>
        path.Split('/').All(name => name.Trim('.', ' ').Length > 0 && !name.Any(c => c is '\\' or ':' || char.IsControl(c)));
}
