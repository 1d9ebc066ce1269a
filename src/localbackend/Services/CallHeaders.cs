using Grpc.Core;
using Quipstrip.LocalBackend.Storage;

namespace Quipstrip.LocalBackend.Services;

static class CallHeaders
{
    extension(ServerCallContext call)
    {
        public string SessionToken => call.RequestHeaders.GetValue("qs-session-token") ?? "";

        public string? MatchId => call.RequestHeaders.GetValue("qs-gameplay-session-token");

        public string? SeatId => call.RequestHeaders.GetValue("qs-gameplay-session-player-id");
    }

    /// <summary>The account that is making the call, which is refused unless it carries a live session.</summary>
    public static string Caller(this Credentials credentials, ServerCallContext call) =>
        credentials.AccountOfSession(call.SessionToken);
}
