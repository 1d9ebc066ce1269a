using System.Runtime.CompilerServices;
using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;

namespace Quipstrip.Server;

// One bad field of a reply costs only that field: it takes a safe value and is logged, and the rest of the record stands.
static class ReplyParts
{
    // The seconds from 1970 of the first and the last second that a date can hold, years 1 and 9999.
    const long FirstSecond = -62_135_596_800, LastSecond = 253_402_300_799;
    const int NanosPerSecond = 1_000_000_000;

    static readonly DateTime Earliest = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);
    static readonly DateTime Latest = DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);

    /// <summary>A sub-message that the reply lacks reads as an empty one, all zeros and empty lists.</summary>
    public static T OrEmpty<T>(this T? part, [CallerArgumentExpression(nameof(part))] string name = "")
        where T : class, IMessage<T>, new() => part.Or(new T(), name);

    /// <summary>A sub-message that the reply lacks reads as <paramref name="empty"/>, which is only read.</summary>
    public static T Or<T>(this T? part, T empty, [CallerArgumentExpression(nameof(part))] string name = "")
        where T : class, IMessage<T>
    {
        if (part is not null)
            return part;

        PlatformLog.Warning($"The server's reply lacks {name}; it reads as empty.");
        return empty;
    }

    /// <summary>
    /// The time in UTC. One past what a date can hold reads as the last date there is, one before it as the first; a
    /// missing one as the first, as if long past.
    /// </summary>
    public static DateTime ToUtc(this Timestamp? time, [CallerArgumentExpression(nameof(time))] string name = "")
    {
        if (time is null)
        {
            PlatformLog.Warning($"The server's reply lacks {name}; it reads as {Earliest:u}.");
            return Earliest;
        }

        if (time.Seconds is >= FirstSecond and <= LastSecond && time.Nanos is >= 0 and < NanosPerSecond)
            return time.ToDateTime();

        var date = time.Seconds switch
        {
            > LastSecond => Latest,
            < FirstSecond => Earliest,
            _ => new Timestamp { Seconds = time.Seconds }.ToDateTime(),
        };
        PlatformLog.Warning($"The server's {name} ({time.Seconds} s, {time.Nanos} ns) is no date; it reads as {date:u}.");
        return date;
    }
}
