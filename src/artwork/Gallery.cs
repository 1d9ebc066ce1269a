using Quipstrip.Engine;

namespace Quipstrip.Artwork;

/// <summary>Pictures hung under their resource paths. Filled once, then only read.</summary>
sealed class Gallery : IResourceSource
{
    readonly OrderedDictionary<string, Picture> _pictures = [];

    public IEnumerable<string> Paths => _pictures.Keys;

    public void Add(string path, Picture picture) => _pictures.Add(path, picture);

    public Picture? FindPicture(string path) => _pictures.GetValueOrDefault(path);
}
