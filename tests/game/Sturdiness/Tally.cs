namespace Quipstrip.Game.Tests;

/// <summary>How often each thing happened in a run, for its report.</summary>
sealed class Tally
{
    readonly SortedDictionary<string, int> _counts = [];

    public int this[string name] => _counts.GetValueOrDefault(name);

    public int Total => _counts.Values.Sum();

    public void Add(string name) => _counts[name] = this[name] + 1;

    public override string ToString() => string.Join(", ", _counts.Select(entry => $"{entry.Key} {entry.Value}"));
}
