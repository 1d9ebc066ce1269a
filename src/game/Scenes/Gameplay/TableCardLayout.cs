namespace Quipstrip.Game;

/// <summary>A card in a match, with room for stickers and for the winner's badge.</summary>
static class TableCardLayout
{
    // At the lower left, clear of the balloons and the winner's badge, and high enough to stay on screen in a hand.
    static readonly Vector2[] StickerSpots =
        [new(0.1f, 0.1f), new(0.38f, 0.09f), new(0.06f, 0.28f), new(0.34f, 0.26f), new(0.06f, 0.46f)];

    public static Card Build()
    {
        List<Image> stickers = [.. StickerSpots.Select((_, i) => Kit.Picture().Fill().Rotated(i % 2 == 0 ? 9 : -8))];
        List<Node> spots = [.. stickers.Select((sticker, i) => Kit.Group(sticker).Sized(104).CenterOn(StickerSpots[i]).Hidden())];

        // The badge keeps within the card's width, or the next panel would cut it off.
        var winner = Kit.Group(
            Kit.Burst(Colors.White).Sized(156),
            Kit.Picture().Sized(104).Into(out var avatar),
            Kit.Icon("Crown", 70).At(-22, 62).Rotated(18)).CenterOn(Anchor.BottomRight, -66, 34).Hidden();

        // The touch area slides away with the face, so a hand that is out of view cannot be played from.
        var face = Kit.Group(
        [
            CardLayout.Shadow(Colors.Shadow),
            CardLayout.Artwork().Fill().Into(out var artwork),
            new Shape(Colors.White.Fade(0.5f), Corner.Small).Fill().Faded(0).Into(out var flash),
            Kit.Tappable().Into(out var touch),
            .. spots,
            winner,
        ]).Fill();
        var body = Kit.Group(Kit.Picture("UI/CardBack").Fill().Hidden().Into(out var back), face).Fill(new Padding(5, 5 * 1.45f));

        return Kit.Group(body).Sized(TableFit.HandCard).Attach(new Card
        {
            _button = touch,
            StickersImages = stickers,
            StickersRoots = spots,
            ScaleRoot = body,
            VisualRoot = face,
            BackImage = back,
            WhiteOverlay = flash,
            WinnerAvatarRoot = winner,
            WinnerAvatarImage = avatar,
            Artwork = artwork,
        });
    }
}
