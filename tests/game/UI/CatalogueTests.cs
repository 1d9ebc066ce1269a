/*
 * Checks the artwork catalogue against the pictures in ArtworkSource, its fallback for ids and
 * deck names that it can't resolve, and how music and effects play. The first test needs no host,
 * as it only compares a fresh ArtworksManager with the list of paths. The others start the
 * services on a TestHost, take the managers from MainContext, ask for something and then wait with
 * Until, because a sprite or a track turns up some time after the call.
 */
using Quipstrip.Artwork;

namespace Quipstrip.Game.Tests;

public class CatalogueTests
{
    [Fact]
    public void EveryPictureThatTheArtworkCarriesUnderANumberIsKnownByItsId()
    {
        var catalogue = new ArtworksManager();
        // Keeps only three-part paths whose file name starts with its folder's name, so
        // Artworks/MissingImage, with two parts, drops out. Folders other than Avatar and Sticker
        // are all counted as cards.
        var names = new ArtworkSource().PicturePaths.Select(path => path.Split('/'))
            .Where(parts => parts is ["Artworks", var folder, var name] && name.StartsWith(folder))
            .ToLookup(parts => parts[1] is "Avatar" or "Sticker" ? parts[1] : "Card", parts => parts[2]);

        // The counts come first because Assert.All passes on an empty sequence: a filter that
        // matched nothing would otherwise go unnoticed.
        Assert.Equal((630, 100, 100), (names["Card"].Count(), names["Avatar"].Count(), names["Sticker"].Count()));
        Assert.All(names["Card"], name => Assert.Equal(name, catalogue.GetIdForCard(Misc.DbIdFromString(name))));
        Assert.All(names["Avatar"], name => Assert.Equal(name, catalogue.GetIdForAvatar(Misc.DbIdFromString(name))));
        Assert.All(names["Sticker"], name => Assert.Equal(name, catalogue.GetIdForSticker(Misc.DbIdFromString(name))));
        Assert.Equal(Misc.DbIdFromString("Base Deck007"), catalogue.GetBaseCardIdForInt(7));
        // A number without a base card gives id 0 rather than an exception.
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
        // The missing image arrives through the same delayed load, so the sprite is null until
        // then.
        host.Until(() => image.Sprite is not null);

        Assert.Equal("Artworks/MissingImage", image.Sprite!.Path);
        host.ExpectError($"Failed to load artwork Deck Covers/{deck}");
    }

    [Theory]
    [InlineData("card")]
    [InlineData("avatar")]
    [InlineData("sticker")]
    public void Unknown_ids_all_show_the_one_missing_picture_and_only_the_first_few_are_logged(string kind)
    {
        using var host = new TestHost().StartServices();
        var catalogue = MainContext.ArtworksManager;
        Action<ulong, Image> load = kind switch
        {
            "card" => catalogue.LoadCardArtwork,
            "avatar" => catalogue.LoadAvatar,
            _ => catalogue.LoadSticker,
        };

        // The same unknown id many times over, then many others.
        ulong[] ids = [.. Enumerable.Repeat(99ul, 50), .. Enumerable.Range(100, 50).Select(id => (ulong)id)];
        var images = ids.Select(id => (Id: id, Image: host.Show(Kit.Picture()))).ToList();
        foreach (var (id, image) in images)
            load(id, image);
        host.Until(() => images.All(entry => entry.Image.Sprite is not null));

        // Distinct followed by Single proves that the hundred images share one sprite object, not
        // just equal paths.
        Assert.Equal("Artworks/MissingImage", Assert.Single(images.Select(entry => entry.Image.Sprite).Distinct())!.Path);
        // Drops what stands before the message proper: the text up to the first '|' and the space
        // after it.
        string[] told =
        [
            .. host.Log.Entries.Where(entry => entry.Severity == LogSeverity.Error)
                .Select(entry => entry.Message[(entry.Message.IndexOf('|') + 2)..]),
        ];
        // Fifty requests for id 99 give one line, ids 100 and 101 one each, and the third line
        // announces the silence that covers 102 to 149.
        Assert.Equal(
            [$"Failed to load artwork: no {kind} has the id 99", $"Failed to load artwork: no {kind} has the id 100",
                $"Failed to load artwork: no {kind} has the id 101 (further ones of this kind are not logged)"],
            told);
        host.ExpectError("Failed to load artwork");
    }

    [Fact]
    public void MusicAskedForEarlyStartsOnceLoadedAndEffectsCutEachOtherOff()
    {
        using var host = new TestHost().StartServices();
        var sound = MainContext.SoundManager;

        sound.PlayMusic();
        // Music was requested before its track was loaded, so the request has to be remembered
        // until the load ends.
        host.Until(() => sound.MusicPlayer.Playing is not null, timeout: 600);
        sound.PlayButtonClickSfx();
        sound.PlayVictorySfx();
        sound.StopMusic();

        // Victory was asked for right after the click and holds the effects player alone.
        // StopMusic leaves that player untouched.
        Assert.Same(sound.Victory, sound.SfxPlayer.Playing);
        Assert.Null(sound.MusicPlayer.Playing);
    }
}
