/*
 * Checks the file that records analytics calls: how it stays small, what happens when it cannot be
 * written, and what it leaves out. Each test has its own TestHost, whose data folder holds the
 * files and whose log collects warnings. The first two tests append to the file directly, while
 * the last goes through the phone's SDKs to see what they pass on.
 */
using System.Text.Json.Nodes;
using FWK.Analytics.Facebook;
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

        // A hundred entries far exceed 500 bytes, so older ones must be dropped. The line break in
        // the text would cut an entry in two if it were written as it is, and parsing the halves
        // would fail.
        for (var i = 0; i < 100; i++)
            file.Append("sdk", "event", "two\nlines", i);

        // Expects exactly two files, the current one and the older one ending in ".1", each within
        // the limit.
        Assert.Equal([true, true], Directory.GetFiles(host.DataPath).Select(kept => new FileInfo(kept).Length <= 500));
        var lines = File.ReadLines(path + ".1").Concat(File.ReadLines(path));
        var numbers = lines.Select(line => (int)JsonNode.Parse(line)!["data"]!).ToList();
        // The older file is read first, so the numbers must run without a gap up to 99: if 12
        // entries are kept, they are 88 to 99.
        Assert.Equal(Enumerable.Range(100 - numbers.Count, numbers.Count), numbers);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_warning_and_nothing_else()
    {
        using var host = new TestHost();
        // The folder "missing" is never created, so both appends fail. The second must neither
        // throw nor add another warning.
        var file = new AnalyticsFile(Path.Combine(host.DataPath, "missing", "events"));

        file.Append("sdk", "event");
        file.Append("sdk", "event");

        Assert.Equal(LogSeverity.Warning, Assert.Single(host.Log.Entries).Severity);
    }

    [Fact]
    public void What_the_sdks_receive_is_written_down_without_their_credentials()
    {
        // The phone is not given a folder, yet its file is expected in the host's, so the host has
        // to exist first.
        using var host = new TestHost();
        var phone = DesktopPhone.Create();
        const string Key = "a1b2c3d4e5f60718293a4b5c6d7e8f90";
        const string Token = "0f9e8d7c6b5a49382716f5e4d3c2b1a0";

        phone.Amplitude.Initialize(Key);
        phone.Facebook.Initialize(
            new FacebookOptions
            {
                AppId = "123456789012345",
                ClientToken = Token,
                Cookies = true,
                Logging = true,
                StatusCheck = true,
                Xfbml = false,
                FrictionlessRequests = true,
                WebLocale = "en_US",
            },
            () => { });
        phone.Firebase.LogEvent("match_started", new Dictionary<string, string> { ["first_real_game"] = "True" });

        var written = File.ReadAllText(Path.Combine(host.DataPath, AnalyticsFile.FileName));
        // Each of the three calls leaves one line. This and the event name show that something was
        // written, without which the checks for absent credentials would pass on an empty file.
        Assert.Equal(3, written.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.Contains("match_started", written);
        Assert.DoesNotContain(Key, written);
        Assert.DoesNotContain(Token, written);
        Assert.DoesNotContain("123456789012345", written);
    }
}
