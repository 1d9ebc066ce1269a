/*
 * Builds the popup that names a round's winner on a gold banner, with a confetti source behind it
 * at each lower corner.
 */
namespace Quipstrip.Game;

/// <summary>The banner under the winning comic. It takes no pointer input.</summary>
static class RoundWinnerLayout
{
    /// <summary>
    /// The banner is both the popup's content and an out value, so the caller can place it without
    /// searching the popup.
    /// </summary>
    public static RoundWinnerPopup Build(out Node banner)
    {
        banner = Kit.Banner(Colors.Gold, Kit.Label(TextStyle.Title).Into(out var text)).With(
            Kit.Icon("Trophy", 170).CenterOn(Anchor.Left, -34, 8).Rotated(10),
            Kit.Icon("Star", 170).CenterOn(Anchor.Right, 30, 4).Rotated(-12).With(Kit.Label(TextStyle.Heading, "+1").At(0, -6)));
        var popup = Kit.Frame(new RoundWinnerPopup { WinnerNameText = text }, OpeningType.ExpandX, Veil.None, banner)
            .Behind(Kit.Confetti(94, whenShown: true).CenterOn(Anchor.BottomLeft, 200))
            .Behind(Kit.Confetti(86, whenShown: true).CenterOn(Anchor.BottomRight, -200));
        // Root must exist by now, or this throws, so keep it after Kit.Frame.
        popup.Root!.BlocksPointer = false;
        return popup;
    }
}
