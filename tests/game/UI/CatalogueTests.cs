using Quipstrip.Artwork;

namespace Quipstrip.Game.Tests;

public class CatalogueTests
{
    [Fact]
    public void EveryPictureThatTheArtworkCarriesUnderANumberIsKnownByItsId()
    {
        var catalogue = new ArtworksManager();
        var names = new ArtworkSource().PicturePaths.Select(path => path.Split('/'))
            .Where(parts => parts is ["Artworks", var folder, var name] && name.StartsWith(folder))
            .ToLookup(parts => parts[1] is "Avatar" or "Sticker" ? parts[1] : "Card", parts => parts[2]);

        Assert.Equal((630, 100, 100), (names["Card"].Count(), names["Avatar"].Count(), names["Sticker"].Count()));
        Assert.All(names["Card"], name => Assert.Equal(name, catalogue.GetIdForCard(Misc.DbIdFromString(name))));
        Assert.All(names["Avatar"], name => Assert.Equal(name, catalogue.GetIdForAvatar(Misc.DbIdFromString(name))));
        Assert.All(names["Sticker"], name => Assert.Equal(name, catalogue.GetIdForSticker(Misc.DbIdFromString(name))));
        Assert.Equal(Misc.DbIdFromString("Base Deck007"), catalogue.GetBaseCardIdForInt(7));
        Assert.Equal(0ul, catalogue.GetBaseCardIdForInt(351));
    }

    [Theory]
    [InlineData("no_such_deck")]
    [InlineData("../../Icons/Coin")]
    [InlineData("..\\..\\Icons\\Coin")]
    public void AnUnknownOrEscapingDeckNameGivesTheMissingImage(string deck)
    {
        using var host = new TestHost().StartServices();
        var image = host.Show(Kit.Picture());

        MainContext.ArtworksManager.LoadDeckCover(deck, image);
        host.Until(() => image.Sprite is not null);

        Assert.Equal("Artworks/MissingImage", image.Sprite!.Path);
        host.ExpectError($"Failed to load artwork Deck Covers/{deck}");
    }

    [Fact]
    public void MusicAskedForEarlyStartsOnceLoadedAndEffectsCutEachOtherOff()
    {
        using var host = new TestHost().StartServices();
        var sound = MainContext.SoundManager;

        sound.PlayMusic();
        host.Until(() => sound.MusicPlayer.Playing is not null, timeout: 600);
        sound.PlayButtonClickSfx();
        sound.PlayVictorySfx();
        sound.StopMusic();

        Assert.Same(sound.Victory, sound.SfxPlayer.Playing);
        Assert.Null(sound.MusicPlayer.Playing);
    }
}
