/*
 * Defines the looks that labels are drawn with, all built from two bold typefaces. Plain and
 * Outlined set ink on paper or white edged in ink, and the fields mostly differ in size alone.
 * Splash copies an outlined look and swaps its edge and shadow, while Balloon is built directly in
 * the handwriting face.
 */
using SkiaSharp;

namespace Quipstrip.Game;

/// <summary>Lettering. Outlined styles read on any ground; plain ones are for paper.</summary>
static class TextStyle
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so both typefaces must stay above the
    /// looks that read them.
    /// </summary>
    static readonly SKTypeface Interface =
        Typefaces.FindBold("Quicksand", "Arial Rounded MT Bold", "Avenir Next", "Segoe UI", "DejaVu Sans");

    static readonly SKTypeface Handwriting = Typefaces.FindBold("Comic Neue", "Comic Sans MS", "Chalkboard SE", "DejaVu Sans");

    public static readonly TextLook Display = Outlined(132);
    public static readonly TextLook Title = Outlined(78);
    public static readonly TextLook Heading = Outlined(56);
    public static readonly TextLook Strong = Outlined(44);
    public static readonly TextLook Small = Outlined(34);

    /// <summary>One huge word in any colour, black included, edged in white.</summary>
    public static readonly TextLook Splash = Outlined(230) with { OutlineColor = Colors.White, Outline = 0.07f, Shadow = 0.04f };

    public static readonly TextLook Message = Plain(58);
    public static readonly TextLook Body = Plain(44);
    public static readonly TextLook Caption = Plain(34);
    public static readonly TextLook Balloon = new(Handwriting, 52, Colors.Ink) { LineHeight = 1.1f };

    static TextLook Plain(float size) => new(Interface, size, Colors.Ink);

    static TextLook Outlined(float size) =>
        new(Interface, size, Colors.White) { OutlineColor = Colors.Ink, Outline = 0.11f, Shadow = 0.07f, LineHeight = 1.12f };
}
