using System.Diagnostics.CodeAnalysis;
using Grpc.Core;

namespace Quipstrip.LocalBackend.Accounts;

/// <summary>A request that the rules do not allow. It undoes the transaction and becomes the call's status.</summary>
sealed class Refusal(string reason, StatusCode status = StatusCode.FailedPrecondition) : Exception(reason)
{
    public StatusCode Status => status;

    public static void Unless([DoesNotReturnIf(false)] bool allowed, string reason)
    {
        if (!allowed)
            throw new Refusal(reason);
    }
}
