/*
 * Holds one account's data with a fixed time and a random source, and applies the rules that
 * change it. The inbox, collection, tracks, calendar, shop and league are built anew at each
 * access around this player or its data, so whatever must last goes into Data. A broken rule
 * throws a Refusal, while rewards pass through Give, or through Grant when the inbox should report
 * them.
 */
using Quipstrip.LocalBackend.Content;
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Accounts;

/// <summary>An account at one moment, for the length of one transaction, with the rules that act on it.</summary>
sealed partial class Player(AccountData data, DateTimeOffset now, Random random)
{
    const int LongestNickname = 64;
    const uint LastTutorialStep = 3;

    public AccountData Data => data;
    public DateTimeOffset Now => now;
    /// <summary>
    /// The day changes at midnight UTC whatever the offset of now: 01:00 at +02:00 still belongs to
    /// the day before.
    /// </summary>
    public DateOnly Today => DateOnly.FromDateTime(now.UtcDateTime);
    public Random Random => random;

    public Inbox Inbox => new(data.Inbox);
    public CardCollection Collection => new(this);
    public LevelTrack Levels => new(this);
    public SeasonTrack Season => new(this);
    public Calendar Calendar => new(this);
    public Shop Shop => new(this);
    public League League => new(this);

    /// <summary>Gives a new account its starter kit, of which it is not notified.</summary>
    public void SetUp(string nickname)
    {
        // Rename refuses a blank name, so an account without one skips it.
        if (nickname != "")
            Rename(nickname);

        var starter = Economy.Rules.Starter;
        data.Coins = starter.Coins;
        // Entry 0 of the catalogue is left out, so 3 starter avatars would be entries 1 to 3;
        // entry 1 is the one worn.
        data.Avatars.UnionWith(Catalogue.Avatars.Skip(1).Take(starter.Avatars));
        data.Stickers.UnionWith(Catalogue.Stickers.Skip(1).Take(starter.Stickers));
        data.Avatar = Catalogue.Avatars[1];
        data.LastLogin = Today;
        data.LoginStreak = 1;
        Levels.Claim(1);
        // Comes last, because claiming level 1 posts its reward to the inbox.
        data.Inbox.Clear();
    }

    /// <summary>Applies whatever has fallen due since the account was last touched; no timer runs for accounts.</summary>
    public void CatchUp()
    {
        Season.CatchUp();
        League.CatchUp();
        Shop.CatchUp();
    }

    public PlayerDetailsResponse Describe() => new()
    {
        PlayerAccountId = data.Id,
        AnalyticsAccountId = data.AnalyticsId,
        Nickname = data.Nickname,
        Coins = data.Coins,
        Xp = data.Xp,
        SeasonPassXp = data.SeasonXp,
        Boosters = data.Boosters,
        GamesPlayed = data.GamesPlayed,
        GamesWon = data.GamesWon,
        StickersCollected = data.StickersCollected,
        AvatarId = data.Avatar,
        AccountMode = data.Mode,
        DailyRewardBonusProgress = Calendar.CheckInsThisMonth,
        DailyRewardBonusTarget = Economy.Rules.Daily.MonthlyTarget,
    };

    public void Rename(string nickname)
    {
        Refusal.Unless(nickname.Length <= LongestNickname && !string.IsNullOrWhiteSpace(nickname), "Invalid nickname");
        data.Nickname = nickname;
    }

    public void Wear(ulong avatar)
    {
        Refusal.Unless(data.Avatars.Contains(avatar), "This avatar is not unlocked");
        data.Avatar = avatar;
    }

    public void SetTutorialStep(uint step)
    {
        Refusal.Unless(step <= LastTutorialStep, "Unknown tutorial step");

        // The tutorial is played without a server, and its results promise this experience.
        if (data.TutorialStep == 0 && step > 0 && !data.TutorialRewarded)
        {
            // The flag outlives the step, so going back to step 0 and starting again earns nothing
            // more.
            Give(Economy.Rules.TutorialReward);
            data.TutorialRewarded = true;
        }
        data.TutorialStep = step;
    }

    public void Pay(uint price) => Refusal.Unless(TryPay(price), "Not enough coins");

    public bool TryPay(uint price)
    {
        // Tested before subtracting, so the balance stays whole on failure: 50 coins against a
        // price of 80 return false and remain 50.
        if (data.Coins < price)
            return false;
        data.Coins -= price;
        return true;
    }
}
