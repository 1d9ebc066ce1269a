using System.Text.Json.Nodes;
using Quipstrip.Desktop.Phone;

namespace Quipstrip.Desktop.Tests;

public class AnalyticsFileTests
{
    [Fact]
    public void The_newest_lines_are_kept_whole_within_the_size_limit()
    {
        using var host = new TestHost();
        var path = Path.Combine(host.DataPath, "events");
        var file = new AnalyticsFile(path, sizeLimit: 500);

        for (var i = 0; i < 100; i++)
            file.Append("sdk", "event", "two\nlines", i);

        Assert.Equal([true, true], Directory.GetFiles(host.DataPath).Select(kept => new FileInfo(kept).Length <= 500));
        var lines = File.ReadLines(path + ".1").Concat(File.ReadLines(path));
        var numbers = lines.Select(line => (int)JsonNode.Parse(line)!["data"]!).ToList();
        Assert.Equal(Enumerable.Range(100 - numbers.Count, numbers.Count), numbers);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_warning_and_nothing_else()
    {
        using var host = new TestHost();
        var file = new AnalyticsFile(Path.Combine(host.DataPath, "missing", "events"));

        file.Append("sdk", "event");
        file.Append("sdk", "event");

        Assert.Equal(LogSeverity.Warning, Assert.Single(host.Log.Entries).Severity);
    }
}
