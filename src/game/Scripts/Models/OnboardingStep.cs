namespace Quipstrip.Game;

/// <summary>How far a player has come through the introduction. The server keeps it as a number.</summary>
enum OnboardingStep : uint
{
    Started = 0,
    FinishedTutorial = 1,
    UpdatedUsername = 2,
    FinishedFirstGame = 3,
}
