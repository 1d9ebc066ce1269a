using System.Security.Cryptography;

namespace Quipstrip.LocalBackend;

/// <summary>The one-time codes by which a stand-in for the platform's sign-in proves a player's identity.</summary>
public static class PlatformCode
{
    const int PartLength = 32;

    /// <summary>A new identity. Whoever knows it can sign in as that player, so it is kept like a password.</summary>
    public static string NewIdentity() => RandomPart();

    /// <summary>A code for the identity that is good for one login or one link.</summary>
    public static string For(string identity) => $"{identity}.{RandomPart()}";

    internal static string? IdentityOf(string code) =>
        code.Split('.') is [{ Length: PartLength } identity, { Length: PartLength }] ? identity : null;

    static string RandomPart() => RandomNumberGenerator.GetHexString(PartLength, lowercase: true);
}
