using static Quipstrip.Server.Proto.Gameplay.GameplayService;

namespace Quipstrip.Server;

public sealed class GameplayService
{
    Service _service = null!;
    GameplayServiceClient _client = null!;

    public bool Initialize(Service service)
    {
        _service = service;
        _client = new GameplayServiceClient(service.Invoker);
        return true;
    }

    /// <summary>Makes the session for one match attempt. Nothing is connected until it is joined.</summary>
    public GameSession CreateGameSession(IGameSessionCallback? callback) => new(_client, _service, callback);
}
