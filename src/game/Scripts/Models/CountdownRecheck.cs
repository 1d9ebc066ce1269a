namespace Quipstrip.Game;

/// <summary>
/// When a countdown that has run out may ask the server again. A server that keeps answering with a countdown already
/// over would otherwise be asked again as soon as each answer came, for as long as the game runs. Every ask counts,
/// whoever made it: the answer to an opening or a claim would otherwise bring a second ask at once.
/// </summary>
sealed class CountdownRecheck
{
    public const double SpacingSeconds = 5;

    double? _lastAsked;

    /// <summary>True when no ask was made in the last few seconds.</summary>
    public bool IsDue => _lastAsked is not { } last || Time.RealTime - last >= SpacingSeconds;

    // Real time only moves on, whatever the player does to the system's clock.
    public void CountAsk() => _lastAsked = Time.RealTime;
}
