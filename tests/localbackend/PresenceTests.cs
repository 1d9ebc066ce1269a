/*
 * Checks what happens when players queue, join, lose their connection, leave or come back. Tests
 * either talk to the matchmaking service directly or form a table and work with its seats, then
 * look at the Lobby and the Match on the server side. The server notices calls and closed
 * connections in its own time, so Eventually waits for that before the Clock is advanced or a
 * result is checked. Table helpers count on the seats in Present, so a player who is gone for good
 * is removed from it.
 */
using Quipstrip.LocalBackend.Matches;
using Quipstrip.Server.Proto.MatchMaking;

namespace Quipstrip.LocalBackend.Tests;

public sealed class PresenceTests : BackendTest
{
    [Fact]
    public async Task Cancelling_answers_the_pending_call_and_hanging_up_leaves_the_queue()
    {
        var player = await NewPlayer();
        // The call is left open, since it is answered only by a match or a cancellation. Waiting
        // for the queue to show it keeps the cancellation from overtaking it.
        var pending = player.Matchmaking.QueueForGameAsync(new());
        await Eventually(() => Host.Lobby.WaitingPlayers == 1);
        await player.Matchmaking.CancelWaitingForGameAsync(new());
        Assert.Equal(MatchMakingResponse.ResultOneofCase.Canceled, (await pending).ResultCase);

        // Disposing a call that is still open hangs up on the server.
        using (player.Matchmaking.QueueForGameAsync(new()))
            await Eventually(() => Host.Lobby.WaitingPlayers == 1);
        await Eventually(() => Host.Lobby.WaitingPlayers == 0);
        // Had the player stayed in the queue, this wait would have led to a seat.
        Clock.Advance(BackendOptions.ShortWait);
        Assert.Null(Host.Lobby.SeatOf(player.Id));
    }

    [Fact]
    public async Task Queueing_twice_takes_one_seat()
    {
        var player = await NewPlayer();
        var first = player.Matchmaking.QueueForGameAsync(new());
        await Eventually(() => Host.Lobby.WaitingPlayers == 1);
        var second = player.Queue();
        // The second call takes the place of the first, which is answered as cancelled instead of
        // being left open.
        Assert.NotNull((await first).Canceled);

        Clock.Advance(BackendOptions.ShortWait);
        await second;
        Assert.Single(Host.Lobby.SeatOf(player.Id)!.Value.Match.Seats, seat => !seat.IsBot);
    }

    [Fact]
    public async Task A_player_can_join_only_their_own_seat()
    {
        var table = await FormTable(await NewPlayer(), await NewPlayer());
        // In turn: another person's seat, a bot's seat, an unknown match, and a caller who has no
        // seat in this match.
        SeatClient[] intruders =
        [
            new(table[0].Caller, table.Match.Id, table[1].Id),
            new(table[0].Caller, table.Match.Id, table.Match.Seats[3].Id),
            new(table[0].Caller, "no such match", table[0].Id),
            new(await NewPlayer(), table.Match.Id, table[0].Id),
        ];
        foreach (var intruder in intruders)
            await AssertFails(StatusCode.PermissionDenied, intruder.Join);
        // A caller without a session is turned away earlier, with a different status.
        await AssertFails(StatusCode.Unauthenticated, new SeatClient(Stranger(), table.Match.Id, table[0].Id).Join);
    }

