/*
 * Writes one message at each of the six logger levels and checks what reaches the platform log,
 * which knows just three severities.
 */
using FWK.Logging;

namespace FWK.Tests;

public class LoggerTests
{
    [Fact]
    public void Every_level_is_tagged_and_reaches_its_platform_log()
    {
        using var host = new TestHost();
        var logger = new ConsoleLogger("Tag");
        var node = new Node();
        Action<string, SceneObject?>[] levels =
            [logger.Trace, logger.Debug, logger.Info, logger.Warning, logger.Error, logger.Fatal];

        foreach (var write in levels)
            write("hello", node);

        host.ExpectError("hello");
        // Trace and Debug fall together with Info, and Fatal with Error; the order follows the
        // array above.
        Assert.Equal("Info Info Info Warning Error Error", string.Join(' ', host.Log.Entries.Select(entry => entry.Severity)));
        Assert.All(host.Log.Entries, entry => Assert.Equal(("Tag | hello", node), (entry.Message, entry.Context)));
    }
}
