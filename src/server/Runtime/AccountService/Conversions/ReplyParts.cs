using System.Runtime.CompilerServices;
using Google.Protobuf;

namespace Quipstrip.Server;

static class ReplyParts
{
    /// <summary>Fails the whole operation when a sub-message is absent, so that no screen is given half a record.</summary>
    public static T Required<T>(this T? part, [CallerArgumentExpression(nameof(part))] string name = "")
        where T : class, IMessage => part ?? throw new InvalidDataException($"The server's reply lacks {name}.");
}
