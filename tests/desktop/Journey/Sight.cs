using SkiaSharp;

namespace Quipstrip.Desktop.Tests.Journey;

/// <summary>
/// Something that a player would recognise on screen, told by the flat colours at a few spots of a 1280x576 window.
/// Whatever is dimmed, blurred or still fading in has other colours. The first spot is where to press it.
/// </summary>
sealed record Sight(string Name, params (int X, int Y, SKColor Color)[] Spots)
{
    public static readonly SKSizeI WindowSize = new(1280, 576);

    /// <summary>On a card of the hand, whether that has an odd or an even number of them.</summary>
    public static readonly SKPointI CardInHand = new(600, 480);

    /// <summary>Where no screen has a button, so that a tap too many does no harm.</summary>
    public static readonly SKPointI Margin = new(640, 570);

    static readonly SKColor Green = new(0xFF4CC65B);
    static readonly SKColor Blue = new(0xFF3AA7F5);
    static readonly SKColor Orange = new(0xFFFF8E2B);
    static readonly SKColor Paper = new(0xFFFFF4DC);

    public static readonly Sight TableButton = new("Confirm or Next", (1136, 100, Green));
    public static readonly Sight RulePanel = new("a rule's \"Got it!\"", (880, 385, Green), (880, 450, Paper));
    public static readonly Sight NamePrompt = new("the name prompt", (640, 367, Green), (800, 245, SKColors.White));
    public static readonly Sight LevelUp = new("a new level's \"Claim\"", (640, 479, Green), (565, 200, Blue));
    public static readonly Sight Menu = new("the menu's \"Play\"", (640, 436, Green), (340, 40, Paper), (34, 290, Orange));
    public static readonly Sight MatchReward = new("the match's \"Claim\"", (790, 410, Green), (640, 150, Paper));

    public SKPointI Button => new(Spots[0].X, Spots[0].Y);

    public bool IsIn(SKBitmap picture) => Spots.All(spot => IsNear(picture.GetPixel(spot.X, spot.Y), spot.Color));

    // Drivers round differently.
    static bool IsNear(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 9;
}
