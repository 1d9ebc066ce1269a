/*
 * Covers how a start finds its account: by stored token, by linked platform account, or by making
 * a new one, and what becomes of the token and the local save when that fails. Most tests prepare
 * a TestWorld on disk first, start a game on it, and then compare the game's account with the
 * token read back from storage. Restart carries the same world into a second game, with an
 * optional change made in between. StoredToken, Store and KeptTokens open the protected storage
 * themselves, so they see what is on disk and not what a game remembers.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Quipstrip.Desktop.Phone;

namespace Quipstrip.Game.Tests;

public class SignInTests
{
    /// <summary>
    /// The entry that holds the current token. Tokens kept aside have this name followed by a dot
    /// and more, which is what KeptTokens filters on.
    /// </summary>
    const string TokenEntry = "AnonymousLoginToken";

    static AuthManager Auth => MainContext.AuthManager;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hiccup_during_sign_in_keeps_the_account_and_the_save(bool isLinked)
    {
        using var before = TestGame.AtMenu(save: save => save.NumbersOfGamesFinished = 7);
        var account = before.AccountId;
        if (isLinked)
            Assert.True(before.Await(Auth.TryManuallyAuthenticateNativeAuthProviderAsync()));

        // Only the logins are lost, one for each credential: the server would be there to make a new account.
        using var during = before.Restart(world => world.GameServerLink.Hiccup(isLinked ? 2 : 1));
        during.Until(() => during.Shows("Connection error."));
        during.ExpectError("Login failed");

        // No hiccup is passed this time, so the sign-in works with whatever the failed start left
        // on disk. The same account and the seven games show that neither was replaced.
        using var after = during.Restart().UntilMenu();
        Assert.Equal(account, after.AccountId);
        Assert.Equal(7, MainContext.LocalSaveManager.Save.NumbersOfGamesFinished);
    }

    [Fact]
    public void A_server_that_refuses_the_protocol_version_asks_for_an_update_and_keeps_the_token()
    {
        using var server = StartServerOfAnotherVersion();
        var world = new TestWorld().WithPlayer();
        world.Backend.Flags["server_url"] = server.Urls.Single();
        // Read before the game starts, so that the last assertion compares against the untouched
        // token.
        var token = StoredToken(world);
        using var game = new TestGame(world);

        game.Until(() => game.Log.Contains("Login failed"));

        game.ExpectError("Login failed");
        Assert.True(game.Shows("App compatibility issue"));
        Assert.Equal(token, StoredToken(world));
    }

    [Fact]
    public void A_rejected_token_gives_way_to_a_new_account_with_a_fresh_save()
    {
        var world = new TestWorld().WithPlayer(save: save => save.NumbersOfGamesFinished = 7);
        // Overwrites the token with one the backend never issued but leaves the save alone, so the
        // start has a token to present and the server is what turns it down.
        Store(world, "forgotten by the server");

        using var game = new TestGame(world).UntilMatch();

        // The token now in storage must lead to the account in play, which shows that the new one
        // took the rejected one's place.
        Assert.Equal(game.AccountId, world.Backend.Credentials.AccountOfLoginToken(StoredToken(world)!));
        Assert.Equal(0, MainContext.LocalSaveManager.Save.NumbersOfGamesFinished);
    }

    [Fact]
    public void Each_refused_token_is_kept_with_its_save_beside_the_new_account()
    {
        var world = new TestWorld().WithPlayer(save: save => save.NumbersOfGamesFinished = 7);
        var refused = new List<string>();
        // Runs while no game is using the world: once before the first start, and once between the
        // two games. The token is recorded before it is revoked, because the new account's token
        // will take its place in storage.
        void Refuse(TestWorld world)
        {
            refused.Add(StoredToken(world)!);
            world.Backend.Credentials.Revoke(refused[^1]);
        }

        // What must hold after each refusal: the stored token belongs to the current account, the
        // save is fresh, the tokens kept aside are exactly the refused ones in order, and none of
        // them shows up in the log.
        void Check(TestGame game)
        {
            Assert.Equal(game.AccountId, world.Backend.Credentials.AccountOfLoginToken(StoredToken(world)!));
            Assert.Equal(0, MainContext.LocalSaveManager.Save.NumbersOfGamesFinished);
            Assert.Equal(refused, KeptTokens(world));
            Assert.DoesNotContain(game.Log.Entries, entry => refused.Any(entry.Message.Contains));
        }

        Refuse(world);
        var first = new TestGame(world).UntilMatch();
        try
        {
            Check(first);
        }
        catch (Exception failure)
        {
            // Until the restart takes it over, the first game is this test's to end: left running, it fails every test after.
            first.DisposeAfter(failure);
            throw;
        }

        // Revokes the token of the account that the first game has just made, so this start has to
        // make yet another and two refused tokens are kept.
        using var second = first.Restart(Refuse).UntilMatch();
        Check(second);

        // The first save had played seven games; the second was the fresh one of the account that came after it. Both were
        // kept within the same second, the later under a number.
        var keptSaves = Directory.GetFiles(world.DataPath, "localsave.*.json").OrderBy(path => path.Length)
            .ThenBy(path => path, StringComparer.Ordinal)
            .Select(path => JsonSerializer.Deserialize<LocalSave>(File.ReadAllText(path))!.NumbersOfGamesFinished);
        // The order rests on the sort above: a name with a number added is longer, so it comes
        // after the plain one, and ordinal comparison settles names of equal length.
        Assert.Equal([7, 0], keptSaves);
    }

    [Fact]
    public void A_save_that_cannot_be_copied_aside_goes_on_with_the_new_account_and_the_log_says_so()
    {
        var world = new TestWorld().WithPlayer(save: save => save.NumbersOfGamesFinished = 7);
        Store(world, "forgotten by the server");

        // A folder stands in the way of every name that the copy could take in the first minutes.
        var start = world.Clock.GetUtcNow();
        // One folder for each second from 0 to 299, so the copy must be tried within five minutes
        // on the world's clock for the obstacle to hold.
        foreach (var stamp in Enumerable.Range(0, 300).Select(second => start.AddSeconds(second)))
            Directory.CreateDirectory(Path.Combine(world.DataPath, $"localsave.{stamp:yyyyMMdd'T'HHmmss'Z'}.json"));

        using var game = new TestGame(world).UntilMatch();

        game.ExpectError("could not be copied aside, so the new account goes on with it and its next save writes over it");
        Assert.Equal(game.AccountId, world.Backend.Credentials.AccountOfLoginToken(StoredToken(world)!));
        Assert.Equal(["forgotten by the server"], KeptTokens(world));
        // The account is new but the seven games stay, unlike in the tests where the copy succeeds
        // and the save starts again from zero.
        Assert.Equal(7, MainContext.LocalSaveManager.Save.NumbersOfGamesFinished);
        // GetFiles passes over directories, so the 300 folders do not count; a save that had been
        // copied after all would.
        Assert.Empty(Directory.GetFiles(world.DataPath, "localsave.*.json"));
    }

    [Fact]
    public void A_first_start_without_a_server_reports_that_no_account_could_be_made()
    {
        // Without WithPlayer there is no token to log in with, so the start has to ask for a new
        // account, and that is the call that fails.
        var world = new TestWorld();
        world.GameServerLink.IsDown = true;
        using var game = new TestGame(world);

        game.Until(() => game.Shows("Connection error."));

        game.ExpectError("Account creation failed");
    }

    [Fact]
    public void A_token_from_an_earlier_version_is_moved_to_where_nobody_can_read_it()
    {
        var world = new TestWorld().WithPlayer();
        var token = StoredToken(world)!;
        // Removing the protected folder and writing the token as plain text recreates the earlier
        // layout. The token has to be read out before this.
        Directory.Delete(Path.Combine(world.DataPath, "secrets"), recursive: true);
        File.WriteAllText(Path.Combine(world.DataPath, "AnonymousLoginToken.txt"), token);

        using var game = new TestGame(world).UntilMenu();

        Assert.Equal(token, StoredToken(world));
        Assert.False(game.Log.Contains(token));
        // Looks through the whole data folder, so it catches both an old text file left behind and
        // a new entry that holds the token in readable form.
        Assert.All(
            Directory.EnumerateFiles(world.DataPath, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(token, File.ReadAllText(file)));
    }

    [Fact]
    public void A_linked_platform_account_signs_in_without_the_token()
    {
        using var first = TestGame.AtMenu();
        var account = first.AccountId;
        Assert.False(Auth.IsPlatformNativeLoginProviderAuthenticated);
        Assert.True(first.Await(Auth.TryManuallyAuthenticateNativeAuthProviderAsync()));

        // The stored token is spoiled between the games, so the same account can only be reached
        // through the platform login linked above.
        using var second = first.Restart(world => Store(world, "no good")).UntilMenu();

        Assert.Equal(account, second.AccountId);
        Assert.True(Auth.IsPlatformNativeLoginProviderAuthenticated && Auth.IsAccountLinkedToPlatformNativeLoginProvider);
    }

    [Fact]
    public void An_expired_session_is_renewed_with_a_retry_for_when_that_fails()
    {
        using var game = TestGame.AtMenu();
        var account = game.AccountId;
        // With the notification loop cancelled, its polls cannot be what runs into the ended
        // session; that is left to the keep-alive.
        MainContext.NetworkingClient.CancelNotificationsLoop();
        game.Backend.Credentials.EndSessions(account);
        game.World.GameServerLink.IsDown = true;

        // A single step of three minutes brings the keep-alive round while the link is down, so
        // the renewal fails and the popup appears.
        game.Step(seconds: 180);
        game.Until(() => game.Shows("Reconnection failed."));
        // The link must be back before the tap, or the retry would fail like the renewal did.
        game.World.GameServerLink.IsDown = false;
        game.Tap("Retry");
        game.Until(() => !DisplayTextPopup.Instance.Opened);
        Assert.Equal(account, game.Await(MainContext.NetworkingClient.GetPlayerDetailsAsync())?.PlayerAccountId);

        // The keep-alive runs again, and so notices the next expiry too.
        game.Backend.Credentials.EndSessions(account);
        game.Step(seconds: 180);
        game.Run(1);
        Assert.NotNull(game.Await(MainContext.NetworkingClient.GetPlayerDetailsAsync()));

        // A player who gives up on it leaves the game.
        game.Backend.Credentials.EndSessions(account);
        game.World.GameServerLink.IsDown = true;
        game.Step(seconds: 180);
        game.Until(() => game.Shows("Reconnection failed."));
        // Checked just before the tap, so that the quit can only come from the button.
        Assert.False(game.Loop.QuitRequested);
        game.Tap("Quit");
        Assert.True(game.Loop.QuitRequested);
    }

    /// <summary>The tokens kept beside the stored one, oldest first.</summary>
    static List<string> KeptTokens(TestWorld world) =>
    [
        .. Directory.GetFiles(Path.Combine(world.DataPath, "secrets")).Select(Path.GetFileName)
            .OrderBy(name => name!.Length).ThenBy(name => name, StringComparer.Ordinal)
            .Where(name => name!.StartsWith(TokenEntry + ".", StringComparison.Ordinal))
            .Select(name => new ProtectedStorage(world.DataPath).ReadAsync(name!).Result!),
    ];

    static string? StoredToken(TestWorld world) => new ProtectedStorage(world.DataPath).ReadAsync(TokenEntry).Result;

    /// <summary>
    /// Waits for the write to finish, so a game started on the next line already finds the token.
    /// </summary>
    static void Store(TestWorld world, string token) => new ProtectedStorage(world.DataPath).WriteAsync(TokenEntry, token).Wait();

    /// <summary>
    /// Answers every call with a complete gRPC failure: the status sits in the response headers and
    /// no body follows. Status 3 is InvalidArgument, and HTTP/2 is needed because gRPC runs over
    /// it.
    /// </summary>
    static WebApplication StartServerOfAnotherVersion() => LoopbackSite.Start(HttpProtocols.Http2, http =>
    {
        http.Response.ContentType = "application/grpc";
        http.Response.Headers["grpc-status"] = "3";
        http.Response.Headers["grpc-message"] = "Invalid protocol version";
        return Task.CompletedTask;
    });
}
