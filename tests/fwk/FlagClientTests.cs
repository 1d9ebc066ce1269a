/*
 * Tests the feature flag client against a local fake service, which answers with the body stored
 * under the environment key. A value comes from the fetched flags if there are any, else from the
 * offline cache, else from the defaults. Starting a new client stands for restarting the game: it
 * has no fetched flags and depends on the cache file left by earlier ones. Tests therefore write
 * that file before the start, or start again to see what was saved.
 */
using System.Net;
using FWK.Flagsmith;
using static Quipstrip.Testing.FakeFlagService;
using Client = FWK.Flagsmith.Flagsmith;

namespace FWK.Tests;

public sealed class FlagClientTests : IDisposable
{
    readonly FakeFlagService _service = new();

    /// <summary>
    /// One test disposes of the service itself to cut the network, so a second Dispose has to be
    /// harmless.
    /// </summary>
    public void Dispose() => _service.Dispose();

    [Fact]
    public void Fetched_flags_lie_over_the_defaults_and_outlast_the_network()
    {
        using var host = new TestHost();
        _service.Bodies["main"] = Flags(("colour", "red"));

        Assert.True(host.Await(Start().FetchFeaturesAsync()));
        Assert.Equal("""{"version": 1,"flags":""" + _service.Bodies["main"] + "}", File.ReadAllText(CachePath));

        _service.Dispose();
        var offline = Start();
        Assert.False(host.Await(offline.FetchFeaturesAsync()));
        host.ExpectError("Flagsmith: ");
        // Red comes from the cache, 20 from the defaults as text, and "Colour" is unknown because
        // names are case-sensitive.
        Assert.Equal(["red", "20", "none"], Read(offline, "colour", "limit", "Colour"));
    }

    [Fact]
    public void Any_value_reads_as_text_and_a_disabled_flag_hides_its_default()
    {
        using var host = new TestHost();
        _service.Bodies["main"] = """
            [{"feature":{"name":"number"},"feature_state_value":57,"enabled":true,"identity":null},
             {"feature":{"name":"truth"},"feature_state_value":true,"enabled":true},
             {"feature":{"name":"null"},"feature_state_value":null,"enabled":true},
             {"feature":{"name":"bare"},"enabled":true},
             {"feature":{"name":"colour"},"feature_state_value":"red","enabled":false}]
            """;
        var client = Start();

        Assert.True(host.Await(client.FetchFeaturesAsync()));

        // A null or missing value reads as an empty text, which differs from an absent flag. The
        // disabled colour gives the caller's fallback, not the default blue.
        Assert.Equal(["57", "true", "", "", "none"], Read(client, "number", "truth", "null", "bare", "colour"));
    }

    /// <summary>
    /// With no body stored, the service answers 401. The other answers arrive well but are not
    /// JSON, not a list, or a list entry without a feature.
    /// </summary>
    [Theory]
    [InlineData(null, "Flagsmith: HTTP/1.1 401")]
    [InlineData("<html>", "JsonException")]
    [InlineData("null", "no list of flags")]
    [InlineData("""[{"enabled":true}]""", "names no feature")]
    public void A_bad_answer_leaves_the_offline_cache_as_it_was(string? body, string error)
    {
        using var host = new TestHost();
        // The cache is read without a version field too. Its green differs from the default blue,
        // which shows where the value came from.
        var cached = $$"""{"flags":{{Flags(("colour", "green"))}}}""";
        File.WriteAllText(CachePath, cached);
        if (body is not null)
            _service.Bodies["main"] = body;
        var client = Start();

        Assert.False(host.Await(client.FetchFeaturesAsync()));

        host.ExpectError(error);
        Assert.Equal(["green"], Read(client, "colour"));
        Assert.Equal(cached, File.ReadAllText(CachePath));
    }

    [Fact]
    public void A_cache_that_cannot_be_replaced_keeps_the_last_good_one_whole()
    {
        using var host = new TestHost();
        var cached = $$"""{"flags":{{Flags(("colour", "green"))}}}""";
        File.WriteAllText(CachePath, cached);
        // The client writes its cache to this path before replacing the old file. A directory of
        // that name makes the write fail.
        Directory.CreateDirectory(CachePath + ".tmp");
        _service.Bodies["main"] = Flags(("colour", "red"));
        var client = Start();

        // The fetch counts as failed because nothing was saved, yet the running client uses the
        // new flags. After a restart the old ones are back.
        Assert.False(host.Await(client.FetchFeaturesAsync()));

        host.ExpectError("flagsmith_offline_cache.tmp");
        Assert.Equal(["red"], Read(client, "colour"));
        Assert.Equal(cached, File.ReadAllText(CachePath));
        Directory.Delete(CachePath + ".tmp");
        Assert.Equal(["green"], Read(Start(), "colour"));
    }

