using System.Threading.Channels;
using Google.Protobuf;
using Grpc.Core;
using Quipstrip.LocalBackend.Matches;
using Quipstrip.LocalBackend.Storage;
using Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.LocalBackend.Services;

/// <summary>Connects a stream to its seat. The match writes to a queue, so it never waits for a player's network.</summary>
sealed class GameplayEndpoint(Credentials credentials, Lobby lobby, Agenda agenda) : GameplayService.GameplayServiceBase
{
    public override async Task JoinSession(
        IAsyncStreamReader<SessionInputStream> requestStream,
        IServerStreamWriter<SessionOutputStream> responseStream,
        ServerCallContext context)
    {
        var (match, seat) = lobby.OwnSeat(credentials.Caller(context), context.MatchId, context.SeatId);
        var outbox = Channel.CreateUnbounded<SessionOutputStream>(new() { SingleReader = true });
        outbox.Writer.TryWrite(new() { Connected = new() });

        using var ended = CancellationTokenSource.CreateLinkedTokenSource(context.CancellationToken);
        await Task.WhenAll(RunUntilEnded(ReadAsync), RunUntilEnded(WriteAsync));

        async Task ReadAsync()
        {
            await foreach (var message in requestStream.ReadAllAsync(ended.Token))
                agenda.Run(() => match.Receive(seat, outbox, message));
        }

        async Task WriteAsync()
        {
            await foreach (var message in outbox.Reader.ReadAllAsync(ended.Token))
                await responseStream.WriteAsync(message);
        }

        // Whichever direction ends first takes the other with it.
        async Task RunUntilEnded(Func<Task> direction)
        {
            try
            {
                await direction();
            }
            catch (Exception error) when (error is OperationCanceledException or IOException or InvalidProtocolBufferException)
            {
                // A broken connection is an everyday way for a stream to end.
            }
            finally
            {
                agenda.Run(() => match.Disconnect(seat, outbox));
                await ended.CancelAsync();
            }
        }
    }
}
