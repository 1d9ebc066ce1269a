/*
 * Small string helpers: two that find camel-case words with generated regexes, one that adds a
 * colour tag and one that indents lines.
 */
using System.Text.RegularExpressions;

namespace Utils;

static partial class StringUtils
{
    /// <summary>
    /// Trim drops the space that a leading capital gets. BigPack becomes "Big Pack", but XPGain
    /// becomes "X P Gain".
    /// </summary>
    public static string SplitCamelCase(this string text) => Capital().Replace(text, " $1").Trim();

    /// <summary>
    /// Gives "big" for bigPack, and an empty string when the text has no such letters.
    /// </summary>
    public static string FirstCamelCase(this string text) => CamelWord().Match(text).Value;

    /// <summary>Wraps the text in a colour tag, when the flag is set.</summary>
    public static string Colored(this string text, Color color, bool boolean = true) =>
        boolean ? $"<color=#{color.ToHex()}>{text}</color>" : text;

    /// <summary>
    /// Empty lines stay empty, so they gain no trailing spaces.
    /// </summary>
    public static string IndentedYaml(this string text, int indent = 2) =>
        string.Join('\n', text.Split('\n').Select(line => line.Length == 0 ? line : new string(' ', indent) + line));

    [GeneratedRegex("([A-Z])")]
    private static partial Regex Capital();

    [GeneratedRegex("([A-Z][a-z]*|[a-z]+)")]
    private static partial Regex CamelWord();
}
