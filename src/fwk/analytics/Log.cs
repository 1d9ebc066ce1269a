using FWK.Logging;

namespace FWK.Analytics;

/// <summary>The log of the analytics package and of its adapters.</summary>
abstract class Log : PackageLog<Log>, ILogTag
{
    public static string Tag => "FWK Analytics";
}
