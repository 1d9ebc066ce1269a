/*
 * Reads the level, season pass and daily login tables and claims their rewards. Everything here
 * goes through Call, so nothing is sent before sign-in, and ProgressionConversions builds the
 * records.
 */
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server;

// A claim only says whether it was granted. The items arrive as a reward notification.
public sealed partial class AccountService
{
    public async Task<List<PlayerLevelDetails>?> GetPlayerLevelDetails() =>
        (await Call(m_client.GetPlayerLevelsDetailsAsync, new PlayerLevelsGetDetailsRequest()))?.Levels.ToRecords();

    /// <summary>
    /// The reply's own Success flag decides, so Succeeds would not do here: it returns true for a
    /// reply that refuses the claim. The pattern is false for a null reply too.
    /// </summary>
    public async Task<bool> ClaimPlayerLevelReward(uint level) =>
        await Call(m_client.ClaimPlayerLevelRewardAsync, new PlayerLevelClaimRewardRequest { Level = level })
            is { Success: true };

    public async Task<SeasonPassDetails?> GetCurrentSeasonPassDetails() =>
        (await Call(m_client.GetCurrectSeasonPassAsync, new GetCurrectSeasonPassRequest()))?.ToRecord();

    /// <summary>
    /// The list keeps the server's order, and a missing reward inside a level becomes an empty one
    /// instead of failing the list.
    /// </summary>
    public async Task<List<SeasonPassLevelDetails>?> GetSeasonPassLevelDetails() =>
        (await Call(m_client.GetSeasonPassLevelsDetailsAsync, new SeasonPassLevelsGetDetailsRequest()))?.Levels.ToRecords();

    public async Task<bool> ClaimSeasonPassLevelReward(uint level) =>
        await Call(m_client.ClaimSeasonPassLevelRewardAsync, new SeasonPassLevelClaimRewardRequest { Level = level })
            is { Success: true };

    public async Task<DailyLoginRewardDetails?> GetDailyLoginRewardDetails() =>
        (await Call(m_client.GetDailyLoginRewardDetailsAsync, new GetDailyLoginRewardDetailsRequest()))?.ToRecord();

    public async Task<List<DailyRewardDetails>?> GetDailyRewards() =>
        (await Call(m_client.GetPlayerDailyRewardsDetailsAsync, new PlayerDailyRewardsGetDetailsRequest()))?.Rewards.ToRecords();

    /// <summary>
    /// The day is sent unchecked, and false covers a refusal, a failed call and a missing sign-in
    /// alike.
    /// </summary>
    public async Task<bool> ClaimDailyReward(uint day) =>
        await Call(m_client.ClaimPlayerDailyRewardAsync, new PlayerDailyRewardsClaimRequest { Day = day }) is { Success: true };
}
