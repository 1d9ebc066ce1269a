using Quipstrip.LocalBackend.Content;
using Quipstrip.Server.Proto.Account;
using Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.LocalBackend.Accounts;

/// <summary>How one player did in a match that they played to its end.</summary>
sealed record MatchResult(bool Won, uint RoundsWon, uint Stickers = 0, bool JudgedTiebreaker = false);

sealed partial class Player
{
    // The one source under which the game titles a reveal "Match reward!".
    const NotificationRewardSourceType MatchSource = NotificationRewardSourceType.NrstAdReward;

    public EndGameAction FinishMatch(MatchResult result)
    {
        var earned = Earnings(result);
        Give(new Reward { Xp = earned.XpTotal, SeasonXp = earned.SeasonPassXpTotal });
        Grant(new Reward { Coins = earned.Coins }, MatchSource);
        League.AddPoints(earned.LeaguePoints);
        if (earned.SeasonPassXpFromBooster > 0)
            Data.Boosters--;

        Data.CoinsToDouble = earned.Coins;
        Data.StickersCollected += result.Stickers;
        Data.GamesPlayed++;
        Data.LastGame = Today;
        if (result.Won)
        {
            Data.GamesWon++;
            Data.LastVictory = Today;
        }
        return earned;
    }

    public void DoubleMatchCoins()
    {
        Refusal.Unless(Data.CoinsToDouble > 0, "There is no match reward to double");
        Grant(new Reward { Coins = Data.CoinsToDouble }, MatchSource);
        Data.CoinsToDouble = 0;
    }

    EndGameAction Earnings(MatchResult result)
    {
        var rules = Economy.Rules.MatchRewards;
        var victory = result.Won ? rules.Victory : new();
        var tiebreaker = result.JudgedTiebreaker ? rules.TiebreakerJudge : new();
        var firstGame = Data.LastGame < Today ? rules.FirstGameOfTheDayXp : 0;
        var firstVictory = result.Won && Data.LastVictory < Today ? rules.FirstVictoryOfTheDayXp : 0;

        // The results have no rows for the day's bonuses, so they go into two rows that are shown, and those add up.
        var earned = new EndGameAction
        {
            Won = result.Won,
            Coins = rules.Playing.Coins + victory.Coins,
            XpForPlaying = rules.Playing.Xp + firstGame,
            XpForWinning = victory.Xp + firstVictory,
            XpFromStickers = Economy.Rules.Match.EmojiMeter.LastOrDefault(step => step.Stickers <= result.Stickers)?.Xp ?? 0,
            Xp1StGameOfTheDayBonus = firstGame,
            Xp1StVictoryOfTheDayBonus = firstVictory,
            XpFromTiebreakerJudge = tiebreaker.Xp,
            SeasonPassXp = result.RoundsWon * rules.RoundWon.SeasonXp,
            SeasonPassXpFromTiebreakerJudge = tiebreaker.SeasonXp,
            LeaguePoints = rules.Playing.LeaguePoints + result.RoundsWon * rules.RoundWon.LeaguePoints + victory.LeaguePoints,
        };

        // A booster doubles the match's season experience, and is not spent on a match that earned none.
        var seasonXp = earned.SeasonPassXp + earned.SeasonPassXpFromTiebreakerJudge;
        earned.SeasonPassXpFromBooster = Data.Boosters > 0 ? seasonXp : 0;
        earned.SeasonPassXpTotal = seasonXp + earned.SeasonPassXpFromBooster;
        earned.XpTotal = earned.XpForPlaying + earned.XpForWinning + earned.XpFromStickers + earned.XpFromTiebreakerJudge;
        return earned;
    }
}
