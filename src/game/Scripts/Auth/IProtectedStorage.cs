namespace Quipstrip.Game;

/// <summary>The platform's store for secrets: private to the game, and encrypted at rest.</summary>
public interface IProtectedStorage
{
    /// <summary>Null when there is no such entry.</summary>
    Task<string?> ReadAsync(string name);

    Task WriteAsync(string name, string secret);
}
