using Grpc.Core;
using Quipstrip.Server.Proto.Gameplay;
using Case = Quipstrip.Server.Proto.Gameplay.SessionOutputStream.OutputOneofCase;

namespace Quipstrip.Server;

// Runs off the main thread, so it touches nothing but the connected flag and the dispatcher.
public sealed partial class GameSession
{
    async Task CheckAndReadMessage(IAsyncStreamReader<SessionOutputStream> responses, CancellationToken token)
    {
        try
        {
            while (await responses.MoveNext(token))
                HandleResponseMessage(responses.Current);

            HandleEndedByServer();
        }
        catch (RpcException error)
        {
            HandleStreamError(error);
        }
        catch (Exception error) when (error is ObjectDisposedException or OperationCanceledException)
        {
            // A call or a channel that is disposed in the middle of a read does not always get to turn that into a status.
            HandleStreamError(new RpcException(Status.DefaultCancelled));
        }
        catch (Exception error)
        {
            PlatformLog.Exception(error);
            HandleDisconnect();
        }
    }

    void HandleResponseMessage(SessionOutputStream message)
    {
        if (message.OutputCase == Case.Connected)
            _isConnected = true;
        else if (HandlerOf(message) is { } handler)
            service.MainThreadDispatcher.Enqueue(handler);
    }

    Action? HandlerOf(SessionOutputStream message) => message.OutputCase switch
    {
        Case.JoinedSession => () => HandleJoinedSession(message.JoinedSession),
        Case.GameplayState => () => HandleGameplayState(message.GameplayState),
        Case.EndGamePhase => () => HandleEndGamePhase(message.EndGamePhase),
        Case.StartRound => () => HandleStartRound(message.StartRound),
        Case.SelectCard => () => HandleSelectCard(message.SelectCard),
        Case.UpdateScore => () => HandleUpdateScore(message.UpdateScore),
        Case.RefreshHand => () => HandleRefreshHand(message.RefreshHand),
        Case.EndGame => () => _callback?.OnEndGame(message.EndGame.ToRecord()),
        Case.AddSticker => () => HandleAddSticker(message.AddSticker),
        Case.ChatMessage => () => _callback?.OnChatMessage(message.ChatMessage.PlayerId, message.ChatMessage.Message),
        _ => null,
    };

    void HandleStreamError(RpcException error)
    {
        if (error.StatusCode == StatusCode.OK)
        {
            HandleEndedByServer();
            return;
        }

        // A status that no server of ours sends for a stream is worth an error, yet the stream is just as gone.
        if (DisconnectReason(error.StatusCode) is { } reason)
            PlatformLog.Info(reason);
        else
            PlatformLog.Error($"The match stream ended with {error.StatusCode}: {error.Status.Detail}");

        if (error.StatusCode == StatusCode.InvalidArgument)
            service.MainThreadDispatcher.Enqueue(() => service.CheckException(error));

        HandleDisconnect();
    }

    void HandleDisconnect() => service.MainThreadDispatcher.Enqueue(() => _callback?.OnDisconnected());

    // A match's end event is queued ahead of this, and a client that has taken its results has let the session go by then.
    void HandleEndedByServer()
    {
        PlatformLog.Info("The server ended the match stream.");
        service.MainThreadDispatcher.Enqueue(() => _callback?.OnEndedByServer());
    }

    static string? DisconnectReason(StatusCode status) => status switch
    {
        StatusCode.Cancelled => "Connection was canceled!",
        StatusCode.Unknown => "Unknown error!",
        StatusCode.InvalidArgument => "Invalid argument!",
        StatusCode.DeadlineExceeded => "Deadline exceeded!",
        StatusCode.PermissionDenied => "Permission denied!",
        StatusCode.Aborted => "Aborted!",
        StatusCode.Internal => "Internal error!",
        StatusCode.Unavailable => "Service is unavailable!",
        StatusCode.Unauthenticated => "Unauthenticated!",
        _ => null,
    };
}
