/*
 * Runs one reward track over two passes, with the account's mode choosing which of them supplies
 * the levels. Both use the same experience and set of claimed levels, so StartSeason empties them
 * at each change of pass or season. Claiming the last onboarding level leads to FinishOnboarding,
 * and from then on CatchUp renews the season once its end has come.
 */
using Google.Protobuf.WellKnownTypes;
using Quipstrip.LocalBackend.Content;
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Accounts;

/// <summary>The onboarding pass and, once all of it is claimed, the season pass, which starts afresh every season.</summary>
sealed class SeasonTrack(Player player) : RewardTrack(player, NotificationRewardSourceType.NrstSeasonPassLevel)
{
    AccountData Data => Player.Data;

    Pass Pass => IsOnboarding ? Economy.Rules.OnboardingPass : Economy.Rules.SeasonPass;

    public bool IsOnboarding => Data.Mode == PlayerAccountModeType.PamtOnboarding;

    protected override TrackLevel[] Levels => Pass.Levels;

    protected override uint Xp => Data.SeasonXp;

    protected override HashSet<uint> Claimed => Data.ClaimedSeasonLevels;

    // The game hides a pass whose end has come, so the one that never ends is always a year from it.
    public GetCurrectSeasonPassResponse DescribePass() => new()
    {
        Name = Pass.Name,
        ExpiresAt = Timestamp.FromDateTimeOffset(IsOnboarding ? Player.Now.AddYears(1) : Data.SeasonEnd),
    };

    public IEnumerable<SeasonPassLevelDetails> Describe() => Describe((number, level, reward) => new SeasonPassLevelDetails
    {
        Level = number,
        XpThreshold = level.Xp,
        Reward = reward,
        Claimed = Claimed.Contains(number),
        Image = level.Reward.Image,
        IsPremium = level.Premium,
    });

    public override void Claim(uint number, bool doubled = false)
    {
        base.Claim(number, doubled);
        // The base accepts each number from 1 to the length only once, so equal counts mean that
        // the pass is complete.
        if (IsOnboarding && Claimed.Count == Levels.Length)
            FinishOnboarding();
    }

    public void FinishOnboarding()
    {
        // The mode changes first because Pass follows it: the reward posted below then names the
        // season pass, not the onboarding one.
        Data.Mode = PlayerAccountModeType.PamtNormal;
        StartSeason();
        Player.Inbox.PostNewMode(Data.Mode);
        Player.Inbox.PostReward(new() { SeasonPassName = Pass.Name }, NotificationRewardSourceType.NrstSeasonPassLevel);
    }

    public void CatchUp()
    {
        if (IsOnboarding || Player.Now < Data.SeasonEnd)
            return;
        StartSeason();
        Player.Inbox.PostNewSeason(Pass.Name);
    }

    void StartSeason()
    {
        Data.SeasonXp = 0;
        // Counted from now, not from the last end, so a player who was away for several seasons
        // gets one new season of full length.
        Data.SeasonEnd = Player.Now.AddDays(Economy.Rules.SeasonDays);
        Claimed.Clear();
    }
}
