namespace Quipstrip.Engine;

public enum LogSeverity { Info, Warning, Error }

/// <summary>One line of the log, with the scene object that it is about, if any.</summary>
public sealed record LogEntry(LogSeverity Severity, string Message, SceneObject? Context = null);

/// <summary>The process's log. Any thread may write to it.</summary>
public static class PlatformLog
{
    /// <summary>Where the lines go: the console, unless replaced.</summary>
    public static Action<LogEntry> Sink { get; set; } = WriteToConsole;

    public static void Info(string message, SceneObject? context = null) => Sink(new(LogSeverity.Info, message, context));

    public static void Warning(string message, SceneObject? context = null) => Sink(new(LogSeverity.Warning, message, context));

    public static void Error(string message, SceneObject? context = null) => Sink(new(LogSeverity.Error, message, context));

    public static void Exception(Exception error) => Error(error.ToString());

    static void WriteToConsole(LogEntry entry)
    {
        var writer = entry.Severity == LogSeverity.Info ? Console.Out : Console.Error;
        var subject = entry.Context is null ? "" : $" ({entry.Context})";
        writer.WriteLine($"[{entry.Severity}] {entry.Message}{subject}");
    }
}
