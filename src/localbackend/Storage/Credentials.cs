using System.Security.Cryptography;
using System.Text;
using Grpc.Core;
using Quipstrip.LocalBackend.Accounts;

namespace Quipstrip.LocalBackend.Storage;

/// <summary>Who is who: login tokens, platform identities and sessions, all kept as hashes only.</summary>
sealed class Credentials(Database database, TimeProvider clock)
{
    /// <summary>Counted from the login or the latest keep-alive; long enough for a computer to sleep through a weekend.</summary>
    public static readonly TimeSpan SessionLifetime = TimeSpan.FromDays(3);

    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    long SessionEnd => Now + (long)SessionLifetime.TotalSeconds;

    public string IssueLoginToken(string account)
    {
        var token = NewToken();
        Remember(Hash("login", token), account);
        return token;
    }

    public string AccountOfLoginToken(string token) => OwnerOf(Hash("login", token)) ?? throw Rejected("Unknown login token");

    /// <summary>From now on the token is refused, as if its account had been lost.</summary>
    public void Revoke(string token) => database.Execute("DELETE FROM credentials WHERE hash = $1", Hash("login", token));

    public string AccountOfPlatformCode(string code) =>
        OwnerOf(Redeem(code)) ?? throw Rejected("No account is linked to this identity");

    public void LinkPlatformIdentity(string code, string account)
    {
        var identity = Redeem(code);
        Remember(identity, account);
        if (OwnerOf(identity) != account)
            throw new Refusal("This identity is linked to another account", StatusCode.AlreadyExists);
    }

    public string OpenSession(string account)
    {
        var token = NewToken();
        database.Execute("DELETE FROM sessions WHERE expires <= $1", Now);
        database.Execute("INSERT INTO sessions VALUES ($1, $2, $3)", Hash("session", token), account, SessionEnd);
        return token;
    }

    public string AccountOfSession(string token) =>
        database.Find<string>("SELECT account FROM sessions WHERE hash = $1 AND expires > $2", Hash("session", token), Now)
        ?? throw Rejected("Unknown or expired session");

    public void ExtendSession(string token)
    {
        AccountOfSession(token);
        database.Execute("UPDATE sessions SET expires = $2 WHERE hash = $1", Hash("session", token), SessionEnd);
    }

    public void EndSessions(string account) => database.Execute("DELETE FROM sessions WHERE account = $1", account);

    /// <summary>Spends a one-time code and gives the hash of the identity behind it.</summary>
    string Redeem(string code)
    {
        var identity = PlatformCode.IdentityOf(code) ?? throw Rejected("Malformed authorisation code");
        if (database.Execute("INSERT OR IGNORE INTO spent_codes VALUES ($1)", Hash("code", code)) == 0)
            throw Rejected("This authorisation code has been used");
        return Hash("platform", identity);
    }

    void Remember(string hash, string account) =>
        database.Execute("INSERT OR IGNORE INTO credentials VALUES ($1, $2)", hash, account);

    string? OwnerOf(string hash) => database.Find<string>("SELECT account FROM credentials WHERE hash = $1", hash);

    static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    // The kind is hashed in, so that no secret can be presented as one of another kind.
    static string Hash(string kind, string secret) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{kind}:{secret}")));

    static Refusal Rejected(string reason) => new(reason, StatusCode.Unauthenticated);
}
