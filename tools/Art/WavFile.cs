/*
 * Writes a clip as a 44-byte RIFF header and 16-bit mono PCM samples, relying on BinaryWriter for
 * the little-endian numbers that the format requires.
 */
using System.Text;
using Quipstrip.Engine;

namespace Quipstrip.Tools;

static class WavFile
{
    const short Pcm = 1;
    const short Channels = 1;
    const short BytesPerSample = 2;

    public static void Write(AudioClip clip, Stream stream)
    {
        var dataLength = clip.Samples.Length * BytesPerSample;
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // This size leaves out the eight bytes written up to here, so it counts the other 36
        // header bytes and the samples.
        writer.Write(36 + dataLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataLength);
        // Full scale maps 1 to 32767 and -1 to -32767.
        foreach (var sample in clip.Samples)
            writer.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
