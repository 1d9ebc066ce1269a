/*
 * Asks the sources in list order and remembers the sprites it makes, so that repeated requests
 * share one Sprite and its painted pixels.
 */
namespace Quipstrip.Engine;

/// <summary>The resource sources of one running game, and the sprites found in them so far.</summary>
sealed class ResourceLibrary
{
    readonly Dictionary<(string Path, bool InBackground), Sprite> _sprites = [];

    public List<IResourceSource> Sources { get; } = [];
    public Func<string, Sprite?> InlineSprites { get; set; } = _ => null;

    /// <summary>
    /// Select is lazy, so sources after the first match are not asked.
    /// </summary>
    public T? Find<T>(string path, Func<IResourceSource, T?> ask) where T : class =>
        Resources.IsContained(path) ? Sources.Select(ask).FirstOrDefault(found => found is not null) : null;

    public Sprite? FindSprite(string path, bool paintsInBackground)
    {
        if (_sprites.TryGetValue((path, paintsInBackground), out var known))
            return known;

        // A miss is not stored, so a source added later can still supply the path.
        return Find(path, source => source.FindPicture(path)) is { } picture
            ? _sprites[(path, paintsInBackground)] = new Sprite(picture, path) { PaintsInBackground = paintsInBackground }
            : null;
    }
}
