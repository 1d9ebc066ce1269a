using System.Buffers;
using System.Text;
using System.Text.Unicode;
using Google.Protobuf.Reflection;

namespace Quipstrip.Server;

/// <summary>
/// Rewrites an encoded message so that every text field in it, however deep, holds valid UTF-8: each run of bad bytes
/// becomes U+FFFD. Everything else is copied as it came, unknown fields included.
/// </summary>
static class TextMending
{
    const int VarintWire = 0, Fixed64Wire = 1, LengthWire = 2, Fixed32Wire = 5;

    /// <summary>
    /// The mended encoding, with the full names of the fields that needed it added to <paramref name="mended"/>. Null when
    /// the bytes do not follow the wire format, so that there is nothing a mend could save.
    /// </summary>
    public static byte[]? Mend(MessageDescriptor type, ReadOnlySpan<byte> encoded, ICollection<string> mended)
    {
        try
        {
            return MendMessage(type, encoded, mended);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static byte[] MendMessage(MessageDescriptor type, ReadOnlySpan<byte> encoded, ICollection<string> mended)
    {
        var output = new ArrayBufferWriter<byte>(encoded.Length);
        var at = 0;
        while (at < encoded.Length)
        {
            var fieldStart = at;
            var tag = ReadVarint(encoded, ref at);
            var tagBytes = encoded[fieldStart..at];
            if ((int)(tag & 7) != LengthWire)
            {
                SkipValue(encoded, ref at, (int)(tag & 7));
                output.Write(encoded[fieldStart..at]);
                continue;
            }

            var length = ReadVarint(encoded, ref at);
            if (length > (ulong)(encoded.Length - at))
                throw new FormatException("A field runs past the end of its message.");

            var value = encoded.Slice(at, (int)length);
            at += (int)length;
            output.Write(tagBytes);
            WriteLengthDelimited(output, MendValue(type.FindFieldByNumber((int)(tag >> 3)), value, mended));
        }

        return output.WrittenSpan.ToArray();
    }

    // Packed numbers, bytes and fields that this client does not know keep their bytes.
    static ReadOnlySpan<byte> MendValue(FieldDescriptor? field, ReadOnlySpan<byte> value, ICollection<string> mended)
    {
        switch (field?.FieldType)
        {
            case FieldType.String when !Utf8.IsValid(value):
                mended.Add(field.FullName);
                return Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(value));
            case FieldType.Message:
                return MendMessage(field.MessageType, value, mended);
            default:
                return value;
        }
    }

    static void SkipValue(ReadOnlySpan<byte> encoded, ref int at, int wireType)
    {
        if (wireType == VarintWire)
        {
            ReadVarint(encoded, ref at);
            return;
        }

        var size = wireType switch
        {
            Fixed64Wire => 8,
            Fixed32Wire => 4,
            _ => throw new FormatException($"Wire type {wireType} is not one that this protocol uses."),
        };
        if (size > encoded.Length - at)
            throw new FormatException("A field runs past the end of its message.");

        at += size;
    }

    static ulong ReadVarint(ReadOnlySpan<byte> encoded, ref int at)
    {
        ulong value = 0;
        for (var shift = 0; shift < 64; shift += 7)
        {
            if (at >= encoded.Length)
                throw new FormatException("A number runs past the end of its message.");

            var next = encoded[at++];
            value |= (ulong)(next & 0x7F) << shift;
            if (next < 0x80)
                return value;
        }

        throw new FormatException("A number is longer than ten bytes.");
    }

    static void WriteLengthDelimited(ArrayBufferWriter<byte> output, ReadOnlySpan<byte> value)
    {
        Span<byte> length = stackalloc byte[10];
        var size = 0;
        var rest = (uint)value.Length;
        for (; rest >= 0x80; rest >>= 7)
            length[size++] = (byte)(rest | 0x80);

        length[size++] = (byte)rest;
        output.Write(length[..size]);
        output.Write(value);
    }
}
