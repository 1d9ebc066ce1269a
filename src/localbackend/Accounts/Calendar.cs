using Quipstrip.LocalBackend.Content;
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Accounts;

/// <summary>What a new day (in UTC) brings: boosters for signing in, and the next reward of the check-in calendar.</summary>
sealed class Calendar(Player player)
{
    static DailyRules Rules => Economy.Rules.Daily;

    AccountData Data => player.Data;

    public uint CheckInsThisMonth =>
        (Data.LastCheckIn.Year, Data.LastCheckIn.Month) == (player.Today.Year, player.Today.Month) ? Data.CheckInsThatMonth : 0;

    bool CheckedInToday => Data.LastCheckIn >= player.Today;

    // The game opens the calendar as soon as a day is available, which must not happen on the way to the tutorial.
    bool CanCheckIn => Data.TutorialStep > 0 && !CheckedInToday;

    /// <summary>The ticked days of the page on show. A full page is turned the day after its last check-in.</summary>
    int DaysClaimed => CheckedInToday ? (Data.CheckIns - 1) % Rules.Calendar.Length + 1 : Data.CheckIns % Rules.Calendar.Length;

    public IEnumerable<PlayerDailyRewardsDetails> Describe() => Rules.Calendar.Select(Describe);

    PlayerDailyRewardsDetails Describe(Reward reward, int index) => new()
    {
        Day = (uint)index + 1,
        Reward = reward.Describe(),
        Claimed = index < DaysClaimed,
        IsAvailable = index == DaysClaimed && CanCheckIn,
        Image = reward.Image,
    };

    public void Claim(uint day, bool doubled = false)
    {
        Refusal.Unless(CanCheckIn && day == DaysClaimed + 1, "This day is not available");
        var reward = Rules.Calendar[day - 1];
        player.Grant(doubled ? reward.Doubled() : reward, NotificationRewardSourceType.NrstDailyReward);
        Data.CheckInsThatMonth = CheckInsThisMonth + 1;
        Data.CheckIns++;
        Data.LastCheckIn = player.Today;
    }

    public GetDailyLoginRewardDetailsResponse DescribeLoginReward() => new()
    {
        BoosterDaily = Rules.LoginBoosters,
        BoosterConsecutive = Rules.StreakBoosters,
        ConsecutiveDaysCount = Data.LoginStreak,
        BoosterActiveSeasonPassFactor = Rules.SeasonPassFactor,
    };

    public void NoteLogin()
    {
        if (Data.LastLogin >= player.Today)
            return;
        Data.LoginStreak = Data.LastLogin.AddDays(1) == player.Today ? Data.LoginStreak + 1 : 1;
        Data.LastLogin = player.Today;

        var forStreak = Data.LoginStreak > 1 ? Rules.StreakBoosters : 0;
        var plain = Rules.LoginBoosters + forStreak;
        var total = player.Season.IsOnboarding ? plain : plain * Rules.SeasonPassFactor;
        var given = player.Give(new Reward { Boosters = total });
        given.DailyLoginReward = new()
        {
            BoosterTotal = total,
            BoosterFirstLoginOfDay = Rules.LoginBoosters,
            BoosterConsecutiveDaysLogin = forStreak,
            BoosterActiveSeasonPass = total - plain,
            ConsecutiveLoginsCount = Data.LoginStreak,
        };
        player.Inbox.PostReward(given, NotificationRewardSourceType.NrstDailyLogin);
    }
}
