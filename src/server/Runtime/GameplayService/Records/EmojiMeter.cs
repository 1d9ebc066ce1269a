/*
 * Holds the meter's steps in message order, none by default.
 */
namespace Quipstrip.Server;

public sealed class EmojiMeter
{
    public List<EmojiMeterTier> Tiers { get; set; } = [];
}
