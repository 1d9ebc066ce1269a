using System.Globalization;

namespace Quipstrip.Game;

/// <summary>Names for the copies kept of what a new account replaces, so that nothing the player had is lost with it.</summary>
static class KeptCopy
{
    /// <summary>The time in UTC, then the same with a number after it, for the first name that is free to take.</summary>
    public static IEnumerable<string> Names(Func<string, string> named)
    {
        var stamp = Time.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        yield return named(stamp);
        for (var number = 2; ; number++)
            yield return named($"{stamp}-{number}");
    }
}
