namespace Quipstrip.Server;

/// <summary>What a login says about the credential that it presented.</summary>
public enum LoginVerdict
{
    /// <summary>The server never judged the credential, so it may well be good and must be kept.</summary>
    None,

    /// <summary>Signed in: every later call carries the session token.</summary>
    Accepted,

    /// <summary>The server looked at the credential and gave no session.</summary>
    Rejected,
}
