using Grpc.Core;
using Grpc.Net.Client;
using Quipstrip.Server.Proto.Gameplay;
using GameplayClient = Quipstrip.Server.Proto.Gameplay.GameplayService.GameplayServiceClient;

namespace Quipstrip.Game.Tests;

/// <summary>
/// The game's account on another device, which sits down in the game's own seat. It reaches the backend directly, so the
/// meddler and the link count the game's calls alone. Its time-outs play its moves.
/// </summary>
sealed class SecondDevice : IDisposable
{
    readonly GrpcChannel _channel;
    readonly AsyncDuplexStreamingCall<SessionInputStream, SessionOutputStream> _stream;
    readonly List<SessionOutputStream> _received = [];
    readonly Task _reading;

    SecondDevice(TestGame game)
    {
        var (match, seat) = game.Backend.Lobby.SeatOf(game.AccountId) ?? throw new InvalidOperationException("No seat to take.");
        var headers = new Metadata
        {
            { CallHeaders.ProtocolVersion, "1" },
            { CallHeaders.SessionToken, game.Backend.Credentials.OpenSession(game.AccountId) },
            { CallHeaders.GameId, match.Id },
            { CallHeaders.GamePlayerId, seat.Id },
        };
        _channel = GrpcChannel.ForAddress(game.Backend.GrpcAddress);
        _stream = new GameplayClient(_channel).JoinSession(headers);
        _reading = ReadAsync();
    }

    /// <summary>Whether the server has seated this device.</summary>
    public bool HasJoined => Has(message => message.JoinedSession is not null);

    public EndGameAction? Result => Latest(message => message.EndGame);

    /// <summary>Whether the stream has ended, by the server or by a break.</summary>
    public bool HasEnded => _reading.IsCompleted;

    public static SecondDevice TakeSeat(TestGame game)
    {
        var device = new SecondDevice(game);
        device._stream.RequestStream.WriteAsync(new() { JoinSession = new() }).Wait(TimeSpan.FromSeconds(10));
        return device;
    }

    public void Dispose()
    {
        _stream.Dispose();
        _channel.Dispose();
    }

    bool Has(Func<SessionOutputStream, bool> kind)
    {
        lock (_received)
            return _received.Any(kind);
    }

    T? Latest<T>(Func<SessionOutputStream, T?> kind) where T : class
    {
        lock (_received)
            return _received.Select(kind).LastOrDefault(found => found is not null);
    }

    async Task ReadAsync()
    {
        try
        {
            while (await _stream.ResponseStream.MoveNext())
            {
                lock (_received)
                    _received.Add(_stream.ResponseStream.Current);
            }
        }
        catch (Exception error) when (error is RpcException or ObjectDisposedException or OperationCanceledException)
        {
            // Ended by the disposal, or broken: either way it has ended.
        }
    }
}
