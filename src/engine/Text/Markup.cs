using System.Globalization;
using System.Text.RegularExpressions;

namespace Quipstrip.Engine;

/// <summary>A stretch of text in one colour (null for the label's own), or an inline picture.</summary>
readonly record struct TextSpan(string Text, Color? Color = null, Sprite? Sprite = null);

/// <summary>
/// The tags of a label: <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> and <c>&lt;sprite="Sheet" name="Name"&gt;</c>.
/// Anything else, a sprite that is not known included, is shown as it stands.
/// </summary>
public static partial class Markup
{
    const string LessThan = "<lt>";

    /// <summary>Makes text from outside safe to put into marked-up text: it will be shown letter for letter.</summary>
    public static string Escape(string text) => text.Replace("<", LessThan);

    internal static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var colors = new Stack<Color?>([null]);
        var shownUpTo = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            spans.Add(new TextSpan(text[shownUpTo..tag.Index], colors.Peek()));
            shownUpTo = tag.Index + tag.Length;
            if (tag.Groups["rgb"] is { Success: true } rgb)
                colors.Push(Color.Hex(uint.Parse(rgb.Value, NumberStyles.HexNumber)));
            else if (tag.Value == "</color>" && colors.Count > 1)
                colors.Pop();
            else if (tag.Groups["name"] is { Success: true } name && Resources.InlineSprites(name.Value) is { } sprite)
                spans.Add(new TextSpan("", Sprite: sprite));
            else
                spans.Add(new TextSpan(tag.Value == LessThan ? "<" : tag.Value, colors.Peek()));
        }

        spans.Add(new TextSpan(text[shownUpTo..], colors.Peek()));
        return spans;
    }

    [GeneratedRegex(
        """<lt>|</color>|<color=#(?<rgb>[0-9a-fA-F]{6})>|<sprite="[^"<>]*" name=(?:"(?<name>[^"<>]+)"|(?<name>\w+))>""")]
    private static partial Regex Tag();
}
