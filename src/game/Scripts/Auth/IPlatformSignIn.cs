namespace Quipstrip.Game;

/// <summary>The platform's game account.</summary>
public interface IPlatformSignIn
{
    bool IsSignedIn { get; }

    Task<bool> SignInSilentlyAsync();

    Task<bool> SignInInteractivelyAsync();

    /// <summary>A code by which the game server can learn who is signed in. It works once, and is empty on failure.</summary>
    Task<string> RequestServerSideAccessAsync();
}
