using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Quipstrip.Server;

public static class Misc
{
    /// <summary>The 63-bit id of a card, deck, pack, avatar or sticker. The server derives the same one from the name.</summary>
    public static ulong DbIdFromString(string s) =>
        BinaryPrimitives.ReadUInt64BigEndian(SHA256.HashData(Encoding.UTF8.GetBytes(s))) & long.MaxValue;
}
