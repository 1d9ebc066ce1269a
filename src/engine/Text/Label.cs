using System.Globalization;
using System.Numerics;

namespace Quipstrip.Engine;

/// <summary>
/// Text with <see cref="Markup"/>. It takes the size of its text until it is given a width or a height; then it wraps, shrinks
/// and at last ends in an ellipsis rather than leave its rectangle.
/// </summary>
public sealed class Label : Graphic
{
    TextBlock? _block;

    public Label(TextLook look, string text = "")
    {
        Style = look;
        FontSize = look.Size;
        Color = look.Color;
        Text = text;
        FitsWidth = FitsHeight = true;
    }

    public TextLook Style { get; set; }
    public string Text { get; set; }
    public float FontSize { get; set; }

    /// <summary>The fraction of its size to which the text may shrink in order to fit.</summary>
    public float MinScale { get; set; } = 0.6f;

    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Interprets no tag: for text that other people wrote.</summary>
    public bool Plain { get; set; }

    public bool Wraps { get; set; } = true;
    public TextOverflow Overflow { get; set; }

    /// <summary>The widest that a label which takes the width of its text may grow.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public bool IsTruncated => Block.IsTruncated;
    public int LineCount => Block.LineCount;

    /// <summary>The size at which the text is drawn, once shrunk to fit.</summary>
    public float FittedFontSize => Block.FontSize;

    protected internal override int Look => HashCode.Combine(base.Look, Text);

    TextBlock Block
    {
        get
        {
            var box = new Vector2(FitsWidth ? MaxWidth : Width, FitsHeight ? float.PositiveInfinity : Height);
            var request = new TextRequest(Text, Style, FontSize, FontSize * MinScale, box, Alignment, Plain, Wraps, Overflow);
            if (_block?.Request != request)
            {
                _block?.Dispose();
                _block = new TextBlock(request);
            }

            return _block;
        }
    }

    /// <summary>The width of plain text on one line, at this label's full size.</summary>
    public float Measure(string text) => GlyphShaper.Shape(text, Style.Typeface).Sum(glyph => glyph.Advance) * FontSize;

    /// <summary>Someone's own words, cut to a width and escaped, ready to go into this label's marked-up sentence.</summary>
    public string Quote(string text, float maxWidth)
    {
        text = text.ReplaceLineEndings(" ");
        if (Measure(text) <= maxWidth)
            return Markup.Escape(text);

        var end = StringInfo.ParseCombiningCharacters(text)
            .TakeWhile(start => Measure(text[..start] + "…") <= maxWidth)
            .LastOrDefault();
        return Markup.Escape(text[..end]) + "…";
    }

    public override string ToString() => $"\"{Text}\"";

    protected override Vector2 MeasureContent() => Block.Size;

    protected override void Draw(DrawContext context)
    {
        // Text that stopped short of its widest was aligned in a box wider than the node.
        if (FitsWidth && float.IsFinite(MaxWidth))
            context.Canvas.Translate((Block.Size.X - MaxWidth) * Alignment.X, 0);
        Block.Draw(context, Color);
    }

    protected override void OnDestroyed()
    {
        _block?.Dispose();
        _block = null;
    }
}
