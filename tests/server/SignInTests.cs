/*
 * Checks what a login reports and what it leaves behind for later calls. A login ends in one of
 * three verdicts: Accepted, Rejected when the server has judged the token, or None when the
 * outcome says nothing about it. Only an accepted login changes the session token, which later
 * calls carry in their headers.
 */
using Grpc.Core;
using Quipstrip.Server.Proto.Auth;

namespace Quipstrip.Server.Tests;

public class SignInTests : ServerClientTest
{
    AuthService Auth => Client.AuthService;

    [Fact]
    public void OnlyALoginWithATokenSetsTheSessionHeader()
    {
        // Creating an account also returns a session token, which must not be adopted. The first
        // login that is accepted below still goes out with "pv=1" alone.
        var created = new CreateAnonymousAccountResponse { AnonymousLoginToken = "secret", AuthenticatedSessionToken = "unused" };
        Assert.Equal("secret", Answer(Auth.CreateAnonymousAccount("Ann"), created));
        Assert.Equal(LoginVerdict.Rejected, Answer(Auth.AnonymousLogin("secret"), new LoginResponse()));
        Assert.Equal("secret", AnonymousLoginRequest.Parser.ParseFrom(LastRequest).AnonymousLoginToken);

        // LastCall is the login request itself, sent before its answer brought a token. Each check
        // therefore sees the token of the login before: none, then "first", then "second".
        Assert.Equal(LoginVerdict.Accepted, Answer(Auth.GooglePlayGamesLogin("code"), Session("first")));
        Assert.Equal("pv=1", GameHeadersOf(LastCall));

        Assert.Equal(LoginVerdict.Accepted, Answer(Auth.AppleGameCenterLogin("b", "p", "u", [1], [2], 3), Session("second")));
        Assert.Equal("pv=1 qs-session-token=first", GameHeadersOf(LastCall));

        Assert.True(Answer(Auth.LinkAppleGameCenterSignIn("b", "p", "u", [1], [2], 3), new LinkAppleGameCenterSignInResponse()));
        Assert.Equal("pv=1 qs-session-token=second", GameHeadersOf(LastCall));
        // The six arguments all differ, so two that were crossed on their way into the request
        // would change these bytes.
        Assert.Equal("0A01621201701A01752201012A01023003", Convert.ToHexString(LastRequest));

        static LoginResponse Session(string token) => new() { AuthenticatedSessionToken = token };
    }

    /// <summary>
    /// The update event needs both the InvalidArgument status and the exact wording, capital letter
    /// included. The same text under Unauthenticated, or in lower case, is an ordinary rejection.
    /// Statuses that speak of the server or the connection give None, so the token is not taken for
    /// a bad one.
    /// </summary>
    [Theory]
    [InlineData(StatusCode.Unauthenticated, "Invalid protocol version", LoginVerdict.Rejected, 0)]
    [InlineData(StatusCode.PermissionDenied, "", LoginVerdict.Rejected, 0)]
    [InlineData(StatusCode.NotFound, "", LoginVerdict.Rejected, 0)]
    [InlineData(StatusCode.InvalidArgument, "invalid protocol version", LoginVerdict.Rejected, 0)]
    [InlineData(StatusCode.InvalidArgument, "Invalid protocol version: 1", LoginVerdict.None, 1)]
    [InlineData(StatusCode.Unavailable, "", LoginVerdict.None, 0)]
    [InlineData(StatusCode.DeadlineExceeded, "", LoginVerdict.None, 0)]
    [InlineData(StatusCode.Cancelled, "", LoginVerdict.None, 0)]
    [InlineData(StatusCode.Unknown, "Exception was thrown by handler.", LoginVerdict.None, 0)]
    [InlineData(StatusCode.Internal, "", LoginVerdict.None, 0)]
    [InlineData(StatusCode.ResourceExhausted, "", LoginVerdict.None, 0)]
    [InlineData(StatusCode.FailedPrecondition, "", LoginVerdict.None, 0)]
    public void AFailedLoginSaysWhetherTheTokenWasJudged(StatusCode status, string detail, LoginVerdict verdict, int updates)
    {
        var updatesAsked = 0;
        Client.OnProtocolVersionError += () => updatesAsked++;

        Assert.Equal(verdict, Refuse(Auth.AnonymousLogin("secret"), status, detail));
        Assert.Equal(updates, updatesAsked);
        Assert.Single(InfoLines, line => line.StartsWith("SERVER EXCEPTION: ") && line.Contains($"{status}"));
    }

    [Fact]
    public void TroubleOnTheWayIsNoVerdict()
    {
        // The 403 page matters most: gRPC maps it to PermissionDenied, which counts as Rejected
        // when the server itself sends it. The last entry is a response that ends before the five
        // bytes it announces.
        Action<ScriptedCall>[] troubles =
        [
            call => call.CutConnection(),
            call => call.EndWithErrorPage(500),
            call => call.EndWithErrorPage(403),
            call => call.Send([0x12, 0x05]),
        ];
        foreach (var trouble in troubles)
            Assert.Equal(LoginVerdict.None, Serve(Auth.AnonymousLogin("secret"), trouble));
    }

    [Fact]
    public void TheFirstCallAfterAnOutageGetsThrough()
    {
        SignIn();
        // The new server must listen on the old port, because the client keeps the address that it
        // was given. Three failures come first, so a client that held back after repeated trouble
        // would fail the sign-in.
        var port = new Uri(Server.Url).Port;
        Server.Dispose();
        for (var attempt = 0; attempt < 3; attempt++)
            Assert.Equal(LoginVerdict.None, Finish(Auth.AnonymousLogin("secret")));

        Server = new ScriptedServer(port);
        SignIn();
    }
}
