namespace Quipstrip.Game;

/// <summary>
/// When a countdown that has run out may ask the server again. A server that keeps answering with a countdown already
/// over would otherwise be asked again as soon as each answer came, for as long as the game runs.
/// </summary>
sealed class CountdownRecheck
{
    public const double SpacingSeconds = 5;

    double? _lastAsked;

    /// <summary>True, and counted as asked, when no ask was made in the last few seconds.</summary>
    public bool TryAsk()
    {
        // Real time only moves on, whatever the player does to the system's clock.
        var now = Time.RealTime;
        if (_lastAsked is { } last && now - last < SpacingSeconds)
            return false;

        _lastAsked = now;
        return true;
    }
}
