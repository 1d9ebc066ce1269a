/*
 * Plays one seat over its match stream and rebuilds the state of the match from the messages. Join
 * opens the stream; after that each action goes through Send, which writes a message and then
 * reads until an echo proves that the answers have arrived. Note files each message read and
 * updates Hand, Round, Phase and Offers, on which Play bases its moves. Nothing is read in the
 * background, so the state is only as fresh as the last CatchUp.
 */
namespace Quipstrip.LocalBackend.Tests.Support;

/// <summary>One player's match stream, and what they know of the match from it.</summary>
sealed class SeatClient(Caller caller, string matchId, string id)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    AsyncDuplexStreamingCall<SessionInputStream, SessionOutputStream> _call = null!;

    public Caller Caller => caller;
    public string MatchId => matchId;
    public string Id => id;

    /// <summary>Every message received, except chat.</summary>
    public List<SessionOutputStream> Log { get; } = [];
    public ulong[] Hand { get; private set; } = [];
    public GamePhase Phase { get; private set; }
    public StartRoundAction? Round { get; private set; }
    public Dictionary<string, ulong[]> Offers { get; } = [];
    public EndGameAction? Result => Log.LastOrDefault(message => message.EndGame is not null)?.EndGame;

    public bool IsJudge => Round?.JudgeId == id;
    /// <summary>
    /// Tells the phase, not the role: it is true for the whole table while the judge chooses.
    /// </summary>
    public bool IsJudging => Phase is GamePhase.JudgeSecondTurn or GamePhase.RedCardJudgeSecondTurn;

    public IEnumerable<T> Received<T>(Func<SessionOutputStream, T?> kind) => Log.Select(kind).OfType<T>();

    public async Task Join()
    {
        // Set before the call is opened, because a stream sends its headers once, at the start.
        // Joining again replaces the stream but keeps the Log.
        caller.Headers["qs-gameplay-session-token"] = matchId;
        caller.Headers["qs-gameplay-session-player-id"] = id;
        _call = new GameplayService.GameplayServiceClient(caller.Invoker).JoinSession();
        Note((await Read())!);
        await Send(new() { JoinSession = new() });
    }

    /// <summary>
    /// Breaks the connection without a word, whereas Exit tells the server that the player leaves.
    /// </summary>
    public void Drop() => _call.Dispose();

    public Task Exit() => _call.RequestStream.WriteAsync(new() { ExitGame = new() });

    public Task Select(ulong[] cards, bool swapped = false, bool hint = false) =>
        Send(new() { SelectCard = new() { CardIds = { cards }, SwappedJudgeCard = swapped, IsHint = hint } });

    public Task Stick(ulong card, ulong sticker) => Send(new() { AddSticker = new() { CardId = card, StickerId = sticker } });

    public Task FinishReveal() => Send(new() { FinishPhase3 = new() });

    public Task RefreshHand() => Send(new() { RequestRefreshHand = new() });

    public async Task<GameState> FetchState()
    {
        await Send(new() { GetGameplayState = new() });
        return Received(message => message.GameplayState).Last().State;
    }

    /// <summary>Makes the move that is due, if any: the first cards of the hand, or the first comic.</summary>
    public Task Play() => (Phase, IsJudge) switch
    {
        (GamePhase.JudgeFirstTurn, true) => Select(Hand[..1]),
        (GamePhase.PlayersTurn, false) when !Offers.ContainsKey(id) => Select(Hand[..1]),
        (GamePhase.RedCardPlayersTurn, false) when !Offers.ContainsKey(id) => Select(Hand[..2]),
        (_, true) when IsJudging => Select(Offers.Values.First()),
        (_, false) when IsJudging => FinishReveal(),
        _ => Task.CompletedTask,
    };

    /// <summary>Reads all that has been sent so far, by waiting for the echo of a chat message.</summary>
    public async Task CatchUp()
    {
        await _call.RequestStream.WriteAsync(new() { ChatMessage = new() { Message = "Caught up?" } });
        // The pattern matches null as well, so a stream that has ended throws here and fails the
        // test. Chat from other players does not stop the loop.
        while (await Read() is var message && message!.ChatMessage?.PlayerId != id)
            Note(message);
    }

    /// <summary>The next message, or none when the stream has ended cleanly.</summary>
    public async Task<SessionOutputStream?> Read() =>
        await _call.ResponseStream.MoveNext().WaitAsync(Patience) ? _call.ResponseStream.Current : null;

    /// <summary>
    /// Answers sent before the echo are in the Log when this returns, so a caller can check the
    /// effect at once.
    /// </summary>
    async Task Send(SessionInputStream message)
    {
        await _call.RequestStream.WriteAsync(message);
        await CatchUp();
    }

    void Note(SessionOutputStream message)
    {
        if (message.ChatMessage is null)
            Log.Add(message);

        switch (message)
        {
            case { RefreshHand: { } hand }:
                Hand = [.. hand.CardIds];
                break;
            case { StartRound: { } round }:
                Round = round;
                // A third card marks a red round, which has no first turn for the judge and starts
                // with the players.
                Phase = round.ThirdCardId == 0 ? GamePhase.JudgeFirstTurn : GamePhase.RedCardPlayersTurn;
                Offers.Clear();
                break;
            // The judge's own selections arrive as the same message but in other phases, and must
            // not count as offers.
            case { SelectCard: { IsHint: false } offer } when Phase is GamePhase.PlayersTurn or GamePhase.RedCardPlayersTurn:
                Offers[offer.PlayerId] = [.. offer.CardIds];
                break;
            case { EndGamePhase: not null }:
                // Relies on the enum's order, in which PlayersTurn and then JudgeSecondTurn follow
                // JudgeFirstTurn. After the judging no phase is running until the next StartRound.
                Phase = IsJudging ? GamePhase.GameNotStarted : Phase + 1;
                break;
        }
    }
}
