namespace Models;

/// <summary>What the game remembers on this device. The properties are the file's keys, in the file's order.</summary>
sealed class LocalSave
{
    public bool RatePopupDisplayed { get; set; }
    public bool TiebreakerTutorialDisplayed { get; set; }
    public bool EmojiMeterTutorialDisplayed { get; set; }
    public bool RedRoundTutorialDisplayed { get; set; }
    public bool Sound { get; set; } = true;
    public bool Music { get; set; } = true;
    public bool Haptics { get; set; } = true;

    /// <summary>The player has declined to sign in with the platform account, and is not asked again.</summary>
    public bool RefusedLogin { get; set; }

    /// <summary>The build of the last start that passed the start-up gate, or 0.</summary>
    public int BuildNb { get; set; }

    public int NumbersOfGamesFinished { get; set; }
    public string? LastGameId { get; set; }
    public string? LastGamePlayerId { get; set; }
}
