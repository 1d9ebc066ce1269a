/*
 * Checks the moves inside a match: who may play which cards, when a phase ends, and what stickers
 * and refreshes do. StartMatch gives a table whose first seats are people and whose first judge is
 * seat 0 unless told otherwise. Time passes only through the table's own helpers, so phase lengths
 * can be checked to the half second, and a seat's Log shows what the server has sent to that
 * player.
 */
namespace Quipstrip.LocalBackend.Tests;

public sealed class MoveTests : BackendTest
{
    /// <summary>
    /// New accounts own this sticker; the sticker test uses another one, which they don't own, as
    /// its counterpart.
    /// </summary>
    static readonly ulong OwnedSticker = Catalogue.IdOf("Sticker001");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_judge_puts_a_panel_after_or_before_the_dealt_one(bool swapped)
    {
        var table = await StartMatch(people: 2);
        var (dealt, own) = (table[0].Round!.FirstCardId, table[0].Hand[2]);
        await table[0].Select([own], swapped);

        var state = await table[1].FetchState();
        Assert.Equal(swapped, table[1].Received(message => message.SelectCard).Single().SwappedJudgeCard);
        // The state lists the panels in reading order, so a swapped choice takes the first place
        // and moves the dealt card to the second.
        Assert.Equal(swapped ? (own, dealt) : (dealt, own), (state.FirstCardId, state.SecondCardId));
        Assert.Equal((GamePhase.PlayersTurn, 40f), (state.Phase, state.RemainingPhaseSeconds));
    }

    [Fact]
    public async Task Moves_out_of_turn_or_with_foreign_cards_are_without_effect()
    {
        var table = await StartMatch(people: 3);
        var (judge, player, other) = (table[0], table[1], table[2]);
        // The judge is on turn here. The calls cover a player out of turn, a foreign card played
        // or hinted, two cards where one is due, and none at all.
        await Ignored(() => player.Select(player.Hand[..1]));
        await Ignored(() => judge.Select(player.Hand[..1]));
        await Ignored(() => judge.Select(player.Hand[..1], hint: true));
        await Ignored(() => judge.Select(judge.Hand[..2]));
        await Ignored(() => judge.Select([]));

        await judge.Play();
        await Ignored(() => judge.Select(judge.Hand[1..2]));
        await player.Select(player.Hand[..1]);
        await Ignored(() => player.Select(player.Hand[1..2]));
        // Stickers have no effect before the judging has begun.
        await Ignored(() => other.Stick(player.Hand[0], OwnedSticker));

        await table.PlayUntil(() => judge.IsJudging);
        await Ignored(() => player.Select(player.Hand[..1]));
        await Ignored(() => judge.Select(judge.Hand[1..2]));
        await judge.Select(player.Hand[..1]);
        await Ignored(() => judge.Select(other.Hand[..1]));

        async Task Ignored(Func<Task> move)
        {
            var before = await player.FetchState();
            var heard = player.Log.Count;
            await move();
            Assert.Equal(before, await player.FetchState());
            // The second FetchState adds one message of its own; a larger count would mean that
            // the move was announced to the player.
            Assert.Equal(heard + 1, player.Log.Count);
        }
    }

    [Fact]
    public async Task A_time_out_plays_the_hinted_card_and_otherwise_any()
    {
        var table = await StartMatch(people: 3);
        var (judge, hinting, idle) = (table[0], table[1], table[2]);
        await judge.Select(judge.Hand[4..5], hint: true);
        // The turn lasts 40 seconds: after 39.5 it must still run, and the last half second ends
        // it with the hinted card.
        await table.Wait(39.5);
        Assert.Equal(GamePhase.JudgeFirstTurn, judge.Phase);
        await table.Wait(0.5);
        Assert.Equal(judge.Hand[4], (await judge.FetchState()).SecondCardId);

        await hinting.Select(hinting.Hand[1..2], hint: true);
        // A later hint replaces the earlier one.
        await hinting.Select(hinting.Hand[5..6], hint: true);
        await table.Wait(40);
        Assert.Equal([hinting.Hand[5]], judge.Offers[hinting.Id]);
        Assert.Contains(Assert.Single(judge.Offers[idle.Id]), idle.Hand);

        await judge.Select(judge.Offers[idle.Id], hint: true);
        // Judging times out after 60 seconds, and the hinted offer wins the round.
        await table.Wait(60);
        Assert.Equal(idle.Id, judge.Log[^1].UpdateScore.PlayerId);
    }

