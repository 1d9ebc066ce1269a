/*
 * Checks the backend as a process: its HTTP probe and flags, what it keeps over a restart, and how
 * it fails. Most tests use the Host from the base class, and some start a second one from altered
 * Options to see it redirected or refused. The storage tests work on the SQLite file itself, so
 * they depend on when the host has the file open and what still sits in its write-ahead log.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Quipstrip.LocalBackend.Accounts;
using Quipstrip.LocalBackend.Storage;

namespace Quipstrip.LocalBackend.Tests;

public sealed class HostTests : BackendTest
{
    string DatabaseFile => Path.Combine(Folder, Database.FileName);

    [Fact]
    public async Task The_probe_is_answered_and_the_flags_name_the_game_server_unless_told_otherwise()
    {
        using var http = new HttpClient();
        Assert.True((await http.SendAsync(new(HttpMethod.Head, Host.HttpAddress))).IsSuccessStatusCode);
        // Without an environment key header the flags are refused; with one, the value "any" is
        // enough.
        Assert.Equal(HttpStatusCode.Unauthorized, (await http.GetAsync($"{Host.FlagServiceAddress}flags/")).StatusCode);

        http.DefaultRequestHeaders.Add("X-Environment-Key", "any");
        Assert.Equal([("server_url", $"http://127.0.0.1:{Host.GrpcAddress.Port}")], await FlagsOf(Host));

        var flags = new Dictionary<string, string> { ["server_url"] = "http://proxy" };
        await using var redirected = await BackendHost.StartAsync(Options with { Flags = flags });
        // Flags can still be changed on a running host, and the next request sees the change.
        redirected.Flags["server_maintenance"] = "1";
        Assert.Equal([("server_maintenance", "1"), ("server_url", "http://proxy")], await FlagsOf(redirected));

        // Keeps the enabled flags and sorts them, so the comparison doesn't depend on the order of
        // the answer.
        async Task<IEnumerable<(string, string)>> FlagsOf(BackendHost host) =>
            (await http.GetFromJsonAsync<JsonObject[]>($"{host.FlagServiceAddress}flags/"))!
            .Where(flag => (bool)flag["enabled"]!)
            .Select(flag => ((string)flag["feature"]!["name"]!, (string)flag["feature_state_value"]!))
            .Order();
    }

    [Fact]
    public async Task An_account_its_session_and_its_unfetched_reward_survive_a_restart()
    {
        var before = await NewPlayer("Honk");
        await before.Account.BuyShopVirtualCurrencyItemAsync(new() { ItemId = 1 });
        var snapshot = before.Snapshot;
        await Restart();

        var after = Stranger();
        // The new caller borrows the old session token before any login, so the first answers
        // prove that the session itself was stored.
        after.Headers["qs-session-token"] = before.Headers["qs-session-token"];
        Assert.Equal(("Honk", 50u), ((await after.Details()).Nickname, (await after.Details()).Coins));
        await after.LogIn(before.LoginToken);
        Assert.Equal(snapshot, after.Snapshot);
        Assert.Equal(5, (await after.Reward(NotificationRewardSourceType.NrstShopVirtualCurrencyPurchase)).Cards.Count);
        Assert.Empty(await after.Notifications());
    }

    [Fact]
    public async Task Work_that_is_refused_halfway_leaves_nothing_behind()
    {
        var player = await NewPlayer();
        var before = player.Snapshot;
        // A Refusal that escapes from the work must discard all of it, including what was done
        // before the refused purchase.
        Assert.Throws<Refusal>(() => player.Arrange(account =>
        {
            account.Shop.Buy(2);
            account.Shop.Buy(2);
        }));
        Assert.Equal(before, player.Snapshot);
    }

    [Fact]
    public async Task A_failing_store_gives_no_verdict_on_a_login()
    {
        var player = await NewPlayer();
        // Without pooling, disposing the connection really closes the file instead of keeping it
        // open for reuse.
        using (var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=false"))
        {
            connection.Open();
            new SqliteCommand("DROP TABLE accounts", connection).ExecuteNonQuery();
        }

        await AssertFails(StatusCode.Unavailable, () => player.LogIn(player.LoginToken));
        Assert.IsType<SqliteException>(Assert.Single(Faults));
        Faults.Clear();
    }

    [Fact]
    public async Task A_port_in_use_is_named()
    {
        // The running host already holds this port, so a second start on it must fail.
        var port = Host.HttpAddress.Port;
        Assert.Contains($":{port}", await StartError(Options with { HttpPort = port }));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public async Task A_damaged_database_is_named_and_left_as_it_is(int page, bool killed)
    {
        var id = (await NewPlayer()).Id;
        await Restart();
        // The restart closed the database, which moves SQLite's log into the main file, so this
        // rename is the only thing in the new log. Copying the log too imitates a process that was
        // killed.
        Host.Accounts.With(id, player => player.Rename("In the log"));
        var copy = Path.Combine(Directory.CreateDirectory(Path.Combine(Folder, "copy")).FullName, Database.FileName);
        File.Copy(DatabaseFile, copy);
        if (killed)
            File.Copy($"{DatabaseFile}-wal", $"{copy}-wal");

        var damaged = File.ReadAllBytes(copy);
        // Pages count from 0 at 4096 bytes each: page 0 holds the file header, page 3 starts at
        // byte 12288.
        damaged.AsSpan(page * 4096, 64).Fill(0xAB);
        File.WriteAllBytes(copy, damaged);

        Assert.Contains(copy, await StartError(Options with { DataFolder = Path.GetDirectoryName(copy)! }));
        // A failed start must not repair, replace or empty the file.
        Assert.Equal(damaged, File.ReadAllBytes(copy));
    }

    static async Task<string> StartError(BackendOptions options) =>
        (await Assert.ThrowsAsync<BackendStartException>(() => BackendHost.StartAsync(options))).Message;
}
