namespace Gameplay;

/// <summary>Plays the scripted tutorial match.</summary>
sealed class OnboardingManager
{
    public void StartOnboarding() { }
}
