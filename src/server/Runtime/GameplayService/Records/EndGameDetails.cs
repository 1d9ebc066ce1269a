/*
 * Carries the figures of an end-of-match message, which MatchConversions.ToRecord copies one for
 * one. Nothing here adds them up or checks them, so a total agrees with its parts only as far as
 * the message does.
 */
namespace Quipstrip.Server;

/// <summary>The local player's result and rewards at the end of a match.</summary>
public sealed class EndGameDetails
{
    public bool Won { get; set; }
    public uint Coins { get; set; }
    public uint XpTotal { get; set; }
    public uint XpForPlaying { get; set; }
    public uint XpForWinning { get; set; }
    public uint XpFromStickers { get; set; }
    public uint Xp1stGameOfTheDayBonus { get; set; }
    public uint Xp1stVictoryOfTheDayBonus { get; set; }
    public uint XpFromTiebreakerJudge { get; set; }
    public uint SeasonPassXpTotal { get; set; }
    public uint SeasonPassXp { get; set; }
    public uint SeasonPassXpFromBooster { get; set; }
    public uint SeasonPassXpFromTiebreakerJudge { get; set; }
    public uint LeaguePoints { get; set; }
}
