/*
 * Serves the level, season pass, daily reward and league calls by handing each to the matching
 * part of the player. The describing calls go through Answer, the claims through Attempt and the
 * league purchases through Do, which decides how a refusal reaches the game: as a status, or for
 * Attempt as a reply without its flag. The account is brought up to date before the lambda runs,
 * so even a describing call can cause a write.
 */
using Grpc.Core;
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Services;

sealed partial class AccountEndpoint
{
    public override Task<PlayerLevelsGetDetailsResponse> GetPlayerLevelsDetails(
        PlayerLevelsGetDetailsRequest request, ServerCallContext context) =>
        Answer<PlayerLevelsGetDetailsResponse>(context, player => new() { Levels = { player.Levels.Describe() } });

    /// <summary>
    /// The success reply is built up front but goes out only after Claim has returned and the
    /// transaction is committed. Claim has to throw a Refusal to turn a level down, as a normal
    /// return counts as success.
    /// </summary>
    public override Task<PlayerLevelClaimRewardResponse> ClaimPlayerLevelReward(
        PlayerLevelClaimRewardRequest request, ServerCallContext context) =>
        Attempt(context, player => player.Levels.Claim(request.Level), new PlayerLevelClaimRewardResponse { Success = true });

    public override Task<GetCurrectSeasonPassResponse> GetCurrectSeasonPass(
        GetCurrectSeasonPassRequest request, ServerCallContext context) =>
        Answer(context, player => player.Season.DescribePass());

    public override Task<SeasonPassLevelsGetDetailsResponse> GetSeasonPassLevelsDetails(
        SeasonPassLevelsGetDetailsRequest request, ServerCallContext context) =>
        Answer<SeasonPassLevelsGetDetailsResponse>(context, player => new() { Levels = { player.Season.Describe() } });

    public override Task<SeasonPassLevelClaimRewardResponse> ClaimSeasonPassLevelReward(
        SeasonPassLevelClaimRewardRequest request, ServerCallContext context) =>
        Attempt(context, player => player.Season.Claim(request.Level), new SeasonPassLevelClaimRewardResponse { Success = true });

    /// <summary>
    /// Reads the same calendar in which AuthEndpoint records a login through NoteLogin.
    /// </summary>
    public override Task<GetDailyLoginRewardDetailsResponse> GetDailyLoginRewardDetails(
        GetDailyLoginRewardDetailsRequest request, ServerCallContext context) =>
        Answer(context, player => player.Calendar.DescribeLoginReward());

    public override Task<PlayerDailyRewardsGetDetailsResponse> GetPlayerDailyRewardsDetails(
        PlayerDailyRewardsGetDetailsRequest request, ServerCallContext context) =>
        Answer<PlayerDailyRewardsGetDetailsResponse>(context, player => new() { Rewards = { player.Calendar.Describe() } });

    public override Task<PlayerDailyRewardsClaimResponse> ClaimPlayerDailyReward(
        PlayerDailyRewardsClaimRequest request, ServerCallContext context) =>
        Attempt(context, player => player.Calendar.Claim(request.Day), new PlayerDailyRewardsClaimResponse { Success = true });

    public override Task<GetPlayerLeagueBucketDetailsResponse> GetPlayerLeagueBucketDetails(
        GetPlayerLeagueBucketDetailsRequest request, ServerCallContext context) =>
        Answer<GetPlayerLeagueBucketDetailsResponse>(context, player => new() { Info = player.League.Describe() });

    /// <summary>
    /// Uses Do, not Attempt, so a refused purchase reaches the game as an error status; with the
    /// Refusal swallowed, the blank reply would look like a purchase that went through.
    /// </summary>
    public override Task<BuyPlayerLeagueDemotionProtectionResponse> BuyPlayerLeagueDemotionProtection(
        BuyPlayerLeagueDemotionProtectionRequest request, ServerCallContext context) =>
        Do<BuyPlayerLeagueDemotionProtectionResponse>(context, player => player.League.BuyProtection());

    public override Task<BuyPlayerLeaguePromotionToNextTierResponse> BuyPlayerLeaguePromotionToNextTier(
        BuyPlayerLeaguePromotionToNextTierRequest request, ServerCallContext context) =>
        Do<BuyPlayerLeaguePromotionToNextTierResponse>(context, player => player.League.BuyPromotion());
}
