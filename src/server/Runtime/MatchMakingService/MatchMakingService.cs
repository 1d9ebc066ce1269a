using Quipstrip.Server.Proto.MatchMaking;
using static Quipstrip.Server.Proto.MatchMaking.MatchMakingService;

namespace Quipstrip.Server;

public sealed class MatchMakingService
{
    Service _service = null!;
    MatchMakingServiceClient _client = null!;

    public bool Initialize(Service service)
    {
        _service = service;
        _client = new MatchMakingServiceClient(service.Invoker);
        return true;
    }

    /// <summary>Completes when the wait is over, or as failed once the server has kept the player longer than allowed.</summary>
    public async Task<GameInfo> QueueForGame() =>
        await _service.Call(_client.QueueForGameAsync, new QueueForGameRequest(), _service.QueueDeadline) switch
        {
            { Success: { } match } =>
                new GameInfo { Result = MatchMakingResult.Success, GameId = match.GameId, GamePlayerId = match.GamePlayerId },
            { Canceled: not null } => new GameInfo { Result = MatchMakingResult.Canceled },
            _ => new GameInfo { Result = MatchMakingResult.Failed },
        };

    /// <summary>Makes the server end a pending <see cref="QueueForGame"/> as canceled; false if it did not answer.</summary>
    public Task<bool> CancelWaitingForGame() =>
        _service.Succeeds(_client.CancelWaitingForGameAsync, new CancelWaitingForGameRequest());
}
