using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>Words broken into centred lines of about equal length.</summary>
sealed record Paragraph(IReadOnlyList<string> Lines, float FontSize, float Width)
{
    const float Leading = 1.02f;
    const float ComfortableSize = 40;

    public float Height => Lines.Count * FontSize * Leading;

    bool HasStrayWord =>
        Lines.Zip(Lines.Skip(1).SkipLast(1)).Any(pair => !EndsSentence(pair.First) && !pair.Second.Contains(' '));

    /// <summary>The words in the largest type, between two sizes, that fits a box; in the smaller size if none does.</summary>
    public static Paragraph Fit(string text, SKSize box, float largest, float smallest)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        const float MeasuredSize = 100;
        using var font = Lettering.Font(MeasuredSize);
        var widths = words.Select(word => font.MeasureText(word) / MeasuredSize).ToArray();
        var space = font.MeasureText(" ") / MeasuredSize;

        Paragraph Break(float size, float limit, bool bySentence = false)
        {
            List<string> lines = [];
            float used = 0, widest = 0;
            for (var i = 0; i < words.Length; i++)
            {
                var extended = used + (space + widths[i]) * size;
                var fits = i > 0 && extended <= limit && !(bySentence && EndsSentence(words[i - 1]));
                if (fits)
                    lines[^1] += " " + words[i];
                else
                    lines.Add(words[i]);

                used = fits ? extended : widths[i] * size;
                widest = MathF.Max(widest, used);
            }

            return new(lines, size, widest);
        }

        var best = Break(largest, box.Width);
        while (best.FontSize > smallest && (best.Height > box.Height || best.Width > box.Width))
            best = Break(best.FontSize - 1, box.Width);

        // A joke is timed better when each sentence starts a line, which is worth slightly smaller type but not another line.
        var timed = Enumerable.Range(0, 9)
            .TakeWhile(less => less == 0 || best.FontSize - less >= ComfortableSize)
            .Select(less => Break(best.FontSize - less, box.Width, bySentence: true))
            .FirstOrDefault(candidate => candidate.Lines.Count <= best.Lines.Count && !candidate.HasStrayWord);
        best = timed ?? best;

        // Narrowing until another line would be needed evens out the lines.
        while (Break(best.FontSize, best.Width - 1, timed != null) is var narrower && narrower.Lines.Count == best.Lines.Count
            && narrower.Width < best.Width)
        {
            best = narrower;
        }

        return best;
    }

    public void Draw(Pen pen, SKPoint middle, SKColor color)
    {
        using var font = Lettering.Font(FontSize);

        // The extra stroke keeps the letters dark when a card is shown small.
        using var paint = Pen.Nib(color, FontSize * 0.022f);
        paint.Style = SKPaintStyle.StrokeAndFill;
        var baseline = middle.Y - Height / 2 + FontSize * 0.8f;
        foreach (var line in Lines)
        {
            pen.Canvas.DrawText(line, middle.X, baseline, SKTextAlign.Center, font, paint);
            baseline += FontSize * Leading;
        }
    }

    static bool EndsSentence(string words) => words is [.., '.' or '!' or '?' or ':'];
}
