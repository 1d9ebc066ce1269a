using System.Net.Security;

namespace Quipstrip.Game;

/// <summary>The handler of the reachability probes: a host counts only if its chain and its name are valid.</summary>
sealed class CASCertificateHandler : HttpClientHandler
{
    public CASCertificateHandler() =>
        ServerCertificateCustomValidationCallback = (_, _, _, errors) => errors == SslPolicyErrors.None;
}
