namespace Quipstrip.Server;

/// <summary>The client's copy of the match. A card id of 0 is an empty panel.</summary>
public sealed class GameState
{
    // No phase that the settings can make lasts longer. The server's float may hold any number, and a date cannot.
    const double LongestPhaseSeconds = uint.MaxValue;

    // In UTC, so that a change to or from summer time does not add an hour to a phase.
    DateTime _phaseEnd = Time.UtcNow;

    public List<PlayerInfo> Players { get; set; } = [];
    public GamePhase Phase { get; set; }
    public string JudgeId { get; set; } = "";
    public ulong FirstCardId { get; set; }
    public ulong SecondCardId { get; set; }
    public ulong ThirdCardId { get; set; }
    public CardTier FirstCardTier { get; set; }
    public CardTier SecondCardTier { get; set; }
    public CardTier ThirdCardTier { get; set; }

    /// <summary>Every card offered this round by a player other than the judge, in order of arrival.</summary>
    public List<ulong> SelectedCardsIds { get; set; } = [];

    /// <summary>Counts down on the device's clock from the moment it is set, and stops at 0.</summary>
    public float RemainingPhaseSeconds
    {
        get => (float)Math.Max(0, (_phaseEnd - Time.UtcNow).TotalSeconds);
        set => _phaseEnd = Time.UtcNow.AddSeconds(value > 0 ? Math.Min(value, LongestPhaseSeconds) : 0);
    }
}
