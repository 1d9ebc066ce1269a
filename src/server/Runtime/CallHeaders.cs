/*
 * Holds the metadata keys that AuthService fills after an accepted login and GameSession.Join
 * fills before opening its stream.
 */
namespace Quipstrip.Server;

/// <summary>The keys of <see cref="Service.Metadata"/>.</summary>
public static class CallHeaders
{
    public const string ProtocolVersion = "pv";
    public const string SessionToken = "qs-session-token";
    public const string GameId = "qs-gameplay-session-token";
    public const string GamePlayerId = "qs-gameplay-session-player-id";
}
