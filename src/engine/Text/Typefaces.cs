using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>Finds installed typefaces by family name.</summary>
public static class Typefaces
{
    /// <summary>The bold face of the first family that is installed, else that of the system's default family.</summary>
    public static SKTypeface FindBold(params ReadOnlySpan<string> families)
    {
        foreach (var family in families)
        {
            // The font manager answers with a substitute rather than with nothing.
            var face = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            if (string.Equals(face?.FamilyName, family, StringComparison.OrdinalIgnoreCase))
                return face!;
        }

        return SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
    }
}
