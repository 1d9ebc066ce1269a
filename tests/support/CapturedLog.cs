using System.Collections.Concurrent;

namespace Quipstrip.Testing;

/// <summary>The lines logged during a test.</summary>
public sealed class CapturedLog
{
    readonly ConcurrentQueue<LogEntry> _entries = new();
    readonly List<string> _excused = [];

    public IReadOnlyCollection<LogEntry> Entries => _entries;

    public IReadOnlyList<string> UnexpectedErrors => [.. Errors.Where(error => !_excused.Any(error.Contains))];

    IEnumerable<string> Errors => _entries.Where(entry => entry.Severity == LogSeverity.Error).Select(entry => entry.Message);

    public void Add(LogEntry entry) => _entries.Enqueue(entry);

    public bool Contains(string fragment) => _entries.Any(entry => entry.Message.Contains(fragment));

    /// <summary>Excuses all errors with this text, past and future, and says whether there has been one.</summary>
    public bool Excuse(string fragment)
    {
        _excused.Add(fragment);
        return Errors.Any(error => error.Contains(fragment));
    }
}
