using System.Text.RegularExpressions;

namespace Quipstrip.Artwork;

/// <summary>The words of one script line, taken from left to right. A quotation is one word; bars divide the clauses.</summary>
sealed partial class ScriptWords(string file, int lineNumber, string line)
{
    const string Bar = "|";

    readonly Queue<string> _words = new(WordPattern.Matches(line).Select(match => match.Value));

    public bool ClauseGoesOn => _words.TryPeek(out var next) && next != Bar;

    [GeneratedRegex("""
        "[^"]*"|\||[^\s|]+
        """)]
    static partial Regex WordPattern { get; }

    /// <summary>Steps over the bar that ends this clause; false at the end of the line.</summary>
    public bool NextClause() => ClauseGoesOn ? throw Unknown(Take()) : _words.TryDequeue(out _);

    public string Take(string wanted = "a word") => ClauseGoesOn ? _words.Dequeue() : throw Mistake($"{wanted} is missing");

    public T Take<T>(IReadOnlyDictionary<string, T> known, string wanted)
    {
        var word = Take(wanted);
        return known.TryGetValue(word, out var meaning) ? meaning : throw Unknown(word);
    }

    public string TakeQuotation()
    {
        var word = Take("a text in double quotes");
        return word is ['"', _, .., '"'] ? word[1..^1] : throw Mistake($"expected a text in double quotes, not '{word}'");
    }

    public ScriptException Unknown(string word) => Mistake($"unknown word '{word}'");

    public ScriptException Mistake(string problem) => new(file, lineNumber, problem);
}
