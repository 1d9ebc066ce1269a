/*
 * Turns spans of text into one flat list of glyphs, measured for a font size of 1 so that a caller
 * can try several sizes without shaping again. Shape cuts a span into lines, SplitByTypeface cuts
 * a line into runs that one typeface can show, and ShapeRun has HarfBuzz shape each run. The
 * shapers and the choice of substitute faces are kept in static dictionaries, from which nothing
 * here is removed.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quipstrip.Engine;

enum GlyphKind { Letter, Space, LineBreak, Picture }

/// <summary>One shaped letter or inline picture, measured for a font size of 1.</summary>
readonly record struct Glyph(GlyphKind Kind, float Advance)
{
    public SKTypeface? Typeface { get; init; }
    public ushort Id { get; init; }
    /// <summary>
    /// Height above the baseline. Skia's y grows downwards, hence the minus sign in ShapeRun and
    /// the subtraction in TextBlock.
    /// </summary>
    public float Rise { get; init; }
    public Color? Color { get; init; }
    public Sprite? Sprite { get; init; }
}

/// <summary>Turns text into glyphs, borrowing from other installed fonts the letters that the wanted one lacks.</summary>
static class GlyphShaper
{
    public const float PictureSize = 1.2f;

    /// <summary>
    /// Runs are shaped at this size and divided by it: an advance of 64 becomes 0.5.
    /// </summary>
    const float ShapingSize = 128;

    static readonly Dictionary<SKTypeface, (SKShaper Shaper, SKFont Font)> Shapers = [];
    static readonly Dictionary<(SKTypeface, int), SKTypeface> Substitutes = [];

    public static List<Glyph> Shape(IEnumerable<TextSpan> spans, SKTypeface typeface, bool singleLine)
    {
        var glyphs = new List<Glyph>();
        foreach (var span in spans)
        {
            // The advance exceeds the picture by 0.1. At font size 20 the picture is 24 wide in a
            // space of 26, which leaves 1 on either side.
            if (span.Sprite is not null)
                glyphs.Add(new Glyph(GlyphKind.Picture, PictureSize + 0.1f) { Sprite = span.Sprite });

            // Line endings of any kind become one character first, so a single Split is enough:
            // "a\r\nb" gives a, a break, b. With singleLine they become spaces and one line is
            // left.
            var lines = span.Text.ReplaceLineEndings(singleLine ? " " : "\n").Split('\n');
            for (var i = 0; i < lines.Length; i++)
            {
                if (i > 0)
                    glyphs.Add(new Glyph(GlyphKind.LineBreak, 0));
                foreach (var (run, face) in SplitByTypeface(lines[i], typeface))
                    ShapeRun(run, face, span.Color, glyphs);
            }
        }

        return glyphs;
    }

    public static List<Glyph> Shape(string plainText, SKTypeface typeface) =>
        Shape([new TextSpan(plainText)], typeface, singleLine: true);

    /// <summary>
    /// Yields runs in text order, none of them empty. If the wanted face lacks Hebrew, an English
    /// word followed by two Hebrew ones gives two runs: the English word with its space, then both
    /// Hebrew words with the space between them.
    /// </summary>
    static IEnumerable<(string Run, SKTypeface Face)> SplitByTypeface(string text, SKTypeface wanted)
    {
        var run = new StringBuilder();
        var face = wanted;
        List<Rune> letters = [.. text.EnumerateRunes().Select(letter => Rune.IsControl(letter) ? new Rune(' ') : letter)];
        for (var i = 0; i < letters.Count; i++)
        {
            // A space between two words of one font stays in their run, so that right-to-left words keep their order.
            var precedesWord = letters[i].Value == ' ' && i + 1 < letters.Count && Rune.IsLetter(letters[i + 1]);
            // A space before a letter stays only if that letter uses the current face. Joiners and
            // marks stay with what they modify, even if looking them up alone would choose another
            // face.
            var stays = precedesWord ? FaceFor(letters[i + 1].Value, wanted) == face : ShapesPrevious(letters[i], face);
            var needed = stays ? face : FaceFor(letters[i].Value, wanted);
            // When the very first letter needs a substitute, the run is still empty and only the
            // face changes.
            if (needed != face && run.Length > 0)
            {
                yield return (run.ToString(), face);
                run.Clear();
            }

            face = needed;
            run.Append(letters[i].ToString());
        }

        if (run.Length > 0)
            yield return (run.ToString(), face);
    }

    /// <summary>Whether this is a joiner or a mark that must be shaped with the letter or emoji before it.</summary>
    static bool ShapesPrevious(Rune letter, SKTypeface face) => Rune.GetUnicodeCategory(letter) switch
    {
        UnicodeCategory.Format => true,
        UnicodeCategory.NonSpacingMark => letter.Value is >= 0xFE00 and <= 0xFE0F || FaceFor(letter.Value, face) == face,
        _ => false,
    };

    static SKTypeface FaceFor(int codepoint, SKTypeface wanted)
    {
        if (!Substitutes.TryGetValue((wanted, codepoint), out var face))
        {
            // If no installed font has the character either, the wanted face is kept and shows its
            // own missing glyph. That result is remembered too, so the search through the fonts is
            // not repeated.
            Substitutes[(wanted, codepoint)] = face = ShaperOf(wanted).Font.ContainsGlyph(codepoint)
                ? wanted
                : SKFontManager.Default.MatchCharacter(null, wanted.FontStyle, null, codepoint) ?? wanted;
        }

        return face;
    }

    static (SKShaper Shaper, SKFont Font) ShaperOf(SKTypeface face)
    {
        if (!Shapers.TryGetValue(face, out var shaper))
            Shapers[face] = shaper = (new SKShaper(face), new SKFont(face, ShapingSize));
        return shaper;
    }

    static void ShapeRun(string run, SKTypeface face, Color? color, List<Glyph> glyphs)
    {
        var (shaper, font) = ShaperOf(face);
        var shaped = shaper.Shape(run, font);
        var space = font.GetGlyph(' ');
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            // Despite the name, shaping returns glyph ids of this face here, not Unicode values.
            // That is why a space is recognised by comparing with the face's own space glyph.
            var id = (ushort)shaped.Codepoints[i];
            // An advance is the distance to the next glyph, or to the end of the run for the last.
            // Points at 0, 64 and 160 with a width of 224 give 0.5, 0.75 and 0.5.
            var end = i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width;
            glyphs.Add(new Glyph(id == space ? GlyphKind.Space : GlyphKind.Letter, (end - shaped.Points[i].X) / ShapingSize)
            {
                Typeface = face,
                Id = id,
                Rise = -shaped.Points[i].Y / ShapingSize,
                Color = color,
            });
        }
    }
}
