namespace Quipstrip.LocalBackend;

/// <summary>The backend could not start. The message is one line that tells the user why.</summary>
public sealed class BackendStartException(string message, Exception cause) : Exception(message, cause);