    [Fact]
    public async Task Judging_ends_when_the_judge_has_picked_and_the_others_have_read_and_a_pause_follows()
    {
        var table = await StartMatch(people: 2);
        await table.PlayUntil(() => table[0].IsJudging);
        await table[0].Play();
        // The judge has picked, but the other player is still reading, so the round stays open.
        // Once the reveal is finished, the score follows within 3 seconds and the next judge a
        // second later.
        await table.Wait(30);
        Assert.True(table[0].IsJudging);

        await table[1].FinishReveal();
        await table.Wait(3);
        Assert.NotNull(table[0].Log[^1].UpdateScore);
        await table.Wait(1);
        Assert.True(table[1].IsJudge);
    }

    [Fact]
    public async Task A_bot_judge_holds_its_verdict_while_a_person_is_reading()
    {
        // Seat 1 is a bot here, as only one person plays.
        var table = await StartMatch(people: 1, firstJudge: 1);
        await table.PlayUntil(() => table[0].IsJudging);
        var choices = table[0].Received(message => message.SelectCard).Count();
        await table.Wait(30);
        Assert.Equal(choices, table[0].Received(message => message.SelectCard).Count());
        // The waiting bots still give stickers, which shows that the match goes on and only the
        // verdict is held back.
        Assert.NotEmpty(table[0].Received(message => message.AddSticker));

        await table[0].FinishReveal();
        await table.Wait(2);
        Assert.NotNull(table[0].Log[^1].UpdateScore);
    }

    [Fact]
    public async Task Each_player_gives_one_owned_sticker_to_each_comic_of_another()
    {
        var table = await StartMatch(people: 3, red: true);
        await table.PlayUntil(() => table[0].IsJudging);
        // In this red round an offer has two cards, which together count as one comic.
        var pair = table[0].Offers[table[1].Id];

        await table[1].Stick(pair[0], OwnedSticker);
        await table[2].Stick(pair[0], Catalogue.IdOf("Sticker099"));
        await table[2].Stick(pair[0], OwnedSticker);
        await table[2].Stick(pair[1], OwnedSticker);
        await table[0].Stick(pair[1], OwnedSticker);

        await table.CatchUp();
        // Of five attempts two count. Seat 1 can't reward its own comic, and seat 2 fails with a
        // sticker it doesn't own, succeeds on the first card, and is ignored on the second card of
        // the same comic. The judge's sticker then raises the count to 2.
        Assert.Equal(
            [(table[2].Id, OwnedSticker, 1u), (table[0].Id, OwnedSticker, 2u)],
            table[1].Received(message => message.AddSticker).Select(s => (s.GiverPlayerId, s.StickerId, s.StickersCollected)));
    }

    /// <summary>
    /// A refresh costs 5 coins. Seat 0 is the judge and on turn, seat 1 is not. A refused refresh
    /// repeats the 7 old cards and takes nothing, a paid one replaces all 7.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(0, 4, false)]
    [InlineData(1, 5, false)]
    public async Task A_refresh_is_always_answered_but_deals_only_to_a_paying_player_on_turn(int seat, uint coins, bool dealt)
    {
        var player = (await StartMatch(people: 2))[seat];
        player.Caller.Arrange(account => account.Data.Coins = coins);
        var before = player.Hand;
        await player.RefreshHand();

        Assert.Equal(7, player.Log[^1].RefreshHand.CardIds.Count);
        Assert.Equal(dealt ? 0 : 7, player.Hand.Intersect(before).Count());
        Assert.Equal(dealt ? 0 : coins, (await player.Caller.Details()).Coins);
    }
}
