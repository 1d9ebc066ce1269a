/*
 * Tests who gets into the backend and how: the protocol version, session and login tokens, linked
 * platform identities, and what of these ends up on disk. A Caller sends whatever its Headers
 * hold, so the tests play a stranger or an impostor by leaving out or swapping a header. Sessions
 * expire by the manual Clock, while the login token goes on opening new ones for the same account.
 */
using System.Text;
using Quipstrip.LocalBackend.Storage;

namespace Quipstrip.LocalBackend.Tests;

public sealed class SignInTests : BackendTest
{
    [Theory]
    [InlineData("2")]
    [InlineData(null)]
    public async Task Another_protocol_version_is_rejected_on_unary_and_streaming_calls(string? version)
    {
        var player = await NewPlayer();
        // A null version leaves the header out altogether, which must be refused just like a wrong
        // one.
        player.Headers.Remove("pv");
        if (version is not null)
            player.Headers["pv"] = version;

        // The match and seat ids are made up. The expected status shows that the version is judged
        // before them. Join meets the error when it reads its first message.
        foreach (var call in new[] { () => player.SignUp(""), player.Details, new SeatClient(player, "match", "seat").Join })
        {
            var status = (await Assert.ThrowsAsync<RpcException>(call)).Status;
            Assert.Equal((StatusCode.InvalidArgument, "Invalid protocol version"), (status.StatusCode, status.Detail));
        }
    }

    [Fact]
    public async Task Every_account_call_answers_a_player_and_turns_a_stranger_away()
    {
        var (player, stranger, impostor) = (await NewPlayer(), Stranger(), Stranger());
        // A valid login token in the place of the session token must not open anything.
        impostor.Headers["qs-session-token"] = player.LoginToken;
        // Passing bytes through unchanged lets one loop call each method by name without knowing
        // its message types. An empty array is a valid encoding of a protobuf message with no
        // fields set.
        var bytes = Marshallers.Create<byte[]>(message => message, message => message);

        // Fails when the service gains or loses a method, so that whoever changes it looks at this
        // test as well.
        Assert.Equal(37, AccountService.Descriptor.Methods.Count);
        foreach (var name in AccountService.Descriptor.Methods.Select(method => method.Name))
        {
            var method = new Method<byte[], byte[]>(MethodType.Unary, AccountService.Descriptor.FullName, name, bytes, bytes);
            await AssertFails(StatusCode.Unauthenticated, () => Call(stranger));
            await AssertFails(StatusCode.Unauthenticated, () => Call(impostor));

            // An empty request is not a sensible one for every call.
            var failure = await Record.ExceptionAsync(() => Call(player));
            Assert.True(failure is null or RpcException { StatusCode: StatusCode.FailedPrecondition }, $"{name}: {failure}");

            Task Call(Caller caller) => caller.Invoker.AsyncUnaryCall(method, null, default, []).ResponseAsync;
        }
    }

    [Fact]
    public async Task A_session_lasts_while_it_is_kept_alive_and_the_login_token_outlives_it()
    {
        var player = await NewPlayer();
        var id = player.Id;
        for (var times = 0; times < 3; times++)
        {
            // Three waits of one second less than the lifetime add up to far more than one
            // lifetime, so the session survives only because each call extends it. The full
            // lifetime further on is already too long.
            Clock.Advance(Credentials.SessionLifetime - TimeSpan.FromSeconds(1));
            await player.Auth.KeepSessionAliveAsync(new());
        }

        Clock.Advance(Credentials.SessionLifetime);
        await AssertFails(StatusCode.Unauthenticated, async () => await player.Auth.KeepSessionAliveAsync(new()));
        await player.LogIn(player.LoginToken);
        Assert.Equal(id, player.Id);

        Host.Credentials.EndSessions(id);
        await AssertFails(StatusCode.Unauthenticated, player.Details);
        // LogIn stores the token before it calls the server, so this caller's LoginToken is now
        // useless. Keep this step last.
        await AssertFails(StatusCode.Unauthenticated, () => player.LogIn("made up"));
    }

    [Fact]
    public async Task A_platform_identity_signs_in_to_the_one_account_that_linked_it_with_each_code_once()
    {
        var (player, other, newDevice) = (await NewPlayer(), await NewPlayer(), Stranger());
        var identity = PlatformCode.NewIdentity();
        // Logging in does not create an account for an unknown identity, and linking needs a
        // session, which the new device lacks.
        await AssertFails(StatusCode.Unauthenticated, () => LogIn(PlatformCode.For(identity)));
        await AssertFails(StatusCode.Unauthenticated, () => Link(newDevice));

        await Link(player);
        // Linking the same identity to its own account again is accepted; only another account
        // gets AlreadyExists.
        await Link(player);
        await AssertFails(StatusCode.AlreadyExists, () => Link(other));

        var code = PlatformCode.For(identity);
        await LogIn(code);
        Assert.Equal(player.Id, newDevice.Id);
        await AssertFails(StatusCode.Unauthenticated, () => LogIn(code));
        // The bare identity is no substitute for a code.
        await AssertFails(StatusCode.Unauthenticated, () => LogIn(identity));

        // Asks for a code at each call, because a code that has been used is refused.
        async Task Link(Caller caller) =>
            await caller.Auth.LinkGooglePlayGamesSignInAsync(new() { ServerAuthCode = PlatformCode.For(identity) });

        async Task LogIn(string authCode) =>
            await newDevice.Adopt(await newDevice.Auth.GooglePlayGamesLoginAsync(new() { ServerAuthCode = authCode }));
    }

    [Fact]
    public async Task Game_center_is_refused()
    {
        var player = await NewPlayer();
        await AssertFails(StatusCode.PermissionDenied, async () => await player.Auth.AppleGameCenterLoginAsync(new()));
        await AssertFails(StatusCode.PermissionDenied, async () => await player.Auth.LinkAppleGameCenterSignInAsync(new()));
    }

    [Fact]
    public async Task No_secret_is_stored_in_the_clear()
    {
        var player = await NewPlayer();
        var identity = PlatformCode.NewIdentity();
        await player.Auth.LinkGooglePlayGamesSignInAsync(new() { ServerAuthCode = PlatformCode.For(identity) });
        // Stops the backend before its files are read. DisposeAsync of the base class stops it a
        // second time, so the host has to tolerate that.
        await Host.DisposeAsync();

        // Latin1 turns each byte into one character, so binary files can be searched for plain
        // text too. Finding the player's id first proves that the search would notice a secret.
        var stored = string.Concat(Directory.GetFiles(Folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.Contains(player.Id, stored);
        string[] secrets = [player.LoginToken, player.Headers["qs-session-token"], identity];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, stored));
    }
}
