using System.Text;

namespace Quipstrip.Testing;

/// <summary>Text as a server on another system might send it: Latin-1 where the protocol says UTF-8.</summary>
public static class BadText
{
    /// <summary>
    /// The encoded message with its one copy of <paramref name="text"/> (ASCII) changed so that every "~" in it is the
    /// byte 0xE9: an é in Latin-1, and no UTF-8. The length stays, so every length around it still holds.
    /// </summary>
    public static byte[] Latin1(byte[] encoded, string text)
    {
        var ascii = Encoding.ASCII.GetBytes(text);
        var at = encoded.AsSpan().IndexOf(ascii);
        if (at < 0 || encoded.AsSpan(at + 1).IndexOf(ascii) >= 0)
            throw new ArgumentException($"The message must hold \"{text}\" exactly once.", nameof(text));

        var bad = (byte[])encoded.Clone();
        for (var i = 0; i < ascii.Length; i++)
            bad[at + i] = ascii[i] == '~' ? (byte)0xE9 : ascii[i];

        return bad;
    }

    /// <summary>How the client reads <paramref name="text"/> once it has come through <see cref="Latin1"/>.</summary>
    public static string AsRead(string text) => text.Replace('~', '\uFFFD');
}
