namespace Quipstrip.Game;

/// <summary>One way of proving to the game server who the player is.</summary>
interface IAuthProvider
{
    bool IsAuthenticated { get; }

    Task<bool> TryInitializeAsync();

    Task<bool> TryCreateAccountAsync();

    /// <summary>Asks nothing of the player.</summary>
    Task<bool> TryAutoAuthenticateAsync();

    Task<bool> TryManuallyAuthenticateAsync();

    Task<LoginVerdict> TryLoginToGameServerAsync();

    /// <summary>Attaches this identity to the account that is signed in.</summary>
    Task<bool> TryLinkServerAccountAsync();
}
