/*
 * Sends each level's method through the private Log, which folds the levels into the platform
 * log's three methods and puts the tag in front.
 */
namespace FWK.Logging;

/// <summary>Writes tagged lines to the platform's log. Nothing is filtered.</summary>
public sealed class ConsoleLogger(string tag)
{
    /// <summary>
    /// Read at each write, so a new tag shows from the next line on.
    /// </summary>
    public string Tag { get; set; } = tag;

    public void Trace(string message, SceneObject? context = null) => Log(LogType.Trace, message, context);

    public void Debug(string message, SceneObject? context = null) => Log(LogType.Debug, message, context);

    public void Info(string message, SceneObject? context = null) => Log(LogType.Info, message, context);

    public void Warning(string message, SceneObject? context = null) => Log(LogType.Warning, message, context);

    public void Error(string message, SceneObject? context = null) => Log(LogType.Error, message, context);

    public void Fatal(string message, SceneObject? context = null) => Log(LogType.Fatal, message, context);

    void Log(LogType logType, string message, SceneObject? context)
    {
        // The level itself is not written: a Trace line looks like an Info line, and a Fatal one
        // like an Error.
        Action<string, SceneObject?> write = logType switch
        {
            LogType.Info or LogType.Debug or LogType.Trace => PlatformLog.Info,
            LogType.Warning => PlatformLog.Warning,
            _ => PlatformLog.Error,
        };
        // Tag "FWK Analytics" and message "ready" give "FWK Analytics | ready".
        write($"{Tag} | {message}", context);
    }
}
