using FWK.Logging;

/// <summary>The game's log.</summary>
abstract class Log : PackageLog<Log>, ILogTag
{
    public static string Tag => "Quipstrip";
}
