/*
 * Holds the fixed colours that the artwork paints with and the extension methods that derive
 * others from them. Darker and Lighter both go through Mix, towards a violet tint or towards
 * white, so a change to Mix shifts the shades and highlights made through them. The named colours
 * are opaque; Faded alone changes alpha.
 */
using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>The printer's inks. The first ten are the interface's own colours.</summary>
public static class Palette
{
    public static readonly SKColor Ink = new(0xFF2A2140);
    public static readonly SKColor Paper = new(0xFFFFF4DC);
    public static readonly SKColor Green = new(0xFF4CC65B);
    public static readonly SKColor Gold = new(0xFFFFC531);
    public static readonly SKColor Red = new(0xFFF0483E);
    public static readonly SKColor Blue = new(0xFF3AA7F5);
    public static readonly SKColor Purple = new(0xFF9264E8);
    public static readonly SKColor Orange = new(0xFFFF8E2B);
    public static readonly SKColor Pink = new(0xFFFF7EB0);
    public static readonly SKColor Teal = new(0xFF2CC5B5);

    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Yellow = new(0xFFFFE566);
    public static readonly SKColor Lime = new(0xFFA5DE4B);
    public static readonly SKColor Forest = new(0xFF2B8F55);
    public static readonly SKColor Sky = new(0xFFA8DFFF);
    public static readonly SKColor Navy = new(0xFF35478F);
    public static readonly SKColor Wine = new(0xFFA82A45);
    public static readonly SKColor Tan = new(0xFFE8B878);
    public static readonly SKColor Brown = new(0xFFA5663C);
    public static readonly SKColor Silver = new(0xFFD3D9E8);
    public static readonly SKColor Grey = new(0xFF9499B3);
    public static readonly SKColor Slate = new(0xFF57577A);

    // Shadows lean to violet, as in print; towards black they would turn yellows olive.
    static readonly SKColor ShadowTint = new(0xFF6B2A70);

    /// <summary>
    /// Moves red, green and blue a fraction of the way to the other colour and keeps the alpha of
    /// the first. White mixed 0.2 towards the shadow tint takes red from 255 towards 107, giving
    /// 225.4, stored as 225. Amounts belong between 0 and 1, since beyond them a channel can leave
    /// the range of a byte.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => (byte)MathF.Round(a + (b - a) * amount);
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), from.Alpha);
    }

    public static SKColor Darker(this SKColor color, float amount = 0.2f) => color.Mix(ShadowTint, amount);

    public static SKColor Lighter(this SKColor color, float amount = 0.4f) => color.Mix(White, amount);

    /// <summary>
    /// Replaces the alpha instead of multiplying it, and truncates: 0.75 gives 191.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(opacity * 255));
}
