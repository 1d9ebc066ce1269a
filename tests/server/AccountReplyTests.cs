using Google.Protobuf;
using Wire = Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server.Tests;

public class AccountReplyTests : ServerClientTest
{
    AccountService Account => Client.AccountService;

    [Fact]
    public void EveryRecordMirrorsItsReply()
    {
        SignIn();

        AssertMirrors(Account.GetPlayerDetails(), (Wire.PlayerDetailsResponse reply) => reply);
        AssertMirrors(Account.GetPlayerAvatars(), (Wire.PlayerGetAvatarsResponse reply) => reply.Avatars);
        AssertMirrors(Account.GetPlayerStickers(), (Wire.PlayerGetStickersResponse reply) => reply.Stickers);
        AssertMirrors(Account.GetPlayerDecks(), (Wire.PlayerGetDecksResponse reply) => reply.Decks);
        AssertMirrors(Account.GetPlayerDeckCards(1), (Wire.PlayerGetDeckCardsResponse reply) => reply.Cards);
        AssertMirrors(Account.GetPlayerSelectedDeckIds(), (Wire.PlayerGetSelectedDeckIdsResponse reply) => reply.DeckIds);
        AssertMirrors(Account.GetPlayerLevelDetails(), (Wire.PlayerLevelsGetDetailsResponse reply) => reply.Levels);
        AssertMirrors(Account.GetSeasonPassLevelDetails(), (Wire.SeasonPassLevelsGetDetailsResponse reply) => reply.Levels);
        AssertMirrors(Account.GetCurrentSeasonPassDetails(), (Wire.GetCurrectSeasonPassResponse reply) => reply);
        AssertMirrors(Account.GetDailyLoginRewardDetails(), (Wire.GetDailyLoginRewardDetailsResponse reply) => reply);
        AssertMirrors(Account.GetDailyRewards(), (Wire.PlayerDailyRewardsGetDetailsResponse reply) => reply.Rewards);
        AssertMirrors(Account.GetShopDetails(), (Wire.PlayerGetShopDetailsResponse reply) => reply.ShopDetails);
        AssertMirrors(Account.GetLeagueBucketInfo(), (Wire.GetPlayerLeagueBucketDetailsResponse reply) => reply.Info);
        AssertMirrors(Account.GetCardTierInfo(), (Wire.GetCardTiersInfoResponse reply) => reply.Tiers);
        AssertMirrors(Account.UpgradePlayerCardTier(1), (Wire.UpgradePlayerCardTierResponse reply) => reply);
        AssertMirrors(Account.GetGlobalConfiguration(), (Wire.ConfigurationResponse reply) => reply);
        AssertMirrors(
            Account.ClaimPlayerDeckTierCompletionReward(1), (Wire.ClaimPlayerDeckTierCompletionRewardResponse reply) => reply);
        AssertMirrors(
            Account.GetPlayerTutorialProgress(), (Wire.PlayerGetTutorialProgressResponse reply) => reply.TutorialProgress);

        var running = new Wire.PlayerGetGameplaySessionIdResponse { GameplaySessionId = "g", GameplayPlayerId = "p" };
        var match = Answer(Account.GetPlayerLastGameplaySessionInfo(), running);
        Assert.Equivalent(new GameInfo { Result = MatchMakingResult.Success, GameId = "g", GamePlayerId = "p" }, match);
    }

    [Fact]
    public void AReplyWithoutARequiredPartFailsWhole()
    {
        SignIn();

        AssertFails(Account.GetPlayerLevelDetails(), (Wire.PlayerLevelsGetDetailsResponse reply) =>
            reply.Levels[2].Reward = null);
        AssertFails(Account.GetSeasonPassLevelDetails(), (Wire.SeasonPassLevelsGetDetailsResponse reply) =>
            reply.Levels[2].Reward.RewardDetails = null);
        AssertFails(Account.GetShopDetails(), (Wire.PlayerGetShopDetailsResponse reply) =>
            reply.ShopDetails.FeaturedCardsDetails = null);
        AssertFails(Account.GetCurrentSeasonPassDetails(), (Wire.GetCurrectSeasonPassResponse reply) =>
            reply.ExpiresAt = null);
        AssertFails(Account.GetLeagueBucketInfo(), (Wire.GetPlayerLeagueBucketDetailsResponse reply) => reply.Info = null);

        var rowWithoutReward = new Wire.GetPlayerLeagueBucketDetailsResponse { Info = new() };
        rowWithoutReward.Info.Players.Add(new Wire.BucketPlayerInfo());
        Assert.Null(Answer(Account.GetLeagueBucketInfo(), rowWithoutReward)!.Players[0].Reward);
    }

    [Fact]
    public void CardsComeBackInTheOrderAskedWithTheMissingOnesPadded()
    {
        SignIn();
        var reply = new Wire.PlayerGetCardsInfoResponse();
        reply.Cards.Add([new() { Id = 3 }, new() { Id = 7 }]);

        var cards = Answer(Account.GetPlayerCardsInfo([5, 3, 5, 9]), reply);

        Assert.Equal(["7 Normal", "5 None", "3 Normal", "9 None"], cards!.Select(card => $"{card.Id} {card.Tier}"));
    }

    [Fact]
    public void ANotificationIsReadFromThePayloadThatItsTypeNames()
    {
        var sent = Samples.Filled<Wire.Notification>();

        var notifications = NotificationsOfEveryType(sent);

        Assert.Equal(Enum.GetValues<NotificationType>(), notifications.Select(notification => notification.Type));
        IMessage[] payloads = [sent.RawJson, sent.Reward, sent.NewSeasonPass, sent.NewAccountMode, sent.LeagueTierChange];
        Assert.All(payloads, (payload, i) => Samples.AssertMirrors(payload, notifications[i].Data));
    }

    [Fact]
    public void ANotificationWithoutItsPayloadGetsAnEmptyOne()
    {
        var notifications = NotificationsOfEveryType(new Wire.Notification());

        NotificationData[] expected =
        [
            new NotificationRawJsonData { Json = "{}" },
            new NotificationRewardData { Cards = null, SeasonPassName = "", DailyLoginReward = new() },
            new NotificationNewSeasonData { Name = "" },
            new NotificationNewAccountModeData { Mode = PlayerAccountModeType.None },
            new NotificationLeagueTierChangeData { OldTier = LeagueTier.Bronze, NewTier = LeagueTier.Bronze },
        ];
        Assert.All(expected, (data, i) => Assert.Equivalent(data, notifications[i].Data, strict: true));
    }

    List<Notification> NotificationsOfEveryType(Wire.Notification payloads)
    {
        SignIn();
        string[] types = ["Reward", "reward", "new_season", "new_account_mode", "league_tier_change"];
        var reply = new Wire.PlayerNotificationsResponse { HasMore = true };
        reply.Notifications.Add(types.Select(type => new Wire.Notification(payloads) { Type = type }));

        var result = Answer(Account.GetPlayerNotifications(), reply);
        Assert.True(result!.HasMore);
        return result.Notifications;
    }

    void AssertMirrors<TResult, TReply>(Task<TResult> operation, Func<TReply, object> source) where TReply : IMessage, new()
    {
        var reply = Samples.Filled<TReply>();
        Samples.AssertMirrors(source(reply), Answer(operation, reply));
    }

    void AssertFails<TResult, TReply>(Task<TResult> operation, Action<TReply> damage) where TReply : IMessage, new()
    {
        var reply = Samples.Filled<TReply>();
        damage(reply);
        Assert.Throws<InvalidDataException>(() => Answer(operation, reply));
    }
}
