/*
 * Answers picture and sound lookups from three sources: a gallery that the constructor has the
 * artwork classes fill, the cards, and the sounds. The gallery is asked first, so a picture there
 * hides a card of the same path.
 */
using Quipstrip.Engine;

namespace Quipstrip.Artwork;

/// <summary>Every picture and sound of the game, by resource path. Nothing is painted or synthesised until asked for.</summary>
public sealed class ArtworkSource : IResourceSource
{
    readonly Gallery _gallery = new();
    readonly CardSource _cards = new();
    readonly SoundSource _sounds = new();

    public ArtworkSource()
    {
        Icons.AddTo(_gallery);
        Glyphs.AddTo(_gallery);
        Logo.AddTo(_gallery);
        CardStock.AddTo(_gallery);
        Packs.AddTo(_gallery);
        LeagueArt.AddTo(_gallery);
        Stickers.AddTo(_gallery);
        Avatars.AddTo(_gallery);
        DeckCovers.AddTo(_gallery);
        Vignettes.AddTo(_gallery);
    }

    /// <summary>
    /// Enumerating to the end parses every deck, since card paths are built from the parsed
    /// scripts; FindPicture parses one deck at most.
    /// </summary>
    public IEnumerable<string> PicturePaths => _gallery.Paths.Concat(_cards.Paths);

    public IEnumerable<string> AudioPaths => _sounds.Paths;

    public Picture? FindPicture(string path) => _gallery.FindPicture(path) ?? _cards.FindPicture(path);

    public AudioClip? LoadAudio(string path) => _sounds.LoadAudio(path);
}
