/*
 * Fits a label's text to its box once, in the constructor, and then only draws it. The text is
 * parsed and shaped a single time; its glyphs are broken into lines again at smaller and smaller
 * sizes until they fit or the least size is reached. Truncate then drops what is still too much,
 * and Place turns the rows into text blobs and picture rectangles. The steps depend on that order,
 * since Place needs the final FontSize and Size. Label replaces the block when its request
 * changes, and must dispose of the old one.
 */
using System.Numerics;
using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>What a label does with text that does not fit even at its smallest size.</summary>
public enum TextOverflow { Ellipsis, Cut }

/// <summary>All that decides where a label's glyphs go. An infinite side of the box takes the size of the text.</summary>
readonly record struct TextRequest(
    string Text, TextLook Look, float Size, float MinSize, Vector2 Box, Vector2 Alignment,
    bool Plain, bool Wraps, TextOverflow Overflow);

/// <summary>Text that has been shaped, broken into lines and fitted to a box, ready to draw.</summary>
sealed class TextBlock : IDisposable
{
    // Half the height of a capital: it centres a line on its letters rather than on its font's ascent.
    const float BaselineBelowMiddle = 0.35f;
    const float Overhang = 0.2f;
    /// <summary>
    /// Sizes tried from 20 are 20, 19, 18.05 and so on; the last is exactly MinSize.
    /// </summary>
    const float ShrinkStep = 0.95f;

    /// <summary>
    /// One blob for each pair of typeface and colour. A null colour stands for the one passed to
    /// Draw.
    /// </summary>
    readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    readonly List<(Sprite Sprite, SKRect Bounds)> _pictures = [];
    readonly TextSnapshot _snapshot = new();
    readonly TextLook _look;

    public TextBlock(TextRequest request)
    {
        Request = request;
        _look = request.Look;
        var spans = request.Plain ? [new TextSpan(request.Text)] : Markup.Parse(request.Text);
        // Only plain text that does not wrap loses its line breaks; marked-up text keeps them even
        // when it does not wrap.
        var glyphs = GlyphShaper.Shape(spans, _look.Typeface, singleLine: request.Plain && !request.Wraps);

        FontSize = request.Size;
        var lines = Break(glyphs);
        while (!Fits(lines) && FontSize > request.MinSize)
        {
            FontSize = Math.Max(request.MinSize, FontSize * ShrinkStep);
            lines = Break(glyphs);
        }

        var rows = Truncate(glyphs, lines);
        LineCount = rows.Count;
        // There is at least one row, even for empty text, because Break ends with a line and
        // MaxLines is at least 1. Max would throw on none.
        Size = new Vector2(rows.Max(WidthOf), rows.Count * _look.LineHeight) * FontSize;
        Place(rows);
    }

    public TextRequest Request { get; }
    public float FontSize { get; }
    public int LineCount { get; }
    public Vector2 Size { get; }
    public bool IsTruncated { get; private set; }

    /// <summary>All that the letters may touch, with their accents, outline and shadow.</summary>
    public SKRect LetterBounds { get; private set; }

    /// <summary>
    /// The box width in units of the font size, as glyphs are measured: 200 at size 20 is 10, and
    /// it grows as the font shrinks.
    /// </summary>
    float MaxWidth => Request.Box.X / FontSize;

    // The last line may lose its leading, so a box need only be as tall as the letters.
    int MaxLines => (int)Math.Clamp((Request.Box.Y / FontSize + _look.LineHeight - 1) / _look.LineHeight, 1, 10_000);

    public void Draw(DrawContext context, Color color)
    {
        if (!_snapshot.TryDraw(context, this, color))
            DrawLetters(context, color);
        // Pictures keep their own colours and take only the opacity of the label's.
        foreach (var (sprite, bounds) in _pictures)
            sprite.Draw(context, bounds, context.Fill(Color.White.Fade(color.A)));
    }

    public void DrawLetters(DrawContext context, Color color)
    {
        var canvas = context.Canvas;
        // The opacity counts twice, so an outline fades faster than its letters: at 0.5 they are
        // faded by 0.5 and it by 0.25. Its inner half lies beneath them and would show through.
        var outline = _look.OutlineColor.Fade(color.A * color.A * context.Alpha);
        if (_look.Outline > 0)
        {
            // A stroke is centred on the letter's edge, so twice the width leaves the wanted
            // outline outside it.
            var paint = context.Stroke(outline, 2 * _look.Outline * FontSize);
            foreach (var (blob, _) in _runs)
            {
                // The shadow is the outline drawn once more, lower down; without an outline there
                // is none.
                if (_look.Shadow > 0)
                    canvas.DrawText(blob, 0, _look.Shadow * FontSize, paint);
                canvas.DrawText(blob, 0, 0, paint);
            }
        }

        // Fills come after the outlines of all runs, so that no outline covers a letter of another
        // run.
        foreach (var (blob, own) in _runs)
            canvas.DrawText(blob, 0, 0, context.Fill(own?.Fade(color.A) ?? color));
    }

