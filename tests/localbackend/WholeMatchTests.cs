/*
 * Plays matches through the real stream and compares what the players are told with what the host
 * and their accounts hold. Some tests let Play make all the moves, others stop at a chosen phase
 * with PlayUntil and make the deciding selection themselves. Setting NextJudge and the lobby's
 * rules fixes who judges and which rounds are red. AssertStory checks a whole log against the
 * order of messages that a match must follow.
 */
using static Quipstrip.Server.Proto.Gameplay.SessionOutputStream.OutputOneofCase;

namespace Quipstrip.LocalBackend.Tests;

public sealed class WholeMatchTests : BackendTest
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(2, 5)]
    [InlineData(4, 6)]
    public async Task A_match_runs_in_the_order_that_the_game_expects_and_pays_what_it_reports(int people, int seed)
    {
        // Comes before any player is created, because callers belong to the host that was running
        // when they were made.
        await Restart(seed);
        var table = await FormTable(await Task.WhenAll(Enumerable.Range(0, people).Select(_ => NewPlayer())));
        await table.Open();
        await table.PlayToEnd();

        foreach (var person in table.Present)
        {
            AssertStory(person.Log);

            var result = person.Result!;
            var lastScore = person.Received(message => message.UpdateScore).Last();
            // Two points win, so the last score message must show 2 and name the winner.
            Assert.Equal((2, lastScore.PlayerId == person.Id), (lastScore.Score, result.Won));
            // The rows shown to the player have to add up to the total, with no hidden part.
            var shownRows = result.XpForPlaying + result.XpForWinning + result.XpFromStickers + result.XpFromTiebreakerJudge;
            Assert.Equal(result.XpTotal, shownRows);
            var details = await person.Caller.Details();
            // These are new accounts, so what they hold now is what this match paid, plus the 100
            // coins they started with.
            Assert.Equal((result.XpTotal, result.SeasonPassXpTotal), (details.Xp, details.SeasonPassXp));
            Assert.Equal(100 + result.Coins, details.Coins);
            Assert.Equal((1u, result.Won ? 1u : 0), (details.GamesPlayed, details.GamesWon));
            var stickers = person.Received(message => message.AddSticker).Count(sticker => sticker.PlayerId == person.Id);
            Assert.Equal(stickers, (int)details.StickersCollected);
            Assert.Equal(result.Coins, (await person.Caller.Reward(NotificationRewardSourceType.NrstAdReward)).Coins);
            Assert.Empty((await person.Caller.Account.GetPlayerGameplaySessionIdAsync(new())).GameplaySessionId);
        }
    }

    [Fact]
    public async Task Two_people_play_each_kind_of_round_through_a_time_out_and_a_rejoin_to_the_end()
    {
        // Round one is ordinary and the later ones are red, without any chance involved.
        Host.Lobby.Rules = Host.Lobby.Rules with { EarliestRedRound = 2, RedRoundChance = 1 };
        var table = await FormTable(await NewPlayer("Ann"), await NewPlayer("Bob"));
        var (ann, bob) = (table[0], table[1]);
        var (firstBot, secondBot) = (table.Match.Seats[2].Id, table.Match.Seats[3].Id);
        table.Match.NextJudge = 0;
        await table.Open();

        // An ordinary round: Bob is away when the time runs out, which plays the card that he had hinted.
        await ann.Select(ann.Hand[..1], swapped: true);
        // The fifth card, because Play and its like would take the first: the offer can then come
        // only from the hint.
        var hinted = bob.Hand[4];
        await bob.Select([hinted], hint: true);
        bob.Drop();
        // Bob's stream is closed, so reading it would throw. The wait below makes sure that the
        // server has noticed before the clock moves.
        table.Present.Remove(bob);
        await Eventually(() => table.Match.Seats[1].Stream is null);
        await table.WaitUntil(() => ann.IsJudging);
        Assert.Equal([hinted], ann.Offers[bob.Id]);

        await bob.Join();
        Assert.Equal([hinted], (await bob.FetchState()).Players[1].SelectedCardIds);
        table.Present.Add(bob);
        await ann.Select(ann.Offers[bob.Id]);
        await table.PlayUntil(() => ann.Log[^1].UpdateScore is not null);

        // Two red rounds, in which a bot scores each time.
        await table.PlayUntil(() => bob.IsJudge && bob.IsJudging);
        await bob.Select(bob.Offers[firstBot]);
        await table.PlayUntil(() => bob.Log[^1].UpdateScore is not null);
        // The turn would pass on to a bot; this gives the third round to Ann. Bob and the two bots
        // then have a point each and she has none.
        table.Match.NextJudge = 0;
        await table.PlayUntil(() => ann.IsJudge && ann.IsJudging);
        await ann.Select(ann.Offers[secondBot]);

        // Everybody but Ann is a point from winning, so she judges the tiebreaker although it is not her turn.
        await table.PlayUntil(() => ann.Received(message => message.StartRound).Count() == 4 && ann.IsJudging);
        await ann.Select(ann.Offers[bob.Id]);
        await table.PlayToEnd();

        var rounds = ann.Received(message => message.StartRound).ToList();
        Assert.Equal([ann.Id, bob.Id, ann.Id, ann.Id], rounds.Select(round => round.JudgeId));
        Assert.Equal([false, true, true, true], rounds.Select(round => round.ThirdCardId != 0));
        AssertStory(ann.Log);
        // Starts at the last Connected, which belongs to the rejoin.
        var returned = bob.Log.FindLastIndex(message => message.Connected is not null);
        SessionOutputStream.OutputOneofCase[] rejoin = [Connected, JoinedSession, GameplayState];
        Assert.Equal(rejoin, bob.Log[returned..(returned + 3)].Select(message => message.OutputCase));
        // One state came at the opening and one was asked for by FetchState, so rejoining alone
        // does not send any.
        Assert.Equal(2, bob.Received(message => message.GameplayState).Count());

        Assert.Equal((false, true), (ann.Result!.Won, bob.Result!.Won));
        Assert.Equal((10u, 0u), (ann.Result.XpFromTiebreakerJudge, bob.Result.XpFromTiebreakerJudge));
        foreach (var person in table.Present)
            Assert.Equal(person.Result!.XpTotal, (await person.Caller.Details()).Xp);
    }

    [Fact]
    public async Task The_opening_state_shows_a_full_table_and_later_ones_only_the_own_hand()
    {
        var table = await StartMatch(people: 2);

        var opening = table[0].Received(message => message.GameplayState).Single().State;
        Assert.Equal(4, opening.Players.DistinctBy(player => player.Nickname).Count());
        Assert.Equal(["Seat 0", "Seat 1"], opening.Players.Take(2).Select(player => player.Nickname));

        var state = await table[1].FetchState();
        // Seat 1 asked, so seven cards show there and the other hands are empty.
        Assert.Equal([0, 7, 0, 0], state.Players.Select(player => player.HandCardIds.Count));
        Assert.Equal(table[1].Hand, state.Players[1].HandCardIds);
    }

    [Fact]
    public async Task A_red_round_deals_an_ending_and_the_winning_pair_keeps_its_order()
    {
        var table = await StartMatch(people: 2, red: true);
        var (judge, player) = (table[0], table[1]);
        Assert.Equal(0ul, judge.Round!.FirstCardId);
        // The third card has to come from the ids after the first 300 of the deck's 351, which are
        // the endings.
        Assert.Contains(judge.Round.ThirdCardId, Catalogue.NumberedIds("Base Deck", 351)[300..]);

        // Taken against the order of the hand, so that sorting the pair anywhere would show.
        ulong[] pair = [player.Hand[3], player.Hand[1]];
        // One card is too few and the same card twice is no pair. Both are ignored without ending
        // the stream, and the player may still offer.
        await player.Select(pair[..1]);
        await player.Select([pair[0], pair[0]]);
        Assert.Empty(player.Offers);
        await player.Select(pair);
        await table.WaitUntil(() => judge.IsJudging);

        // First a mix of two players' cards, then the right pair the wrong way round. The state
        // must show the pair as it was offered, not as the judge named it.
        await judge.Select([pair[0], judge.Offers.First(offer => offer.Key != player.Id).Value[1]]);
        await judge.Select([pair[1], pair[0]]);
        var state = await judge.FetchState();
        Assert.Equal([.. pair, judge.Round.ThirdCardId], new[] { state.FirstCardId, state.SecondCardId, state.ThirdCardId });
        await table.PlayUntil(() => judge.Log[^1].UpdateScore is not null);
        Assert.Equal(player.Id, judge.Log[^1].UpdateScore.PlayerId);
    }

    [Fact]
    public async Task The_only_player_without_a_point_judges_the_tiebreaker_out_of_turn()
    {
        var table = await StartMatch(people: 4);
        // Seats 1, 3 and 0 get a point each, which leaves seat 2 with none. Seat 2 judged the
        // third round, so by turn the fourth would go to seat 3.
        foreach (var (judge, winner) in new[] { (0, 1), (1, 3), (2, 0) })
        {
            // The goal is tested before each move, so Play does not choose in the judge's place.
            await table.PlayUntil(() => table[judge].IsJudge && table[judge].IsJudging);
            await table[judge].Select(table[judge].Offers[table[winner].Id]);
        }

        await table.PlayUntil(() => table[0].Received(message => message.StartRound).Count() == 4);
        Assert.True(table[2].IsJudge);
        await table.PlayToEnd();
        Assert.Equal([0u, 0, 10, 0], table.Present.Select(person => person.Result!.XpFromTiebreakerJudge));
        // Seat 2 lost, so these 10 for judging the tiebreaker are its whole season experience.
        Assert.Equal(10u, table[2].Result!.SeasonPassXpTotal);
    }

    [Fact]
    public async Task Hands_come_from_the_owned_cards_of_the_selected_decks_at_their_tiers()
    {
        var player = await NewPlayer();
        player.Arrange(account =>
        {
            account.Give(new() { Deck = "brawl" });
            account.Give(new() { Deck = "clinic_woes" });
            account.Collection.Deselect(Catalogue.IdOf("clinic_woes"));
            foreach (var card in account.Data.Cards.Values)
                card.Tier = 2;
        });
        var table = await FormTable(player);
        table.Match.NextJudge = 0;
        await table.Open();
        // Fifteen refreshes at 5 coins cost 75 of the 100 that a new player has. They draw enough
        // cards for both selected decks to turn up, while the deselected one must stay away.
        for (var refresh = 0; refresh < 15; refresh++)
            await table[0].RefreshHand();

        var hands = table[0].Received(message => message.RefreshHand).ToList();
        Assert.All(hands.SelectMany(hand => hand.CardTiers), tier => Assert.Equal(2u, tier));
        var decks = hands.SelectMany(hand => hand.CardIds).Select(card => Catalogue.DeckOfCard(card)!.Name);
        Assert.Equal(["base_deck", "brawl"], decks.Distinct().Order());
    }

    [Fact]
    public async Task No_card_comes_twice_and_the_match_can_end_however_often_a_rich_player_refreshes()
    {
        var table = await StartMatch(people: 1);
        var player = table[0];
        // A hundred refreshes would cost 500, so running out of coins cannot be what stops them.
        player.Caller.Arrange(account => account.Data.Coins = 1000);
        for (var refresh = 0; refresh < 100; refresh++)
            await player.RefreshHand();

        // Equal hands count once, and the first was dealt free. With 11 different hands, 10
        // refreshes were paid and 950 coins remain. The list is taken before play goes on, as
        // later rounds send hands that still hold old cards.
        var hands = player.Received(message => message.RefreshHand).Distinct().ToList();
        Assert.Equal(1000 - 5 * (hands.Count - 1), (int)(await player.Caller.Details()).Coins);
        await table.PlayToEnd();

        // An offered card has left the hand, so both places are counted.
        var heldByBots = table.Match.Seats.Where(seat => seat.IsBot).SelectMany(seat => seat.Hand.Concat(seat.Offer));
        var dealt = player.Received(message => message.StartRound).Select(round => round.FirstCardId);
        Assert.Distinct(hands.SelectMany(hand => hand.CardIds).Concat(dealt).Concat(heldByBots));
    }

    /// <summary>Checks the order of the messages, on which the game relies. Stickers and hints may come at any time.</summary>
    static void AssertStory(List<SessionOutputStream> log)
    {
        var story = log.Where(message => message is { AddSticker: null, SelectCard: null or { IsHint: false } });
        var told = string.Join(" ", story.Select(message => message.OutputCase));
        const string Choice = "SelectCard EndGamePhase ";
        // The optional choice is the judge's first card, which a red round lacks. Three players
        // then select, the phase ends, and the judge's choice ends the last phase.
        const string Round = $"RefreshHand StartRound ({Choice})?SelectCard SelectCard {Choice}{Choice}UpdateScore ";
        // Two points take at least two rounds. After three without a winner, three seats have one
        // point each and the fourth judges, so round four must give somebody the second.
        Assert.Matches($"^Connected JoinedSession GameplayState ({Round}){{2,4}}EndGame$", told);
        var hands = log.Select(message => message.RefreshHand).OfType<RefreshHandAction>();
        // A hand message carries one tier for each of its seven cards.
        Assert.All(hands, hand => Assert.Equal(7, hand.CardTiers.Count));
    }
}