    [Fact]
    public async Task A_player_who_was_cut_off_finds_the_match_again_and_finishes_it()
    {
        var table = await StartMatch(people: 2);
        var player = table[1];
        await table.PlayUntil(() => player.Phase == GamePhase.PlayersTurn);
        player.Drop();
        Clock.Advance(TimeSpan.FromSeconds(10));

        var running = await player.Caller.Account.GetPlayerGameplaySessionIdAsync(new());
        Assert.Equal((player.MatchId, player.Id), (running.GameplaySessionId, running.GameplayPlayerId));
        await player.Join();
        Assert.Equal(GamePhase.PlayersTurn, player.Log[^1].JoinedSession.Phase);

        var state = await player.FetchState();
        // The turn went on during the 10 seconds of absence, which leaves 30 of its 40.
        Assert.Equal(30f, state.RemainingPhaseSeconds);
        // Seat 0 is the judge and seat 1 the returning player, who hasn't played yet; the bots in
        // the other two seats have.
        Assert.Equal([0, 0, 1, 1], state.Players.Select(seat => seat.SelectedCardIds.Count));
        Assert.Equal(player.Hand, state.Players[1].HandCardIds);
        await table.PlayToEnd();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Nobody_waits_for_the_reveal_of_a_player_who_dropped_out_or_rebuilt_the_table(bool rejoined)
    {
        var table = await StartMatch(people: 2);
        await table.PlayUntil(() => table[0].IsJudging);
        await table[0].Play();
        await table.Wait(10);

        if (rejoined)
        {
            var returning = new SeatClient(table[1].Caller, table.Match.Id, table[1].Id);
            await returning.Join();
            await returning.FetchState();
            // Joining again from a new client ends the old stream, which then reads as null. The
            // returning player has lost the reveal, so the judging no longer waits for it.
            Assert.Null(await table[1].Read());
        }
        else
        {
            table[1].Drop();
            await Eventually(() => table.Match.Seats[1].Stream is null);
        }

        // No more time is added here: the 10 seconds already waited are enough once nobody is
        // reading.
        await table[0].CatchUp();
        Assert.NotNull(table[0].Log[^1].UpdateScore);
    }

    [Fact]
    public async Task A_player_who_missed_the_end_is_paid_once_and_gets_the_results_on_return()
    {
        var table = await StartMatch(people: 2);
        var absent = table[1];
        absent.Drop();
        table.Present.Remove(absent);
        await table.PlayToEnd();

        await absent.Join();
        await absent.FetchState();
        // An account starts with 100 coins. The payment was made without the player, and joining
        // again to see the results must not repeat it.
        Assert.Equal(100 + absent.Log[^1].EndGame.Coins, (await absent.Caller.Details()).Coins);

        // Two minutes later the finished match no longer lets its players in.
        Clock.Advance(TimeSpan.FromMinutes(2));
        await AssertFails(StatusCode.PermissionDenied, absent.Join);
    }

    [Fact]
    public async Task A_bot_plays_on_for_a_judge_who_leaves_and_the_leaver_earns_nothing()
    {
        var table = await StartMatch(people: 2);
        var leaver = table[0];
        await leaver.Exit();
        table.Present.Remove(leaver);
        await Eventually(() => Host.Lobby.SeatOf(leaver.Caller.Id) is null);

        // Five seconds are far less than the judge's 40, so the phase can only have moved on
        // because a bot played.
        await table.Wait(5);
        Assert.Equal(GamePhase.PlayersTurn, table[1].Phase);
        await AssertFails(StatusCode.PermissionDenied, leaver.Join);
        await table.PlayToEnd();
        Assert.Equal(0u, (await leaver.Caller.Details()).GamesPlayed);
    }

    [Fact]
    public async Task The_match_opens_without_a_player_who_never_joins()
    {
        var table = await FormTable(await NewPlayer(), await NewPlayer());
        table.Present.Remove(table[1]);
        await table.Open();

        // The player who never joined loses the seat, and the match can be played to its end
        // without them.
        Assert.Null(Host.Lobby.SeatOf(table[1].Caller.Id));
        await table.PlayToEnd();
    }

    [Fact]
    public async Task Queueing_anew_abandons_the_running_match()
    {
        var abandoned = await StartMatch(people: 1);
        var next = await FormTable(abandoned[0].Caller);

        // One player can't sit in two matches: the old one, left without people, is over by the
        // time the new one forms.
        Assert.True(abandoned.Match.IsOver);
        Assert.NotEqual(abandoned.Match.Id, next.Match.Id);
    }

    [Fact]
    public async Task Stopping_the_backend_breaks_the_stream_in_a_way_that_the_game_tries_to_mend()
    {
        var table = await StartMatch(people: 1);
        await Host.DisposeAsync();
        // The open stream must fail with Unavailable, not end normally as it does when another
        // client takes over the seat.
        await AssertFails(StatusCode.Unavailable, table[0].Read);
    }
}
