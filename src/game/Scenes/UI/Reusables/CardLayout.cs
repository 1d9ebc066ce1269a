namespace Quipstrip.Game;

/// <summary>A card's picture with its tier looks.</summary>
static class CardLayout
{
    /// <summary>The size that cards are drawn for; any size of the same shape will do.</summary>
    public static readonly Vector2 Size = new(400, 580);

    public static Vector2 OfHeight(float height) => Size * (height / Size.Y);

    /// <summary>It shows the given picture until a script loads a card.</summary>
    public static CardArtwork Artwork(Image? picture = null) => Kit.Group(
        (picture ?? Kit.Picture()).Fill().Into(out var art),
        new Image(TierFrames.Gold).Fill().Hidden().Into(out var gold),
        new Image(TierFrames.Platinum).Fill().Hidden().Into(out var platinum),
        new Image(TierFrames.Diamond).Fill().Hidden().Into(out var diamond))
        .Sized(Size)
        .Attach(new CardArtwork
        {
            ArtworkBG = art,
            SilverMat = TierFrames.Silver,
            GoldOverlay = gold,
            PlatinumOverlay = platinum,
            DiamondOverlay = diamond,
        });

    /// <summary>The hard shadow of a card that fills the same parent.</summary>
    public static Shape Shadow(Color color) => new Shape(color, Corner.Small).Fill(new Padding(8, 12, -8, -12));
}
