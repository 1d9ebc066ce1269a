/*
 * Checks account operations against a scripted server: the call path, the request bytes and the
 * result that a failure turns into. Two tables hold the operations, split by whether they call the
 * server before sign-in. Op serialises each typed result to JSON, so that AssertRefusals can
 * compare them all as strings in one loop. Separate tests cover silence before sign-in, claims
 * whose reply carries a flag, and arguments refused without a call.
 */
using System.Text.Json;
using Google.Protobuf.WellKnownTypes;
using Grpc.Core;

namespace Quipstrip.Server.Tests;

/// <summary>The shape that all 37 operations share.</summary>
public class AccountCallTests : ServerClientTest
{
    /// <summary>
    /// Compared as text, so the member order and spacing must be what the serialiser writes. The
    /// number is the largest uint.
    /// </summary>
    const string NoTier = """{"Success":false,"Tier":4294967295}""";

    /// <summary>
    /// The first string is checked against the path on the wire, so it keeps the spelling used
    /// there, as in GetCurrectSeasonPass. The hex is the serialised request: 7 gives 0807 (field 1
    /// as a varint, then the value), "A" gives 0A0141 (field 1, length 1, 0x41), and the list 7, 1,
    /// 7 gives 0A03070107, its order and duplicate kept.
    /// </summary>
    static readonly Operation[] Operations =
    [
        Op("GetPlayerDetails", account => account.GetPlayerDetails()),
        Op("SetPlayerNickname", account => account.SetPlayerNickname("A"), "0A0141", "false"),
        Op("SetPlayerAvatarId", account => account.SetPlayerAvatarId(7), "0807", "false"),
        Op("GetPlayerStickers", account => account.GetPlayerStickers()),
        Op("GetPlayerAvatars", account => account.GetPlayerAvatars()),
        Op("GetPlayerDecks", account => account.GetPlayerDecks()),
        Op("GetPlayerDeckCards", account => account.GetPlayerDeckCards(7), "0807"),
        Op("GetPlayerCardsInfo", account => account.GetPlayerCardsInfo([7, 1, 7]), "0A03070107"),
        Op("GetPlayerTutorialProgress", account => account.GetPlayerTutorialProgress()),
        Op("SetPlayerTutorialProgress", account => account.SetPlayerTutorialProgress(7), "0807", "false"),
        Op("GetPlayerGameplaySessionId", account => account.GetPlayerLastGameplaySessionInfo()),
        Op("GetPlayerSelectedDeckIds", account => account.GetPlayerSelectedDeckIds()),
        Op("AddPlayerSelectedDeckId", account => Nothing(account.AddPlayerSelectedDeckId(7)), "0807"),
        Op("RemovePlayerSelectedDeckId", account => Nothing(account.RemovePlayerSelectedDeckId(7)), "0807"),
        Op("GetPlayerLevelsDetails", account => account.GetPlayerLevelDetails()),
        Op("ClaimPlayerLevelReward", account => account.ClaimPlayerLevelReward(7), "0807", "false"),
        Op("GetSeasonPassLevelsDetails", account => account.GetSeasonPassLevelDetails()),
        Op("ClaimSeasonPassLevelReward", account => account.ClaimSeasonPassLevelReward(7), "0807", "false"),
        Op("GetPlayerNotifications", account => account.GetPlayerNotifications()),
        Op("GetPlayerShopDetails", account => account.GetShopDetails()),
        Op("BuyShopVirtualCurrencyItem", account => account.BuyShopVirtualCurrencyItem(7), "0807", "false"),
        Op("ClaimShopFreeCardsPack", account => account.ClaimShopFreeCardsPack(), empty: "false"),
        Op("ClaimShopFreeSeasonPassBooster", account => account.ClaimShopFreeSeasonPassBooster(), empty: "false"),
        Op("BuyShopFeaturedCard", account => account.BuyShopFeaturedCard(7), "0807", "false"),
        Op("CheckPlayerAd", account => account.WaitForAd("A", 30), "0A0141", """{"IsActivated":false}"""),
        Op("GetCurrectSeasonPass", account => account.GetCurrentSeasonPassDetails()),
        Op("GetDailyLoginRewardDetails", account => account.GetDailyLoginRewardDetails()),
        Op("GetPlayerDailyRewardsDetails", account => account.GetDailyRewards()),
        Op("ClaimPlayerDailyReward", account => account.ClaimDailyReward(7), "0807", "false"),
        Op("GetPlayerLeagueBucketDetails", account => account.GetLeagueBucketInfo()),
        Op("BuyPlayerLeagueDemotionProtection", account => account.BuyLeagueDemotionProtection(), empty: "false"),
    ];

