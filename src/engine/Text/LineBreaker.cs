namespace Quipstrip.Engine;

/// <summary>A range of glyphs on one line, and its width for a font size of 1.</summary>
readonly record struct Line(int Start, int End, float Width, bool SplitsWord = false);

/// <summary>Breaks glyphs into lines: at spaces where it can, and inside a word only when that is wider than a line.</summary>
static class LineBreaker
{
    const float Tolerance = 0.01f;

    public static List<Line> Break(List<Glyph> glyphs, float maxWidth)
    {
        var lines = new List<Line>();
        var (start, width) = (0, 0f);
        Line? upToSpace = null;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            var overflows = glyph.Kind != GlyphKind.Space && i > start && width + glyph.Advance > maxWidth + Tolerance;
            if (glyph.Kind == GlyphKind.LineBreak || overflows)
            {
                var forced = glyph.Kind == GlyphKind.LineBreak;
                var line = forced ? new Line(start, i, width) : upToSpace ?? new Line(start, i, width, SplitsWord: true);
                lines.Add(line);
                start = line.SplitsWord ? line.End : line.End + 1;
                (i, width, upToSpace) = (start - 1, 0, null);
                continue;
            }

            if (glyph.Kind == GlyphKind.Space)
                upToSpace = new Line(start, i, width);
            width += glyph.Advance;
        }

        lines.Add(new Line(start, glyphs.Count, width));
        return lines;
    }

    /// <summary>The longest beginning of a line that is no wider than given.</summary>
    public static Line Cut(List<Glyph> glyphs, Line line, float maxWidth)
    {
        while (line.End > line.Start && line.Width > maxWidth + Tolerance)
            line = line with { End = line.End - 1, Width = line.Width - glyphs[line.End - 1].Advance };
        return line;
    }
}
