/*
 * Lays out the confirm button, the countdown bar and the hand's tools, and exposes them for other
 * code to drive. The constructor builds the countdown first, because the timer button takes its
 * fill image and seconds label. From then on a frame callback derives the bar's look from the fill
 * amount alone.
 */
namespace Quipstrip.Game;

/// <summary>The right-hand gutter: the timer button, its countdown, and the tools for the hand.</summary>
sealed class ControlsLayout
{
    /// <summary>
    /// The share of the fill below which the bar turns red: 0.24 is red, 0.25 still yellow.
    /// </summary>
    const float Hurry = 0.25f;

    public readonly Node Root;
    public readonly TimerButton Confirm;
    public readonly BumpButton Swap = Tool("Swap", ButtonStyle.Secondary);
    public readonly BumpButton Refresh = Tool("Refresh", ButtonStyle.Reward);
    public readonly Node HandTools;

    public ControlsLayout()
    {
        var bar = Countdown(out var fill, out var seconds);
        var label = Kit.Label(TextStyle.Title).Fill(new Padding(Space.Medium, 18, Space.Medium, 26));
        Confirm = Kit.Button(new TimerButton { Text = label, TimerFillImage = fill, SecondsText = seconds }, ButtonStyle.Primary);

        // While it cannot be pressed it is a sign rather than a dimmed button, and its words stay bright.
        Confirm.DisableBG = Confirm.Root.Add(Kit.Plate(Colors.Navy).Fill());
        // Added after the navy plate so that the words are drawn over it.
        Confirm.Root.Add(label);

        // Starts faded out, and nothing in this class brings it back.
        HandTools = Kit.Row(Space.Medium, Swap, Refresh).Faded(0);
        Root = Kit.Group(Confirm.Sized(410, 184).At(0, 70), bar.At(0, -82), HandTools.At(0, -208)).Sized(TableFit.SidePanel);
    }

    static BumpButton Tool(string name, ButtonStyle style) => Kit.Button(
        new BumpButton(), style, Kit.Glyph(name, 68).At(0, 22), Kit.Label(TextStyle.Small, name).At(0, -34)).Sized(189, 146);

    static Node Countdown(out Graphic fillImage, out Label seconds)
    {
        // The local copy is needed because a lambda cannot capture an out parameter.
        var fill = fillImage = new Shape(Colors.Yellow, Corner.Round).Fill();
        var bar = Kit.Group(
            Kit.Trough(fill).Fill(new Padding(40, 0, 0, 0)),
            Kit.Icon("Clock", 84).Pin(Anchor.Left),
            Kit.Label(TextStyle.Strong).At(32, 1).Into(out seconds)).Sized(410, 58);
        return bar.Having(new FrameCallback(() =>
        {
            bar.Alpha = fill.FillAmount > 0 ? 1 : 0;
            fill.Color = fill.FillAmount < Hurry ? Colors.Red : Colors.Yellow;
        }));
    }
}
