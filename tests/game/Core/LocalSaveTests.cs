/*
 * Exercises LocalSaveManager against the real file localsave.json in the data folder: defaults,
 * partial files, unreadable files and failed writes. SavePath asks Application.DataPath on each
 * use, so a test creates its TestHost before it touches the path or calls Load.
 */
namespace Quipstrip.Game.Tests;

public class LocalSaveTests
{
    static string SavePath => Path.Combine(Application.DataPath, "localsave.json");

    [Fact]
    public void The_first_start_writes_nothing_until_it_saves_the_defaults()
    {
        using var host = new TestHost();
        var manager = Load();
        // Loading without a file must not create one.
        Assert.Empty(Directory.GetFiles(host.DataPath));

        manager.SaveLocalData();

        const string defaults = """
            {"RatePopupDisplayed":false,"TiebreakerTutorialDisplayed":false,"EmojiMeterTutorialDisplayed":false,
            "RedRoundTutorialDisplayed":false,"Sound":true,"Music":true,"Haptics":true,"RefusedLogin":false,
            "BuildNb":0,"NumbersOfGamesFinished":0,"LastGameId":null,"LastGamePlayerId":null}
            """;
        // The text is broken up only for reading and is joined again here. The comparison is
        // exact, so the order of the keys counts.
        Assert.Equal(defaults.ReplaceLineEndings(""), File.ReadAllText(SavePath));
    }

    [Fact]
    public void Missing_keys_keep_their_defaults_and_unknown_ones_are_ignored()
    {
        using var host = new TestHost();
        File.WriteAllText(SavePath, """{"Sound":false,"Volume":3}""");

        Assert.Equivalent(new LocalSave { Sound = false }, Load().Save);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"Sound":fal""")]
    [InlineData("""{"Sound":false,"BuildNb":"seven"}""")]
    [InlineData("[]")]
    [InlineData("null")]
    public void A_bad_file_is_set_aside_and_the_game_starts_on_defaults(string content)
    {
        using var host = new TestHost();
        File.WriteAllText(SavePath, content);

        // Nothing of a bad file may be kept: the case with a broken BuildNb has a readable Sound
        // of false, yet Sound must be back at its default.
        Assert.Equivalent(new LocalSave(), Load().Save);

        host.ExpectError("Quipstrip | The local save could not be read");
        Assert.False(File.Exists(SavePath));
        Assert.Equal(content, File.ReadAllText(SavePath + ".bad"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_leaves_the_old_one_whole()
    {
        using var host = new TestHost();
        var manager = Load();
        manager.Save.NumbersOfGamesFinished = 1;
        manager.SaveLocalData();
        // A folder with the name of the temporary file makes the write fail before the real save
        // is touched.
        Directory.CreateDirectory(SavePath + ".tmp");

        manager.Save.NumbersOfGamesFinished = 2;
        manager.SaveLocalData();

        host.ExpectError("could not be written");
        Assert.Equal(1, Load().Save.NumbersOfGamesFinished);
    }

    /// <summary>
    /// Returns a new manager, so its values come from the disk and not from an earlier manager's
    /// memory.
    /// </summary>
    static LocalSaveManager Load()
    {
        var manager = new LocalSaveManager();
        manager.LoadLocalData();
        return manager;
    }
}
