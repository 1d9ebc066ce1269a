/*
 * Tests the settings page by its effects outside the page: muted players, logged buzzes, the
 * linked account, the mail address that gets opened, and the request to quit. Switches and sign-in
 * are checked a second time after a restart, which shows that they were stored. Haptics leave no
 * state to read here, so Buzzes counts their log entries, and a test compares the count before and
 * after a tap.
 */
namespace Quipstrip.Game.Tests;

public class SettingsTests
{
    const string Connected = "Connected to Google Play";

    /// <summary>
    /// A row turns off the one switch it names and expects the other two to stay on.
    /// </summary>
    [Theory]
    [InlineData("Sound effects", false, true, true)]
    [InlineData("Music", true, false, true)]
    [InlineData("Vibration", true, true, false)]
    public void A_switch_acts_at_once_and_is_found_off_after_a_restart(string name, bool sound, bool music, bool haptics)
    {
        // Compares the switches with what they control. It is run right after the tap and again in
        // the restarted game, and it leaves the settings by tapping Back.
        void Check(TestGame game, SettingsPopup settings)
        {
            ToggleButton[] switches = [settings._sfxButton, settings._musicButton, settings._hapticsButton];
            // A knob to the right of its centre means on.
            Assert.Equal([sound, music, haptics], switches.Select(toggle => toggle._knob.LocalPosition.X > 0));

            // The count has to be taken before Back is tapped, since that tap is the one that
            // should buzz, or stay silent with vibration off.
            var buzzes = Buzzes(game);
            game.Tap("Back");
            var audio = MainContext.SoundManager;
            Assert.Equal((sound, music, haptics), (!audio.SfxPlayer.Muted, !audio.MusicPlayer.Muted, Buzzes(game) > buzzes));
        }

        using var game = TestGame.AtMenu();
        var settings = game.OpenSettings();
        game.Tap(name);
        game.Run(0.3);
        Check(game, settings);

        using var again = game.Restart().UntilMenu();
        Check(again, again.OpenSettings());
    }

    [Theory]
    [InlineData(1600, 720)]
    [InlineData(1024, 768)]
    public void Signing_in_reports_a_failure_and_once_it_works_shows_as_connected_for_good(int width, int height)
    {
        using var game = TestGame.AtMenu(width: width, height: height, save: save => save.Music = false);
        var settings = game.OpenSettings();
        game.Screenshot("settings");

        game.World.GameServerLink.IsDown = true;
        game.Tap("Sign in with Google Play");
        game.Until(() => game.Shows("Failed to sign in with Google Play. Please try again later."));
        Assert.False(game.Shows(Connected));
        // The line is restored before the error is dismissed, so the second attempt differs from
        // the first only in having a server.
        game.World.GameServerLink.IsDown = false;
        game.Tap("Dismiss");

        game.Tap("Sign in with Google Play");
        game.Until(() => game.Shows(Connected));
        game.Run(0.5);
        game.Screenshot("settings-connected");
        Assert.False(settings._signInButton.Node.Active);

        using var again = game.Restart().UntilMenu();
        again.OpenSettings();
        Assert.True(again.Shows(Connected));
    }

    /// <summary>
    /// A level of 0.57 is written as 57 percent, and the negative level as a question mark instead
    /// of -100.
    /// </summary>
    [Theory]
    [InlineData(0.57f, "57")]
    [InlineData(-1, "?")]
    public void The_support_mail_describes_the_account_and_the_device(float battery, string percentage)
    {
        using var game = TestGame.AtMenu();
        // The name holds an accent, an apostrophe, an ampersand, a plus and spaces, which must
        // survive being packed into an address.
        game.Device = new DeviceInfo { Name = "Zoë's R&D+ box", Processor = "Z1", ProcessorCount = 8, BatteryLevel = battery };
        game.OpenSettings();
        game.Tap("Contact support");

        var url = Assert.Single(game.OpenedUrls);
        Assert.DoesNotContain(url, character => character is '+' or ' ' or '\n');
        // Splitting comes before unescaping. The ampersand in the device name is still escaped at
        // this point, so the address falls into subject and body; the other way round the body
        // would be cut off after the R.
        var parts = url.Split('&').Select(Uri.UnescapeDataString).ToList();
        Assert.Equal($"mailto:{game.World.Settings.SupportAddress}?subject=Quipstrip Support {game.AccountId}", parts[0]);
        Assert.StartsWith("body=[Describe your issue here]\n\nPlease don't delete information below!\n\nApp Version: ", parts[1]);
        Assert.Contains("\nManufacturer: Zoë's R&D+ box\n", parts[1]);
        Assert.Contains("\nProcessor: Z1 (8 cores)\n", parts[1]);
        Assert.Contains($"\nBattery Level: {percentage}%\nBattery Status: Unknown\n", parts[1]);
        Assert.Contains("\nScreen Resolution: 1600x720 (96 DPI)\n", parts[1]);
        Assert.EndsWith("\nLanguage: English", parts[1]);
    }

    [Fact]
    public void The_version_shows_only_while_the_settings_are_open_and_the_exit_quits()
    {
        using var game = TestGame.AtMenu();
        var version = AppVersionInfo.GetVersionString();
        game.OpenSettings();
        Assert.True(game.Shows(version));
        game.Tap("Home");
        // One frame is enough, so the version has to vanish at once and not after a closing
        // animation.
        game.Step();
        Assert.False(game.Shows(version));

        game.OpenSettings();
        game.Tap("Exit game");
        // The exit only raises a request on the loop, which lets the test read it instead of being
        // ended by it.
        Assert.True(game.Loop.QuitRequested);
    }

    static int Buzzes(TestGame game) => game.Log.Entries.Count(entry => entry.Message.Contains("Haptic feedback"));
}
