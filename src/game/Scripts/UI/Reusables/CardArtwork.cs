/*
 * Loads a card's picture and dresses it for its tier: silver through a material, gold, platinum
 * and diamond through overlays.
 */
namespace Quipstrip.Game;

/// <summary>A card's picture in the look of its tier.</summary>
sealed class CardArtwork : Component
{
    public required Image ArtworkBG;
    public required Material SilverMat;
    public required Node GoldOverlay;
    public required Node DiamondOverlay;
    public required Node PlatinumOverlay;

    ulong _id;

    public void RefreshDisplay(ulong id, CardTier tier)
    {
        _id = id;
        RefreshShader(tier);
        RefreshArtwork();
    }

    public void RefreshShader(CardTier tier)
    {
        GoldOverlay.Active = tier == CardTier.Gold;
        PlatinumOverlay.Active = tier == CardTier.Platinum;
        DiamondOverlay.Active = tier == CardTier.Diamond;
        // Null takes the silver material off again when the same component is redrawn for another
        // tier.
        ArtworkBG.Material = tier == CardTier.Silver ? SilverMat : null;
    }

    public void RefreshArtwork()
    {
        // The id is 0 until RefreshDisplay sets it, and a deck cell calls only RefreshShader, so
        // no picture is loaded then.
        if (_id != 0)
            MainContext.ArtworksManager.LoadCardArtwork(_id, ArtworkBG);
    }
}
