/*
 * Bit flags of a deck, taken from the wire by number.
 */
namespace Quipstrip.Server;

[Flags]
public enum DeckTag : ulong
{
    None = 0,
    Onboarding = 1,
    Base = 2,
    SeasonPass = 4,
    /// <summary>
    /// 4 | 8 is 12, so a test for SeasonPass matches this too.
    /// </summary>
    CurrentSeasonPass = SeasonPass | 8,
    Disabled = 1UL << 63,
}