    [Fact]
    public void A_broken_offline_cache_leaves_the_defaults()
    {
        using var host = new TestHost();
        File.WriteAllText(CachePath, """{"version": 1,"fla""");

        Assert.Equal(["blue"], Read(Start(), "colour"));
        host.ExpectError("JsonException");
    }

    /// <summary>
    /// The client runs as build 57. Entries are compared whole and untrimmed: 157 does not match,
    /// nor does " 57" with its space, while an empty entry does no harm. An empty key switches
    /// nothing. An unknown environment fails the fetch, but the flags of the first one stay.
    /// </summary>
    [Theory]
    [InlineData("review", "55,57,,60", true, "pink")]
    [InlineData("review", "55, 57", true, "red")]
    [InlineData("review", "157", true, "red")]
    [InlineData("", "57", true, "red")]
    [InlineData("unknown", "57", false, "red")]
    public void Only_a_listed_build_switches_environment(string key, string builds, bool succeeds, string colour)
    {
        using var host = new TestHost();
        _service.Bodies["main"] =
            Flags(("colour", "red"), ("limit", 5), ("switch_env_key", key), ("switch_env_key_app_builds", builds));
        _service.Bodies["review"] = Flags(("colour", "pink"));
        var client = Start();

        Assert.Equal(succeeds, host.Await(client.FetchFeaturesAsync()));

        if (!succeeds)
            host.ExpectError("401");
        // The review environment has no limit, so 5 shows that its flags are laid over those of
        // main and do not replace them.
        Assert.Equal([colour, "5"], Read(client, "colour", "limit"));
        // A client that has not fetched sees the same colour, so the cache holds the final result,
        // even where the switch failed.
        Assert.Equal([colour], Read(Start(), "colour"));
    }

    [Fact]
    public void A_service_on_this_machine_is_reached_whatever_proxy_the_system_names()
    {
        using var host = new TestHost();
        using var proxy = new FakeFlagService();
        _service.Bodies["main"] = Flags(("colour", "red"));
        var systemProxy = HttpClient.DefaultProxy;
        // The proxy has no bodies to serve, so a request sent through it could not succeed. With
        // BypassOnLocal off, it is the client that must go around it.
        HttpClient.DefaultProxy = new WebProxy(proxy.Url, BypassOnLocal: false);
        try
        {
            Assert.True(host.Await(Start().FetchFeaturesAsync()));
        }
        finally
        {
            // The default proxy belongs to the whole process and would otherwise leak into other
            // tests.
            HttpClient.DefaultProxy = systemProxy;
        }
    }

    [Fact]
    public void A_service_whose_certificate_nobody_vouches_for_is_not_believed()
    {
        using var host = new TestHost();
        using var impostor = new FakeFlagService(selfSigned: true);
        impostor.Bodies["main"] = Flags(("colour", "red"));
        var client = Start(impostor.Url);

        Assert.False(host.Await(client.FetchFeaturesAsync()));

        host.ExpectError("Flagsmith: The SSL connection could not be established");
        Assert.Equal(["blue"], Read(client, "colour"));
    }

    static string CachePath => Path.Combine(Application.DataPath, "flagsmith_offline_cache");

    /// <summary>
    /// The fallback "none" makes a hidden or unknown flag distinguishable from an empty value.
    /// </summary>
    static IEnumerable<string> Read(Client client, params string[] names) =>
        names.Select(name => client.GetFlagStringValue(name, "none"));

    /// <summary>
    /// Makes a fresh default instance each time, with blue and 20 as defaults. Loading the cache
    /// happens here, so a test's cache file must be in place before the call.
    /// </summary>
    Client Start(string? url = null)
    {
        var config = new FlagsmithConfig { ApiUrl = url ?? _service.Url, ClientEnvironmentKey = "main", AppBuild = "57" };
        Client.InitializeDefaultInstance(config, new Dictionary<string, object> { ["colour"] = "blue", ["limit"] = 20 });
        return Client.DefaultInstance!;
    }
}
