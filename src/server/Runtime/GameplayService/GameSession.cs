using Grpc.Core;
using Quipstrip.Server.Proto.Gameplay;
using static Quipstrip.Server.Proto.Gameplay.GameplayService;

namespace Quipstrip.Server;

/// <summary>
/// The stream of one match attempt, and the client's copy of that match. A session is joined once; a reconnection makes
/// a new one. Everything but the reader runs on the main thread.
/// </summary>
public sealed partial class GameSession(GameplayServiceClient client, Service service, IGameSessionCallback? callback)
{
    const int ConnectionTimeoutMs = 5000;
    const int ConnectionPollMs = 100;
    const double FarewellSeconds = 5;

    IGameSessionCallback? _callback = callback;
    volatile bool _isConnected;
    bool _isAbandoned;
    Task _reader = Task.CompletedTask;
    CancellationTokenSource? _cancellation;
    AsyncDuplexStreamingCall<SessionInputStream, SessionOutputStream>? _stream;

    public string GameId { get; private set; } = "";

    /// <summary>The local player's id among the players of <see cref="State"/>.</summary>
    public string PlayerId { get; private set; } = "";

    public GameConfig Config { get; } = new();

    /// <summary>Replaced by a full state from the server, and changed in place by every other message.</summary>
    public GameState State { get; private set; } = new();

    /// <summary>Opens the stream and asks to join. Every failure is logged and gives false.</summary>
    public async Task<bool> Join(string gameId, string playerId)
    {
        GameId = gameId;
        PlayerId = playerId;
        service.MetadataAdd(CallHeaders.GameId, gameId);
        service.MetadataAdd(CallHeaders.GamePlayerId, playerId);

        try
        {
            Open();
            if (await WaitForConnectionWithTimeout(ConnectionTimeoutMs))
            {
                _callback?.OnConnected();
                await Write(new() { JoinSession = new() });
                return true;
            }

            Close();
            if (!_isAbandoned)
                PlatformLog.Error("Failed to connect to game session!");
        }
        catch (Exception error)
        {
            Close();
            ReportJoinFailure(error);
        }

        return false;
    }

    /// <summary>Ends the stream. If it was still being read, the callback hears of it as a disconnection.</summary>
    public void Close()
    {
        _cancellation?.Cancel();
        _stream?.Dispose();
        _cancellation = null;
        _stream = null;
    }

    /// <summary>
    /// Closes a session that is no longer wanted. The callback hears nothing more: neither the messages that are already
    /// on their way nor the disconnection. A pending join gives false.
    /// </summary>
    public void Abandon()
    {
        Silence();
        Close();
    }

    /// <summary>Sends <see cref="ExitGame"/> and abandons the session. Completes or fails with that write.</summary>
    public Task Leave()
    {
        Silence();
        var exit = ExitGame();
        CloseAfterFarewell().Forget();
        return exit;
    }

    void Open()
    {
        _stream = client.JoinSession(service.NewStreamOptions());
        _cancellation = new CancellationTokenSource();

        // The reader keeps its own references, since Close drops the fields under it.
        var (responses, token) = (_stream.ResponseStream, _cancellation.Token);
        _reader = Task.Run(() => CheckAndReadMessage(responses, token));
    }

    async Task<bool> WaitForConnectionWithTimeout(int timeoutMs)
    {
        for (var waitedMs = 0; !_isConnected && !_isAbandoned && waitedMs < timeoutMs; waitedMs += ConnectionPollMs)
            await Wait.RealSeconds(ConnectionPollMs / 1000.0);

        return _isConnected;
    }

    void ReportJoinFailure(Exception error)
    {
        if (_isAbandoned)
            return;

        if (error is RpcException rpcError)
            service.CheckException(rpcError);
        else
            PlatformLog.Exception(error);
    }

    void Silence()
    {
        _isAbandoned = true;
        _callback = null;
    }

    // Closing resets the stream, and a server drops what it has not read yet. So it gets the chance to hang up first.
    async Task CloseAfterFarewell()
    {
        var endOfWrites = InTurn(requests => requests.CompleteAsync());
        var hangUp = Task.WhenAll(endOfWrites, _reader);
        await Task.WhenAny(hangUp, Wait.RealSeconds(FarewellSeconds));
        Close();
    }
}
