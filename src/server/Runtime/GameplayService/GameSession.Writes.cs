using Grpc.Core;
using Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.Server;

// A write changes nothing in State: only the server's messages do.
public sealed partial class GameSession
{
    Task _lastWrite = Task.CompletedTask;

    public Task GetGameState() => Write(new() { GetGameplayState = new() });

    public Task SelectCard(ulong cardId, bool swappedJudgeCard, bool isHint) => SelectCards([cardId], swappedJudgeCard, isHint);

    public Task SelectCards(ulong[] cardIds, bool swappedJudgeCard, bool isHint) =>
        Write(new() { SelectCard = new() { CardIds = { cardIds }, SwappedJudgeCard = swappedJudgeCard, IsHint = isHint } });

    public Task RequestRefreshHand() => Write(new() { RequestRefreshHand = new() });

    public Task AddSticker(ulong cardId, ulong stickerId) =>
        Write(new() { AddSticker = new() { CardId = cardId, StickerId = stickerId } });

    /// <summary>Tells the server that this client has finished revealing the offered comics.</summary>
    public Task FinishPhase3() => Write(new() { FinishPhase3 = new() });

    public Task ExitGame() => Write(new() { ExitGame = new() });

    public Task ChatMessage(string message) => Write(new() { ChatMessage = new() { Message = message } });

    Task Write(SessionInputStream message) => InTurn(requests => requests.WriteAsync(message));

    // A gRPC stream throws on a write begun while another is pending, and the match screen does not await its moves.
    Task InTurn(Func<IClientStreamWriter<SessionInputStream>, Task> write)
    {
        if (_stream?.RequestStream is not { } requests)
            return Task.FromException(new InvalidOperationException("The game session is not open."));

        return _lastWrite = After(_lastWrite);

        async Task After(Task previous)
        {
            // Not resuming on the main loop keeps a burst from costing a frame for each write.
            await previous.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            try
            {
                await write(requests).ConfigureAwait(false);
            }
            catch (IOException error)
            {
                // The library gives a broken connection its status only once the reader has met it.
                throw new RpcException(new Status(StatusCode.Unavailable, error.Message, error));
            }
        }
    }
}
