namespace Utils;

/// <summary>The notes of a release, by language, as the remote configuration holds them.</summary>
sealed record PatchNote(string? English);
