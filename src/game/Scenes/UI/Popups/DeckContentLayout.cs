/*
 * Builds the page for a single deck, with a fixed side column and a scrolling card grid in one
 * 2020 by 920 space below the top bar. The grid starts empty: the popup gets it as CellsRoot,
 * together with a method that makes card cells. The dimming sheet and the upgrade button stay
 * outside the album, as later children of the page, so they can lie over both the album and the
 * bar.
 */
namespace Quipstrip.Game;

/// <summary>An album: the deck and its progress down the left, the grid of its cards on the right.</summary>
static class DeckContentLayout
{
    const float SideWidth = 480;

    public static DeckContentPopup Build()
    {
        // The group around the header takes the deck cell's size times 0.84, so the column sets
        // aside the room that the shrunken cell covers. The glow's negative padding makes it 384
        // by 160 behind the 340 by 112 claim button.
        var side = Kit.Column(
            Space.Medium,
            Kit.Group(DeckCellLayout.Build().Scaled(0.84f).Into(out var header)).Sized(DeckCellLayout.Size * 0.84f),
            Kit.ProgressBar(Colors.Gold, out var fill).Sized(380, 62).With(Kit.Label(TextStyle.Strong).Into(out var progress)),
            Kit.Group(
                new Shape(Colors.Yellow, Corner.Large).Fill(new Padding(-22, -18, -22, -30)).Into(out var glow),
                Kit.Button(
                    new BumpButton(),
                    ButtonStyle.Reward,
                    Kit.Row(Space.Small, Kit.Icon("Gift", 80), Kit.Label(TextStyle.Heading, "Claim"))).Fill().Into(out var claim))
                .Sized(340, 112));

        var grid = Kit.Grid(CardLayout.OfHeight(496), new Vector2(Space.Medium, Space.Huge))
            .Padded(new Padding(Space.Small, Space.Large, Space.Large, 210));
        var album = Kit.Zoomed(
            new Vector2(2020, 920),
            Kit.Scroll(Axis.Vertical, grid).Fill(new Padding(SideWidth, 0, 0, 0)).Into(out var scroll),
            Kit.Group(side).Dock(Anchor.Left, SideWidth))
            .Fill(new Padding(0, Kit.TopBarHeight, 0, 0));

        var bar = Kit.TopBar(
            out var back,
            Kit.Row(Space.Small, Kit.Icon("Card", 110), Kit.Label(TextStyle.Title, "Collection")).At(0, 4));
        // The fill of -200 carries the dimming sheet 200 past each edge of the page. It starts
        // hidden, as the upgrade button does.
        var foreground = new Shape(Colors.Ink.Fade(0.65f)).Fill(-200).Hidden().Attach(new TapArea());
        var upgrade = Kit.Button("Upgrade", ButtonStyle.Primary).Sized(400, 124).OnLayer(Layer.AboveLiftedCard).Hidden();

        // CardCellLayout.Build is passed as a method and not called, so no card cell is made here.
        var popup = new DeckContentPopup
        {
            _backButton = back,
            _deckCell = header,
            CardUICellPrefab = CardCellLayout.Build,
            CellsRoot = grid,
            ScrollRect = scroll,
            _progressFill = fill,
            _progressText = progress,
            _claimRewardButton = claim,
            _claimRewardButtonGlow = glow,
            _foregroundEffects = foreground,
            _upgradeButton = upgrade,
        };
        return Kit.Page(popup, OpeningType.Fade, Colors.Orange.Lighter(0.2f), album, bar, foreground, upgrade);
    }
}
