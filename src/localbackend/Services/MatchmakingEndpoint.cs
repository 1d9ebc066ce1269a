/*
 * Puts the caller into the lobby's queue or takes them out again, with the session deciding whose
 * place it is.
 */
using Grpc.Core;
using Quipstrip.LocalBackend.Matches;
using Quipstrip.LocalBackend.Storage;
using Quipstrip.Server.Proto.MatchMaking;

namespace Quipstrip.LocalBackend.Services;

sealed class MatchmakingEndpoint(Credentials credentials, Lobby lobby) : MatchMakingService.MatchMakingServiceBase
{
    /// <summary>
    /// The call's token goes along, so the lobby can learn that the client has hung up.
    /// </summary>
    public override Task<MatchMakingResponse> QueueForGame(QueueForGameRequest request, ServerCallContext context) =>
        lobby.QueueAsync(credentials.Caller(context), context.CancellationToken);

    public override Task<CancelWaitingForGameResponse> CancelWaitingForGame(
        CancelWaitingForGameRequest request, ServerCallContext context)
    {
        lobby.Cancel(credentials.Caller(context));
        return Task.FromResult(new CancelWaitingForGameResponse());
    }
}
