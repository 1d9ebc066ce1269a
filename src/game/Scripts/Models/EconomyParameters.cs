namespace DefaultNamespace.UI;

/// <summary>The experience economy, for reference: the amounts that count come from the server.</summary>
static class EconomyParameters
{
    public const int FinishedGameXP = 10;
    public const int RoundWonXP = 20;
    public const int VictoryXP = 50;
    public const int StickersXP = 2;
    public const int FirstGameXP = 50;
    public const int FirstVictoryXP = 50;
    public const int BaseXP = 100;
    public const float LevelIncreaseRate = 1.05f;

    public static int GetXPNeededForLevel(int level) => 5 * (int)MathF.Round(MathF.Pow(LevelIncreaseRate, level) * BaseXP / 5);
}
