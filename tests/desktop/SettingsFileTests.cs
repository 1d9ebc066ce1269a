/*
 * Loads the shipped settings, loads them again with QUIPSTRIP_ environment variables set, and
 * compares the two as whole values, so a change to any other setting would fail too. The variables
 * belong to the whole process, so each test clears its own in a finally block; left behind, they
 * would alter later loads.
 */
namespace Quipstrip.Desktop.Tests;

public class SettingsFileTests
{
    [Fact]
    public void The_shipped_settings_use_the_local_backend_until_the_environment_names_both_services()
    {
        var shipped = SettingsFile.Load();
        Assert.True(shipped.NeedsLocalBackend());
        Assert.NotEmpty(shipped.FlagEnvironmentKeyProd);

        Environment.SetEnvironmentVariable("QUIPSTRIP_FlagServiceUrl", "https://flags.example/api/v1/");
        try
        {
            var overridden = SettingsFile.Load();
            Assert.Equal(shipped with { FlagServiceUrl = "https://flags.example/api/v1/" }, overridden);

            // The game would wait for a content host that is not there.
            var error = Assert.Throws<InvalidDataException>(() => overridden.NeedsLocalBackend());
            Assert.Contains("a flag service but no content host", error.Message);
            // Neither service gives true, the flag service alone throws, and both give false.
            Assert.False((overridden with { ContentHostUrl = "https://content.example/" }).NeedsLocalBackend());
        }
        finally
        {
            Environment.SetEnvironmentVariable("QUIPSTRIP_FlagServiceUrl", null);
        }
    }

    [Fact]
    public void The_server_call_deadlines_can_be_set_from_the_environment()
    {
        var shipped = SettingsFile.Load();
        Assert.True(shipped.QueueDeadlineSeconds > shipped.CallDeadlineSeconds);

        Environment.SetEnvironmentVariable("QUIPSTRIP_CallDeadlineSeconds", "2.5");
        // Zero is a valid deadline and must come through as given.
        Environment.SetEnvironmentVariable("QUIPSTRIP_QueueDeadlineSeconds", "0");
        try
        {
            Assert.Equal(shipped with { CallDeadlineSeconds = 2.5f, QueueDeadlineSeconds = 0 }, SettingsFile.Load());

            // Text that is no number must stop the load, not fall back to the shipped value.
            Environment.SetEnvironmentVariable("QUIPSTRIP_CallDeadlineSeconds", "soon");
            Assert.Throws<InvalidDataException>(() => SettingsFile.Load());
        }
        finally
        {
            Environment.SetEnvironmentVariable("QUIPSTRIP_CallDeadlineSeconds", null);
            Environment.SetEnvironmentVariable("QUIPSTRIP_QueueDeadlineSeconds", null);
        }
    }
}
