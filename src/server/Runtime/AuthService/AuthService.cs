using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;
using Grpc.Core;
using Quipstrip.Server.Proto.Auth;
using static Quipstrip.Server.Proto.Auth.AuthService;

namespace Quipstrip.Server;

/// <summary>Accounts and sessions. A gRPC error is logged and gives the call's empty result.</summary>
public sealed class AuthService
{
    readonly Empty _emptyRequest = new();
    Service _service = null!;
    AuthServiceClient _client = null!;

    public bool Initialize(Service service)
    {
        _service = service;
        _client = new AuthServiceClient(service.Invoker);
        return true;
    }

    /// <summary>Gives the new account's login token, or null. It does not sign in.</summary>
    public async Task<string?> CreateAnonymousAccount(string nickname)
    {
        var request = new CreateAnonymousAccountRequest { Nickname = nickname };
        return (await _service.Call(_client.CreateAnonymousAccountAsync, request))?.AnonymousLoginToken;
    }

    public async Task<LoginVerdict> AnonymousLogin(string anonymousLoginToken) =>
        await Login(_client.AnonymousLoginAsync, new AnonymousLoginRequest { AnonymousLoginToken = anonymousLoginToken });

    public async Task<bool> LinkGooglePlayGamesSignIn(string serverAuthCode) => await _service.Succeeds(
        _client.LinkGooglePlayGamesSignInAsync, new LinkGooglePlayGamesSignInRequest { ServerAuthCode = serverAuthCode });

    public async Task<LoginVerdict> GooglePlayGamesLogin(string serverAuthCode) =>
        await Login(_client.GooglePlayGamesLoginAsync, new GooglePlayGamesLoginRequest { ServerAuthCode = serverAuthCode });

    public async Task<bool> LinkAppleGameCenterSignIn(
        string bundleId, string playerId, string publicKeyUrl, byte[] signature, byte[] salt, ulong timestamp)
    {
        var identity = GameCenterIdentity(bundleId, playerId, publicKeyUrl, signature, salt, timestamp);

        // The link request has the very fields of the login request.
        var request = LinkAppleGameCenterSignInRequest.Parser.ParseFrom(identity.ToByteString());
        return await _service.Succeeds(_client.LinkAppleGameCenterSignInAsync, request);
    }

    public async Task<LoginVerdict> AppleGameCenterLogin(
        string bundleId, string playerId, string publicKeyUrl, byte[] signature, byte[] salt, ulong timestamp)
    {
        var identity = GameCenterIdentity(bundleId, playerId, publicKeyUrl, signature, salt, timestamp);
        return await Login(_client.AppleGameCenterLoginAsync, identity);
    }

    /// <summary>False when the session has expired. Before the first login there is none to lose.</summary>
    public async Task<bool> KeepSessionAlive() =>
        !_service.IsSignedIn || await _service.Succeeds(_client.KeepSessionAliveAsync, _emptyRequest);

    async Task<LoginVerdict> Login<TRequest>(Rpc<TRequest, LoginResponse> rpc, TRequest request)
    {
        var (reply, error) = await _service.Attempt(rpc, request);
        if (error is not null && !IsRejection(error))
            return LoginVerdict.None;

        if (string.IsNullOrEmpty(reply?.AuthenticatedSessionToken))
            return LoginVerdict.Rejected;

        _service.MetadataAdd(CallHeaders.SessionToken, reply.AuthenticatedSessionToken);
        return LoginVerdict.Accepted;
    }

    // Only these statuses speak of the credential. A server that fails in any other way may well know it, and a login
    // that it rejects makes way for a new account.
    static bool IsRejection(RpcException error) =>
        error.StatusCode is StatusCode.Unauthenticated or StatusCode.PermissionDenied or StatusCode.NotFound
            or StatusCode.InvalidArgument
        && !IsTransportFailure(error.Status)
        && !Service.IsProtocolVersionError(error);

    // The library gives a broken connection, or a gateway's error page, any of the codes that a server might send. It
    // attaches the cause to the first and words the second in its own way.
    static bool IsTransportFailure(Status status) =>
        status.DebugException is not null || status.Detail.StartsWith("Bad gRPC response", StringComparison.Ordinal);

    static AppleGameCenterLoginRequest GameCenterIdentity(
        string bundleId, string playerId, string publicKeyUrl, byte[] signature, byte[] salt, ulong timestamp) => new()
        {
            BundleId = bundleId,
            PlayerId = playerId,
            PublicKeyUrl = publicKeyUrl,
            Signature = ByteString.CopyFrom(signature),
            Salt = ByteString.CopyFrom(salt),
            Timestamp = timestamp,
        };
}
