using System.Buffers;
using Google.Protobuf.Reflection;
using Grpc.Core;

namespace Quipstrip.Server;

/// <summary>
/// Reads replies as the stubs do, except that text which is not valid UTF-8 is mended rather than failing the whole
/// message. The protobuf library refuses a reply for one such field, and one odd nickname would then cost the player
/// the whole profile, or a match its state.
/// </summary>
static class TolerantReplies
{
    public static Marshaller<T> For<T>(Marshaller<T> original)
    {
        var descriptor = typeof(T).GetProperty("Descriptor")?.GetValue(null) as MessageDescriptor;
        return descriptor is null
            ? original
            : new Marshaller<T>(original.ContextualSerializer, context => Parse<T>(descriptor, context));
    }

    static T Parse<T>(MessageDescriptor type, DeserializationContext context)
    {
        var payload = context.PayloadAsReadOnlySequence();
        try
        {
            return (T)type.Parser.ParseFrom(payload);
        }
        catch (Exception)
        {
            // Only a mend that found bad text can save the message. Any other fault stays the fault it was.
            var mended = new List<string>();
            if (TextMending.Mend(type, payload.ToArray(), mended) is not { } bytes || mended.Count == 0)
                throw;

            var message = (T)type.Parser.ParseFrom(bytes);
            PlatformLog.Warning($"The server sent text that is not UTF-8 in {string.Join(", ", mended.Distinct())}; "
                + "it reads with \uFFFD in place of the bad bytes.");
            return message;
        }
    }
}
