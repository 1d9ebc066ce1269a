namespace Quipstrip.Server;

/// <summary>The settings of a match.</summary>
public sealed class GameConfig
{
    /// <summary>Seconds for the judge's first turn.</summary>
    public uint Phase1Timeout { get; set; } = 40;

    /// <summary>Seconds for the players to make their offers.</summary>
    public uint Phase2Timeout { get; set; } = 40;

    /// <summary>Seconds for the reveal and the judging.</summary>
    public uint Phase3Timeout { get; set; } = 60;

    public uint RefreshHandCost { get; set; } = 5;
    public uint WinningScore { get; set; } = 2;
    public EmojiMeter EmojiMeter { get; set; } = new();
}
