/*
 * Exports artwork below one directory, using resource paths as relative file paths. Write selects
 * pictures and sounds by a case-sensitive text, where an empty text selects everything, and adds
 * contact sheets. The pictures go through WritePng in parallel, then the sounds follow one by one,
 * and both open their files through Create.
 */
using Quipstrip.Artwork;
using Quipstrip.Engine;
using SkiaSharp;

namespace Quipstrip.Tools;

/// <summary>Writes the artwork out as ordinary files, laid out by resource path.</summary>
public sealed class ArtExport(ArtworkSource source, string directory)
{
    /// <summary>Exports the resources whose path contains a text, and tells how many files that made.</summary>
    public int Write(string filter)
    {
        var exhibits = source.PicturePaths.Where(path => path.Contains(filter))
            .Select(path => new Exhibit(path, source.FindPicture(path)!))
            .ToList();
        var sounds = source.AudioPaths.Where(path => path.Contains(filter)).ToList();
        // The strips reach the disk only as part of contact sheets; they get no files of their
        // own.
        var strips = RandomStrips.Deal(new CardSource(), exhibits);
        List<Exhibit> pictures = [.. exhibits, .. ContactSheets.Of(exhibits.Concat(strips))];

        Parallel.ForEach(pictures, picture => WritePng(picture.Path, picture.Picture));
        foreach (var path in sounds)
        {
            using var file = Create(path + ".wav");
            WavFile.Write(source.LoadAudio(path)!, file);
        }

        return pictures.Count + sounds.Count;
    }

    void WritePng(string path, Picture picture)
    {
        using var image = picture.Rasterize(1);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = Create(path + ".png");
        png.SaveTo(file);
    }

    FileStream Create(string relativePath)
    {
        var path = Path.Combine(directory, relativePath);
        // Resource paths hold folders that may not exist yet. Creating an existing folder does
        // nothing, so parallel writers do not clash.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return File.Create(path);
    }
}
