/*
 * Runs the export against a fresh temporary folder and checks the files it leaves there. xUnit
 * builds a new instance for each test, so each export starts in an empty folder, and Dispose
 * deletes that folder with all its contents afterwards. The picture test counts files, so it
 * depends on that empty start.
 */
using Quipstrip.Engine;
using Quipstrip.Tools;
using SkiaSharp;

namespace Quipstrip.Artwork.Tests;

public sealed class ArtExportTests : IDisposable
{
    readonly DirectoryInfo _directory = Directory.CreateTempSubdirectory();
    readonly ArtworkSource _source = new();

    public void Dispose() => _directory.Delete(recursive: true);

    [Fact]
    public void Pictures_are_written_under_their_resource_paths_with_a_contact_sheet()
    {
        // Twelve covers and one contact sheet make 13, which must match both the returned number
        // and the files found on disk.
        var written = new ArtExport(_source, _directory.FullName).Write("Deck Covers");

        using var cover = SKBitmap.Decode(Path.Combine(_directory.FullName, "Artworks/Deck Covers/brawl.png"));
        Assert.Equal(new SKSizeI(400, 580), cover.Info.Size);
        Assert.True(File.Exists(Path.Combine(_directory.FullName, "sheets/Deck Covers 01.png")));
        Assert.Equal(13, written);
        Assert.Equal(13, _directory.GetFiles("*", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void A_sound_is_written_as_a_sixteen_bit_wave_file()
    {
        new ArtExport(_source, _directory.FullName).Write("Audio/Victory");

        var wave = File.ReadAllBytes(Path.Combine(_directory.FullName, "Audio/Victory.wav"));
        var samples = _source.LoadAudio("Audio/Victory")!.Samples;
        // The length field at byte 4 leaves out the 8 bytes up to its own end. The header takes 44
        // bytes and each sample 2.
        Assert.Equal(wave.Length - 8, BitConverter.ToInt32(wave, 4));
        Assert.Equal(AudioClip.SampleRate, BitConverter.ToInt32(wave, 24));
        Assert.Equal(44 + samples.Length * 2, wave.Length);
        // Sample 3000 starts 6000 bytes after the header. One sixteen-bit step is about 0.00003,
        // so the tolerance allows for rounding.
        Assert.Equal(samples[3000], BitConverter.ToInt16(wave, 44 + 6000) / 32767f, tolerance: 0.0001f);
    }
}
