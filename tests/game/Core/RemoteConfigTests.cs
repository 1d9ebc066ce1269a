/*
 * Checks how AppSettings turns remote flags into values the game uses, and what it does without
 * them. Most tests go through Fetch, which serves the given flags from a FakeFlagService, loads
 * them into a new TestHost and hands that host over for the test to dispose. Config then reads the
 * AppSettings of the host that runs.
 */
namespace Quipstrip.Game.Tests;

public class RemoteConfigTests
{
    static AppSettings Config => MainContext.AppSettings;

    [Theory]
    [InlineData(1, true)]
    [InlineData("2", true)]
    [InlineData("0", false)]
    [InlineData("true", false)]
    [InlineData(null, false)]
    public void Maintenance_needs_an_integer_other_than_zero(object? value, bool maintenance)
    {
        // The number 1 and the text "2" both count as integers, while "true" and a missing value
        // mean no maintenance.
        using var host = Fetch(("server_maintenance", value));

        Assert.Equal(maintenance, Config.IsMaintenance());
    }

    [Theory]
    [InlineData("""{"English":"More geese.","French":"Plus d'oies."}""", "More geese.")]
    [InlineData("""{"French":"Plus d'oies."}""", "")]
    [InlineData("More geese.", "")]
    [InlineData("null", "")]
    [InlineData("", "")]
    public void Patch_notes_are_the_English_text_or_nothing(string flag, string notes)
    {
        // Plain text, a JSON null, an empty flag and a list without English all end as an empty
        // text, not as an exception.
        using var host = Fetch(("patch_notes", flag));

        Assert.Equal(notes, Config.GetPatchNotes());
    }

    [Fact]
    public void Derived_values_follow_their_flags()
    {
        using var host = Fetch(
            ("content_folder_url", "https://content.example/"),
            ("content_build", 7),
            ("enabled_languages", "fr,, de"),
            ("cellular_download_warning_limit", 4096));

        // The build number becomes a folder below the URL, with a closing slash.
        Assert.Equal("https://content.example/7/", Config.GetBuildContentFolderUrl());
        // The list is split at the commas and empty entries are dropped, but spaces stay, hence "
        // de".
        Assert.Equal(["fr", " de"], Config.GetEnabledLanguages());
        // The flag counts units of 2^20 bytes: 4096 times 1,048,576 is 2^32, one more than 32 bits
        // can hold.
        Assert.Equal(1UL << 32, Config.GetCellularDownloadWarningLimitInBytes());
    }

    [Fact]
    public void The_store_opens_and_the_game_quits()
    {
        using var host = Fetch(
            ("app_google_play_link", "https://store.example/a"),
            ("app_apple_appstore_link", "https://store.example/i"));

        Config.OpenStore(closeApp: true);

        // Both store links are set, and only the Google Play one may be opened.
        Assert.Equal(["https://store.example/a"], host.OpenedUrls);
        Assert.True(host.Loop.QuitRequested);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_fetch_goes_on_with_the_defaults_but_no_internet_does_not(bool online)
    {
        using var service = new FakeFlagService();
        using var host = new TestHost().StartServices(new GameSettings { FlagServiceUrl = service.Url });

        // With internet, the 401 is logged and the start goes on. Without it, the call returns
        // false and Available stays false, though the defaults below can be read either way.
        Assert.Equal(online, host.Await(Config.InitializeRemoteConfigAsync(online)));

        if (online)
            host.ExpectError("401");
        Assert.Equal(online, AppSettings.Available);
        Assert.Equal(20, Config.GetCellularDownloadWarningLimit());
        Assert.Equal(["en"], Config.GetEnabledLanguages());
    }

    static TestHost Fetch(params (string, object?)[] flags)
    {
        // The service is gone when this method returns, so the tests read values that were already
        // fetched.
        using var service = new FakeFlagService { Bodies = { ["live"] = FakeFlagService.Flags(flags) } };
        var settings = new GameSettings { FlagServiceUrl = service.Url, FlagEnvironmentKeyProd = "live" };
        var host = new TestHost().StartServices(settings);

        // A list cached before the fetch must not outlive it.
        Config.GetEnabledLanguages();
        Assert.True(host.Await(Config.InitializeRemoteConfigAsync(isInternetActive: true)));
        return host;
    }
}
