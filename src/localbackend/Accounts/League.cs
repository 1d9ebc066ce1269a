/*
 * Keeps one round at a time in the account data. AddPoints opens the first, Recalculate closes the
 * current one and enters the next, and CatchUp does so when its time is over. The bots' current
 * points are not stored: Standings works the table out from the clock at each call. Describe and
 * Recalculate both use it, so the promotion and demotion marks that are shown follow the same rule
 * as those applied.
 */
using Quipstrip.LocalBackend.Content;
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Accounts;

/// <summary>A player's league, entered with the first finished match: rounds against bots whose points grow with time.</summary>
sealed class League(Player player)
{
    /// <summary>The share of their final points that the bots start with, so that a fresh table is not all zeros.</summary>
    const double HeadStart = 0.25;

    static LeagueRules Rules => Economy.Rules.League;

    AccountData Data => player.Data;

    public LeagueTier Tier => Data.League?.Tier ?? LeagueTier.None;

    public BucketInfo Describe()
    {
        if (Data.League is not { } round)
            return new() { Tier = LeagueTier.None, IsAvailable = true };

        var (rows, place) = Standings(round);
        return new()
        {
            Tier = round.Tier,
            IsAvailable = true,
            Players = { rows },
            PlayerIndex = (uint)place,
            SecondsToNextRecalculation = (ulong)Math.Ceiling((round.End - player.Now).TotalSeconds),
        };
    }

    public void AddPoints(uint points)
    {
        // Only a player without a round gets one here, and it lasts FirstRound, where the rounds
        // opened by Enter last Round.
        Data.League ??= NewRound(LeagueTier.Bronze, Rules.FirstRound);
        Data.League.Points += points;
    }

    /// <summary>Starts a new round in the given league.</summary>
    public void Enter(LeagueTier tier) => Data.League = NewRound(tier, Rules.Round);

    /// <summary>Ends the round as the table stands now.</summary>
    public void Recalculate()
    {
        // The old round is held on to, because Enter replaces Data.League while its tier is still
        // needed for the notification.
        var round = CurrentRound;
        var (rows, place) = Standings(round);
        var row = rows[place];
        // Protection is used up only when it averts a demotion; otherwise it stays for a later
        // round.
        var saved = row.WillBeDemoted && Data.DemotionProtected;
        if (saved)
            Data.DemotionProtected = false;

        // The marks are not set for promotion from Ultimate or demotion from Bronze, so the tier
        // stays in range. A protected player starts again in the same league.
        Enter(row.WillBePromoted ? round.Tier + 1 : row.WillBeDemoted && !saved ? round.Tier - 1 : round.Tier);
        player.Inbox.PostLeagueChange(round.Tier, Tier, place + 1);
        if (place < Rules.RankRewards.Length)
            player.Grant(Rules.RankRewards[place], NotificationRewardSourceType.NrstLeague);
    }

    public void BuyPromotion()
    {
        var round = CurrentRound;
        Refusal.Unless(round.Tier < LeagueTier.Ultimate, "There is no higher league");
        // Payment comes before the change, so if it throws, the current round stays as it was.
        player.Pay(Rules.PromotionPrice);
        Enter(round.Tier + 1);
        player.Inbox.PostLeagueChange(round.Tier, Tier, Standings(round).Place + 1);
    }

    public void BuyProtection()
    {
        Refusal.Unless(CurrentRound.Tier > LeagueTier.Bronze && !Data.DemotionProtected, "There is nothing to protect");
        player.Pay(Rules.ProtectionPrice);
        Data.DemotionProtected = true;
        player.Inbox.PostRaw("demotion_protection", """{"active":true}""");
    }

    // However long the player was away, only the round that they left behind is counted.
    public void CatchUp()
    {
        // Without a round the end is null and the comparison is false, so nothing happens.
        if (player.Now >= Data.League?.End)
            Recalculate();
    }

    LeagueRound CurrentRound => Data.League ?? throw new Refusal("This player is in no league yet");

    LeagueRound NewRound(LeagueTier tier, TimeSpan length)
    {
        var random = player.Random;
        // With 100 points per tier and a tier whose value is 2, this is 300, and the final points
        // run from 30 to 299, since Next leaves out its upper bound.
        var mostPoints = Rules.RivalPointsPerTier * ((int)tier + 1);
        var rivals = random.Shuffled(Economy.Rules.BotNames).Take(Rules.Rivals)
            .Select(name => new Rival(name, random.Pick(Catalogue.Avatars), (uint)random.Next(mostPoints / 10, mostPoints)));
        return new(tier, player.Now, player.Now + length, [.. rivals]);
    }

    (List<BucketPlayerInfo> Rows, int Place) Standings(LeagueRound round)
    {
        // A bot that ends on 200 points shows 50 at the start and 125 halfway, where progress is
        // 0.25 + 0.75 * 0.5 = 0.625. The clamp holds it at 200 after the end.
        var progress = double.Lerp(HeadStart, 1, Math.Clamp((player.Now - round.Start) / (round.End - round.Start), 0, 1));
        var own = new BucketPlayerInfo { Nickname = Data.Nickname, AvatarID = Data.Avatar, Points = round.Points };
        // The player is put in front and the sort is stable, so on equal points they rank above
        // the bots.
        var rows = round.Rivals
            .Select(rival => new BucketPlayerInfo
            {
                Nickname = rival.Nickname,
                AvatarID = rival.Avatar,
                Points = (uint)(rival.FinalPoints * progress),
            })
            .Prepend(own)
            .OrderByDescending(row => row.Points)
            .ToList();

        foreach (var (place, row) in rows.Index())
        {
            row.WillBePromoted = place < Rules.Promoted && round.Tier < LeagueTier.Ultimate;
            // Places count from 0: with 10 rows and 3 to demote, places 7 to 9 are marked.
            row.WillBeDemoted = place >= rows.Count - Rules.Demoted && round.Tier > LeagueTier.Bronze;
            row.RewardDetails = Rules.RankRewards.ElementAtOrDefault(place)?.Describe();
        }
        // Compared by reference, because messages are equal by value and a bot's row could match
        // the player's.
        return (rows, rows.FindIndex(row => ReferenceEquals(row, own)));
    }
}
