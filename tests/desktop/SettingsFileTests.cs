namespace Quipstrip.Desktop.Tests;

public class SettingsFileTests
{
    [Fact]
    public void The_shipped_settings_use_the_local_backend_until_the_environment_names_a_service()
    {
        var shipped = SettingsFile.Load();
        Assert.True(shipped.NeedsLocalBackend());
        Assert.NotEmpty(shipped.FlagEnvironmentKeyProd);

        Environment.SetEnvironmentVariable("QUIPSTRIP_FlagServiceUrl", "https://flags.example/api/v1/");
        try
        {
            var overridden = SettingsFile.Load();
            Assert.Equal(shipped with { FlagServiceUrl = "https://flags.example/api/v1/" }, overridden);
            Assert.False(overridden.NeedsLocalBackend());
        }
        finally
        {
            Environment.SetEnvironmentVariable("QUIPSTRIP_FlagServiceUrl", null);
        }
    }
}
