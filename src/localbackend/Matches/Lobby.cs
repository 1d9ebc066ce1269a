/*
 * Gathers queued players until the table is full or one of them has waited for waitForOthers, then
 * forms one match of everybody waiting, with bots in the empty seats. QueueAsync adds a ticket and
 * awaits its Answer, which is set when the ticket leaves _waiting, as a seat or as canceled. Both
 * lists are touched on the agenda only, and the private methods expect to be called there. A match
 * stays listed until it raises Closed, so OwnSeat still finds one that is over while SeatOf does
 * not.
 */
using Grpc.Core;
using Quipstrip.LocalBackend.Accounts;
using Quipstrip.LocalBackend.Content;
using Quipstrip.LocalBackend.Storage;
using Quipstrip.Server.Proto.MatchMaking;

namespace Quipstrip.LocalBackend.Matches;

/// <summary>Seats the players who wait together at one table, and knows the running matches.</summary>
sealed class Lobby(Agenda agenda, AccountStore accounts, Random random, TimeSpan waitForOthers)
{
    readonly List<Ticket> _waiting = [];
    readonly List<Match> _matches = [];

    /// <summary>The rules of the matches that are formed from now on.</summary>
    public MatchRules Rules { get; set; } = Economy.Rules.Match;

    public int WaitingPlayers => agenda.Run(() => _waiting.Count);

    public async Task<MatchMakingResponse> QueueAsync(string accountId, CancellationToken callEnded)
    {
        var ticket = new Ticket(accounts.With(accountId, Seat.For));
        agenda.Run(() =>
        {
            // An account waits at most once: its older call is answered as canceled, and a match
            // it still plays in loses it for good.
            Withdraw(accountId);
            if (Seated(accountId) is var (match, seat))
                match.Leave(seat);

            _waiting.Add(ticket);
            if (_waiting.Count == Rules.Seats)
                FormMatch();
            else
                agenda.After(waitForOthers, () => FormMatchFor(ticket));
        });

        // Registered after the ticket is queued, so a call that has already ended still finds it
        // and withdraws it. It goes by ticket, as the account may be waiting again under a newer
        // one.
        using var _ = callEnded.Register(() => agenda.Run(() => Withdraw(ticket)));
        return await ticket.Answer.Task;
    }

    public void Cancel(string accountId) => agenda.Run(() => Withdraw(accountId));

    /// <summary>The account's place in a match that is not over, if it has one.</summary>
    public (Match Match, Seat Seat)? SeatOf(string accountId) => agenda.Run(() => Seated(accountId));

    /// <summary>A match that is gone gets the same answer as somebody else's seat.</summary>
    public (Match Match, Seat Seat) OwnSeat(string accountId, string? matchId, string? seatId) => agenda.Run(() =>
        _matches.Find(match => match.Id == matchId) is { } match && match.SeatOf(accountId) is { } seat && seat.Id == seatId
            ? (match, seat)
            : throw new Refusal("This is not your seat", StatusCode.PermissionDenied));

    (Match, Seat)? Seated(string accountId) =>
        _matches.Find(match => !match.IsOver && match.SeatOf(accountId) is not null) is { } match
            ? (match, match.SeatOf(accountId)!)
            : null;

    void Withdraw(string accountId)
    {
        if (_waiting.Find(ticket => ticket.Seat.AccountId == accountId) is { } ticket)
            Withdraw(ticket);
    }

    void Withdraw(Ticket ticket)
    {
        // False once the ticket is answered; a second SetResult would throw.
        if (_waiting.Remove(ticket))
            ticket.Answer.SetResult(new() { Canceled = new() });
    }

    void FormMatchFor(Ticket ticket)
    {
        // The timer is not stopped when its ticket leaves the queue, so it may fire for one
        // already seated or withdrawn.
        if (_waiting.Contains(ticket))
            FormMatch();
    }

    void FormMatch()
    {
        var people = _waiting.ConvertAll(ticket => ticket.Seat);
        var match = new Match([.. people, .. Bots(people)], Rules, agenda, accounts, new Random(random.Next()));
        match.Closed += () => _matches.Remove(match);
        _matches.Add(match);
        match.AwaitPlayers();

        foreach (var ticket in _waiting)
            ticket.Answer.SetResult(new() { Success = new() { GameId = match.Id, GamePlayerId = ticket.Seat.Id } });
        _waiting.Clear();
    }

    // Bots bring the people's decks and play in the first one's league, but look like nobody at the table.
    IEnumerable<Seat> Bots(List<Seat> people)
    {
        // Zip stops at the shorter list, so both must have enough left: with 4 seats and 1 person,
        // 3 names and 3 avatars.
        var names = random.Shuffled(Economy.Rules.BotNames.Except(people.Select(seat => seat.Nickname)));
        var avatars = random.Shuffled(Catalogue.Avatars.Except(people.Select(seat => seat.Avatar)));
        Deck[] decks = [.. people.SelectMany(seat => seat.Decks).Distinct()];
        return names.Zip(avatars, (name, avatar) => Seat.ForBot(name, avatar, people[0].League, decks))
            .Take(Rules.Seats - people.Count);
    }

    sealed class Ticket(Seat seat)
    {
        public Seat Seat => seat;

        /// <summary>
        /// Keeps the awaiting calls from running on inside SetResult, in the middle of the agenda's
        /// work.
        /// </summary>
        public TaskCompletionSource<MatchMakingResponse> Answer { get; } =
            new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