    /// <summary>
    /// These must reach the server without a session. A row from the other table would fail here,
    /// because those operations send nothing before sign-in.
    /// </summary>
    static readonly Operation[] OperationsWithoutSignIn =
    [
        Op("BuyPlayerLeaguePromotionToNextTier", account => account.BuyLeaguePromotionToNextTier(), empty: "false"),
        Op("GetCardTiersInfo", account => account.GetCardTierInfo()),
        Op("UpgradePlayerCardTier", account => account.UpgradePlayerCardTier(7), "0807", NoTier),
        Op("ClaimPlayerDeckTierCompletionReward", account => account.ClaimPlayerDeckTierCompletionReward(7), "0807", NoTier),
        Op("SetPlayerFcmDeviceToken", account => Nothing(account.SetPlayerFcmDeviceToken("A")), "0A0141"),
        Op("GetConfiguration", account => account.GetGlobalConfiguration()),
    ];

    AccountService Account => Client.AccountService;

    [Fact]
    public void EveryOperationMakesItsCallAndTurnsARefusalIntoItsEmptyResult()
    {
        // Has to run before SignIn, or it would no longer show that these operations need no
        // session.
        AssertRefusals(OperationsWithoutSignIn);
        SignIn();
        AssertRefusals(Operations);

        // The tables have 31 and 6 rows, and each refusal must be logged once, so a repeated call
        // or an unlogged refusal changes the count.
        Assert.Equal(37, InfoLines.Count(line => line.StartsWith("SERVER EXCEPTION: ")));
    }

    [Fact]
    public void MostOperationsSendNothingBeforeSignIn()
    {
        // The result equals that of a refusal, so it takes the empty call list and the log below
        // to show that nothing was sent.
        foreach (var operation in Operations)
            Assert.Equal(operation.EmptyResult, Finish(operation.Start(Account)));

        Assert.Empty(Server.Calls);
        Assert.False(Host.Log.Contains("SERVER EXCEPTION"));
    }

    [Fact]
    public void AClaimSucceedsOnlyWhenTheReplySaysSo()
    {
        SignIn();
        Func<uint, Task<bool>>[] claims =
            [Account.ClaimPlayerLevelReward, Account.ClaimSeasonPassLevelReward, Account.ClaimDailyReward];
        foreach (var claim in claims)
        {
            // On the wire, each of the three replies is a flag in field 1.
            Assert.True(Answer(claim(1), new BoolValue { Value = true }));
            // Protobuf leaves out a false flag, so this reply has no bytes at all and must still
            // read as a refusal.
            Assert.False(Answer(claim(1), new BoolValue()));
        }
    }

    [Fact]
    public void BadArgumentsAreRefusedWithoutACall()
    {
        SignIn();
        // The last of these is one character over the limit. Each round expects exactly one error,
        // so TakeErrors must not return those of earlier rounds.
        foreach (var nickname in new[] { null, "", new string('a', 65) })
        {
            Assert.False(Finish(Account.SetPlayerNickname(nickname)));
            Assert.Contains("64", Assert.Single(TakeErrors()));
        }

        Assert.False(Finish(Account.SetPlayerAvatarId(0)));
        Assert.Equal(["Invalid avatar id: 0"], TakeErrors());
        Assert.Empty(Server.Calls);

        // The limit is inclusive, and an empty reply is enough for success here.
        Assert.True(Answer(Account.SetPlayerNickname(new string('a', 64)), new Empty()));
    }

    void AssertRefusals(Operation[] operations)
    {
        foreach (var operation in operations)
        {
            // The call starts here and not when the table is built, so it uses the running test's
            // client and sign-in state.
            var result = Refuse(operation.Start(Account), StatusCode.FailedPrecondition);
            Assert.Equal(
                ($"/account.AccountService/{operation.Call}", operation.RequestHex, operation.EmptyResult),
                (LastCall.Path, Convert.ToHexString(LastRequest), result));
        }
    }

    static Operation Op<T>(string call, Func<AccountService, Task<T>> start, string request = "", string empty = "null") =>
        new(call, async account => JsonSerializer.Serialize(await start(account)), request, empty);

    /// <summary>
    /// Gives an operation without a result the shape that Op needs. Awaiting first lets a failure
    /// surface instead of passing as null.
    /// </summary>
    static async Task<object?> Nothing(Task operation)
    {
        await operation;
        return null;
    }

    sealed record Operation(string Call, Func<AccountService, Task<string>> Start, string RequestHex, string EmptyResult);
}
