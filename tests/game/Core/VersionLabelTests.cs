/*
 * Checks the version text and when its label shows. AppVersionInfo sits as a component on a label,
 * and its static IsVisible decides whether the text appears.
 */
namespace Quipstrip.Game.Tests;

public class VersionLabelTests
{
    [Fact]
    public void The_label_shows_the_version_only_while_versions_are_visible()
    {
        using var host = new TestHost().StartServices();
        host.Show(Kit.Label(TextStyle.Caption).Having(new AppVersionInfo()));
        Assert.Empty(host.VisibleTexts);

        AppVersionInfo.IsVisible = true;
        // The label takes up the changed flag as the game advances, so a step has to pass before
        // the check.
        host.Step();

        Assert.Equal([$"v{Application.Version} (b1) (Android)"], host.VisibleTexts);
    }

    [Fact]
    public void Development_builds_are_marked_except_in_the_editor()
    {
        using var host = new TestHost().StartServices();

        Assert.Equal(
            $"[DEV] v{Application.Version} (b1) (macOS)",
            AppVersionInfo.GetVersionString(BuildEnvironment.DEV, Platform.STANDALONE_OSX, isEditor: false));
        // In the editor the build number, the platform and the mark are all left out, but the
        // space after the version stays.
        Assert.Equal(
            $"v{Application.Version} ",
            AppVersionInfo.GetVersionString(BuildEnvironment.DEV, Platform.IOS, isEditor: true));
    }
}
