/*
 * Holds the building blocks for the reward stage: suns, headings, hints, the hopping leads,
 * prizes, cards and the summary scroll. Build puts most of them on the stage once, while Card is
 * handed to the popup as a method to call for each card. Lead, LooseCards and UpgradedCard keep
 * themselves moving or fitted after that; PlaceItems has to be called again whenever the prizes
 * change, which the stage's frame callback does.
 */
namespace Quipstrip.Game;

static partial class RewardLayout
{
    static Node Sun(Color color) => Kit.Sun(color, 1400).OnLayer(SunLayer);

    /// <summary>
    /// Starts hidden, since several headings share one banner and the popup picks the one to show.
    /// </summary>
    static Label Heading(string text = "") => Kit.Label(TextStyle.Title, text).Hidden();

    static Label TapHint(float x) => Kit.Label(TextStyle.Heading, "Tap to continue").CenterOn(Anchor.Bottom, x, FooterY);

    /// <summary>
    /// The beats differ by 1.2 radians, so the two do not hop in step.
    /// </summary>
    static Node Leads() => Kit.Group(Lead("UI/Goose", across: 0.15f, beat: 0), Lead("UI/Frog", across: 0.85f, beat: 1.2f)).Fill();

    /// <summary>Hops on the spot, over its shadow.</summary>
    static Node Lead(string picture, float across, float beat) => Kit.Group(
        new Shape(Colors.Shadow, Corner.Round).Sized(240, 36).At(0, 14),
        Kit.Picture(picture).Sized(374, 510).Pivoted(Anchor.Bottom).Into(out var figure))
        .CenterOn(new Vector2(across, 0), 0, 160)
        .Having(new FrameCallback(() => figure.At(0, 26 * Math.Max(0, MathF.Sin(Time.GameTime * 6 + beat)))));

    /// <summary>
    /// Starts hidden and takes no room in the row of items until the popup shows it.
    /// </summary>
    static Node Prize(params IEnumerable<SceneObject> content) =>
        Kit.Column(Space.None, content).Having(new Pulsator { Speed = 3, Variation = 0.025f }).Hidden();

    /// <summary>
    /// Sets both position and scale each time, so it can be called every frame and switch freely
    /// between the two places. Aside, a row 1000 wide gets 0.42 and one 1600 wide gets 0.35. An
    /// empty row divides by zero, which gives infinity in floating point, so the upper limit
    /// applies.
    /// </summary>
    static void PlaceItems(Node items, bool aside)
    {
        if (aside)
            items.Pin(Anchor.TopLeft, Space.Huge, -64).Scaled(Math.Min(0.42f, 560 / items.Width));
        else
            items.Pin(Anchor.Center, 0, -10).Scaled(Math.Min(1, (Stage.X - 2 * Space.Huge) / items.Width));
    }

    /// <summary>
    /// Spreads the cell over three layers: its sun and shine below the cards, and its tag and
    /// progress bar above the pack.
    /// </summary>
    static CardUICell Card()
    {
        var cell = CardCellLayout.Build().Sized(CardSize);
        cell._rotatingSun.Sized(1200).OnLayer(SunLayer);
        cell._shineParticles.Fill(-Space.Huge).OnLayer(SunLayer);
        cell._newTag.Scaled(1.35f).OnLayer(OverPackLayer);
        cell._progressBarRoot.OnLayer(OverPackLayer);
        return cell;
    }

    /// <summary>A row that makes room for cards that are scaled up, and shrinks when they are too many for the stage.</summary>
    static Node LooseCards()
    {
        var row = Kit.Row(Space.Large).At(0, -6);
        return row.Having(new FrameCallback(() =>
        {
            // The extra width of a scaled card, judged by the first one: at 1.35 it is 0.35 of a
            // card's width. With no cards, or a scale below 1, it is 0.
            var swell = row.Children is [var first, ..] ? Math.Max(0, first.Scale.X - 1) * CardSize.X : 0;
            ((StackLayout)row.Layout!).Spacing = Space.Large + swell;
            // Half of the swell sticks out at each end of the row, so one whole swell is added to
            // the width that has to fit.
            row.Scaled(Math.Min(1, (row.Parent!.Width - 2 * Space.Huge) / (row.Width + swell)));
        }));
    }

    /// <summary>
    /// The sun is a child of the card but sits on the sun layer, so it shines from behind the
    /// artwork.
    /// </summary>
    static CardArtwork UpgradedCard() => CardLayout.Artwork().Sized(CardLayout.OfHeight(670)).At(0, -26)
        .Having(new CardPackPivoter { Speed = 1.4f, Amp = 16, Tilt = 2 })
        .With(Sun(Colors.Yellow));

    /// <summary>The popup places the cards on it, since it has cells only for the few near the middle.</summary>
    static ScrollView Summary() => Kit.Scroll(Axis.Horizontal, Kit.Group()).Fill();
}
