/*
 * Builds the popup that opens a round: a tilted stripe with the judge and a title, and three rule
 * panels that share its stage. The red and purple variants are full stripes stacked over the blue
 * one, and nothing here hides them, so the popup has to switch them through RedRoundLayout and
 * TiebreakerLayout. The rule panels, by contrast, arrive hidden from RulePanelLayout.
 */
namespace Quipstrip.Game;

/// <summary>The stripe across the screen that announces a round, and the rule panels that take its place.</summary>
static class StartOfRoundLayout
{
    public static StartOfRoundPopup Build()
    {
        // Order matters: the judge and the texts come last, so they stay in front of whichever
        // stripe is showing.
        var banner = Kit.Group(
            Stripe(Colors.Blue),
            Kit.Group(Stripe(Colors.Red), Footnote(Colors.Navy, "RedCard", "The ending comes first!")).Into(out var red),
            Kit.Group(Stripe(Colors.Purple), Footnote(Colors.Red, "Trophy", "Your pick wins the match!")).Into(out var showdown),
            Kit.Row(
                Space.Huge,
                PlayerCellLayout.Judge().Into(out var judge),
                Kit.Column(
                    Space.Tiny,
                    Kit.Label(TextStyle.Display).Tinted(Colors.Yellow).Into(out var title),
                    Kit.Label(TextStyle.Title).Into(out var judgeName)))).Rotated(2.5f);

        var popup = new StartOfRoundPopup
        {
            PlayerUI = judge,
            TitleText = title,
            JudgeNameText = judgeName,
            NormalRoundRoot = banner,
            TiebreakerLayout = showdown,
            RedRoundLayout = red,
            RedRoundRoot = RulePanelLayout.RedRound(out var closeRed),
            TiebreakerTuto = RulePanelLayout.Tiebreaker(out var closeTiebreaker),
            EmojiMeterTuto = RulePanelLayout.EmojiMeter(out var closeMeter),
            _closeButtons = [closeRed, closeTiebreaker, closeMeter],
        };
        // The panels are added here as well as stored in the popup, since the fields alone would
        // not put them on the stage.
        var content = Kit.Zoomed(new Vector2(2150, 1080), banner, popup.RedRoundRoot, popup.TiebreakerTuto, popup.EmojiMeterTuto);
        return Kit.Frame(popup, OpeningType.ExpandY, Veil.Dark, content.Having(new CardInputBlocker()));
    }

    /// <summary>
    /// At 5000 the stripe is more than twice as wide as the 2150 stage, which keeps its ends out of
    /// sight when it is tilted.
    /// </summary>
    static Node Stripe(Color color) => Kit.Panel(Colors.Paper, corner: 0, Line.Thick).Sized(5000, 440).With(
        Kit.Backdrop(color).Fill(new Padding(0, 30)),
        Kit.Plate(Color.Clear, corner: 0).Fill(new Padding(0, 26)));

    /// <summary>
    /// The stripe reaches 220 below its middle, so at -216 the tag straddles its lower edge.
    /// </summary>
    static Node Footnote(Color color, string icon, string text) =>
        Kit.Tag(color, Kit.Icon(icon, 84), Kit.Label(TextStyle.Heading, text)).At(290, -216);
}
