/*
 * Reads the league standings and the league prices, and buys protection or promotion. The
 * standings and the protection need a sign-in, while the promotion and the prices go straight to
 * m_service.
 */
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server;

public sealed partial class AccountService
{
    public async Task<LeagueBucketInfo?> GetLeagueBucketInfo() =>
        (await Call(m_client.GetPlayerLeagueBucketDetailsAsync, new GetPlayerLeagueBucketDetailsRequest()))?.ToRecord();

    /// <summary>
    /// True means only that a reply came, since Succeeds looks at nothing inside it.
    /// </summary>
    public Task<bool> BuyLeagueDemotionProtection() =>
        Succeeds(m_client.BuyPlayerLeagueDemotionProtectionAsync, new BuyPlayerLeagueDemotionProtectionRequest());

    public Task<bool> BuyLeaguePromotionToNextTier() =>
        m_service.Succeeds(m_client.BuyPlayerLeaguePromotionToNextTierAsync, new BuyPlayerLeaguePromotionToNextTierRequest());

    public async Task<GlobalConfiguration?> GetGlobalConfiguration() =>
        (await m_service.Call(m_client.GetConfigurationAsync, m_emptyReq))?.ToRecord();
}