    public void Dispose()
    {
        foreach (var (blob, _) in _runs)
            blob.Dispose();
        _snapshot.Dispose();
    }

    static float WidthOf(List<Glyph> row) => row.Sum(glyph => glyph.Advance);

    List<Line> Break(List<Glyph> glyphs) => LineBreaker.Break(glyphs, Request.Wraps ? MaxWidth : float.PositiveInfinity);

    /// <summary>
    /// With a line height of 1.2, a box 50 high at size 20 allows (2.5 + 0.2) / 1.2, so 2 lines.
    /// MaxLines never falls below 1, so the height is compared with the font size as well.
    /// </summary>
    bool Fits(List<Line> lines) =>
        lines.Count <= MaxLines
        && FontSize <= Request.Box.Y
        && lines.All(line => !line.SplitsWord && line.Width <= MaxWidth + 0.01f);

    List<List<Glyph>> Truncate(List<Glyph> glyphs, List<Line> lines)
    {
        var rows = new List<List<Glyph>>();
        foreach (var line in lines.Take(MaxLines))
        {
            var losesRest = rows.Count == MaxLines - 1 && lines.Count > MaxLines;
            // Cut returns an equal line when it removes nothing, so a difference means that the
            // line is too wide.
            var truncated = losesRest || LineBreaker.Cut(glyphs, line, MaxWidth) != line;
            var mark = truncated && Request.Overflow == TextOverflow.Ellipsis ? GlyphShaper.Shape("…", _look.Typeface) : [];
            // The ellipsis needs room of its own: if the width is 10 and the mark 0.8, the glyphs
            // get 9.2. Without a mark the limit is the full width.
            var kept = LineBreaker.Cut(glyphs, line, MaxWidth - WidthOf(mark));
            rows.Add([.. glyphs[kept.Start..kept.End], .. mark]);
            IsTruncated |= truncated;
        }

        return rows;
    }

    void Place(List<List<Glyph>> rows)
    {
        // An infinite side takes the size of the text, which leaves no slack to align in. A box of
        // (infinite, 60) around text of (90, 40) becomes (90, 60).
        var box = Vector2.ConditionalSelect(Vector2.IsFinite(Request.Box), Request.Box, Size);
        // Alignment counts upwards and y downwards, hence 1 minus Y: 20 of spare height puts the
        // corner at 0 for Y = 1, and at 10 for 0.5.
        var corner = (box - Size) * new Vector2(Request.Alignment.X, 1 - Request.Alignment.Y);
        var margin = (Overhang + _look.Outline + _look.Shadow) * FontSize;
        LetterBounds = SKRect.Inflate(SKRect.Create(corner.X, corner.Y, Size.X, Size.Y), margin, margin);

        var middle = corner.Y + _look.LineHeight * FontSize / 2;
        var letters = new List<(Glyph Glyph, SKPoint At)>();
        foreach (var row in rows)
        {
            // Each row is aligned by its own width, not by that of the widest.
            var x = (box.X - WidthOf(row) * FontSize) * Request.Alignment.X;
            foreach (var glyph in row)
            {
                var (width, side) = (glyph.Advance * FontSize, GlyphShaper.PictureSize * FontSize);
                var square = SKRect.Create(x + (width - side) / 2, middle - side / 2, side, side);
                // Spaces are neither drawn nor listed; they only move x along.
                if (glyph.Sprite is { } sprite)
                    _pictures.Add((sprite, square.AspectFit(sprite.Size)));
                else if (glyph.Kind == GlyphKind.Letter)
                    letters.Add((glyph, new SKPoint(x, middle + (BaselineBelowMiddle - glyph.Rise) * FontSize)));
                x += width;
            }

            middle += _look.LineHeight * FontSize;
        }

        foreach (var run in letters.GroupBy(letter => (letter.Glyph.Typeface, letter.Glyph.Color)))
        {
            // Positions were scaled from one shaping size. Hinting or whole-pixel placing would
            // make the letters disagree with them at small sizes.
            using var font = new SKFont(run.Key.Typeface, FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. run.Select(letter => letter.Glyph.Id)], font, [.. run.Select(letter => letter.At)]);
            if (builder.Build() is { } blob)
                _runs.Add((blob, run.Key.Color));
        }
    }
}
