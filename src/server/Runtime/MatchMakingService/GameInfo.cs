namespace Quipstrip.Server;

/// <summary>The outcome of matchmaking, or the identity of a running match.</summary>
public sealed class GameInfo
{
    public MatchMakingResult Result { get; set; }
    public string GameId { get; set; } = "";

    /// <summary>The local player's id within that match.</summary>
    public string GamePlayerId { get; set; } = "";
}
