/*
 * Checks how replies become the client's own records. Most tests fill a reply with sample values,
 * start an operation, answer it with that reply and let Samples.AssertMirrors compare the record
 * with the part of the reply it comes from. The others damage a reply, by bad text, a missing part
 * or an impossible date, and expect a usable record plus one warning. SignIn has to come before
 * the operations that need a session, since the operation is already running when it is passed to
 * a helper.
 */
using Google.Protobuf;
using Grpc.Core;
using Quipstrip.Testing;
using Timestamp = Google.Protobuf.WellKnownTypes.Timestamp;
using Wire = Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server.Tests;

public class AccountReplyTests : ServerClientTest
{
    AccountService Account => Client.AccountService;

    [Fact]
    public void EveryRecordMirrorsItsReply()
    {
        SignIn();

        // The lambda picks the part of the reply that the record mirrors: the whole reply here, an
        // inner list or message in other cases. Its parameter type is written out because TReply
        // is inferred from it.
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

        // Compared by hand because the names differ (GameplaySessionId becomes GameId) and Result
        // has no counterpart in the reply.
        var running = new Wire.PlayerGetGameplaySessionIdResponse { GameplaySessionId = "g", GameplayPlayerId = "p" };
        var match = Answer(Account.GetPlayerLastGameplaySessionInfo(), running);
        Assert.Equivalent(new GameInfo { Result = MatchMakingResult.Success, GameId = "g", GamePlayerId = "p" }, match);
    }

    [Fact]
    public void TextThatIsNotUtf8IsMendedButAReplyBrokenOtherwiseStillFails()
    {
        SignIn();
        var reply = Samples.Filled<Wire.PlayerDetailsResponse>();
        reply.Nickname = "Zo~ ~~";
        // The text is spoilt after serialising, in the bytes, because a protobuf string field of a
        // message object would be written as valid UTF-8.
        var latin1 = BadText.Latin1(reply.ToByteArray(), reply.Nickname);

        var player = Serve(Account.GetPlayerDetails(), call => Send(call, latin1));

        Assert.Equal(BadText.AsRead(reply.Nickname), player!.Nickname);
        // The nickname is left out because it is the one field expected to differ from what was
        // sent. The rest must survive the mending untouched.
        Samples.AssertMirrors(reply, player, except: nameof(PlayerDetails.Nickname));
        Assert.Contains("account.PlayerDetailsResponse.Nickname", Assert.Single(WarningLines));

        // Cut inside its last field, it has nothing that a mend could save.
        Assert.Null(Serve(Account.GetPlayerDetails(), call => Send(call, latin1[..^1])));
        Assert.Contains(InfoLines, line => line.StartsWith("SERVER EXCEPTION") && line.Contains("Internal"));
        // Still the one warning from the first reply: a reply that cannot be mended is logged as a
        // server exception and adds no warning.
        Assert.Single(WarningLines);
    }

    [Fact]
    public void AMissingPartReadsAsEmptyWithAWarningAndTheRestIsKept()
    {
        SignIn();

        // The first lambda removes the part and the second puts an empty one in its place to form
        // the expectation. The empty reward needs its own empty RewardDetails, as the record has
        // one too. Index 2 relies on Samples.Filled putting at least three levels in the list.
        AssertReadsAsEmpty(Account.GetPlayerLevelDetails(), (Wire.PlayerLevelsGetDetailsResponse reply) => reply.Levels,
            reply => reply.Levels[2].Reward = null, reply => reply.Levels[2].Reward = new() { RewardDetails = new() },
            "level.Reward");
        // Here the reward itself is present and its inner details are missing, which must warn
        // under the same field name.
        AssertReadsAsEmpty(Account.GetSeasonPassLevelDetails(), (Wire.SeasonPassLevelsGetDetailsResponse reply) => reply.Levels,
            reply => reply.Levels[1].Reward.RewardDetails = null, reply => reply.Levels[1].Reward.RewardDetails = new(),
            "level.Reward");
        AssertReadsAsEmpty(Account.GetDailyRewards(), (Wire.PlayerDailyRewardsGetDetailsResponse reply) => reply.Rewards,
            reply => reply.Rewards[0].Reward = null, reply => reply.Rewards[0].Reward = new(), "day.Reward");
        AssertReadsAsEmpty(Account.GetShopDetails(), (Wire.PlayerGetShopDetailsResponse reply) => reply.ShopDetails,
            reply => reply.ShopDetails.FeaturedCardsDetails = null, reply => reply.ShopDetails.FeaturedCardsDetails = new(),
            "FeaturedCardsDetails");
        AssertReadsAsEmpty(Account.GetShopDetails(), (Wire.PlayerGetShopDetailsResponse reply) => reply.ShopDetails,
            reply => reply.ShopDetails.VirtualCurrencyItems[1].RewardDetails = null,
            reply => reply.ShopDetails.VirtualCurrencyItems[1].RewardDetails = new(), "item.RewardDetails");
        // With the whole shop missing, one warning must cover it: the three parts inside are read
        // as empty without warnings of their own.
        AssertReadsAsEmpty(Account.GetShopDetails(), (Wire.PlayerGetShopDetailsResponse reply) => reply.ShopDetails,
            reply => reply.ShopDetails = null,
            reply => reply.ShopDetails =
                new() { FreeCardsPackDetails = new(), FreeSeasonPassBoosterDetails = new(), FeaturedCardsDetails = new() },
            "ShopDetails");
        AssertReadsAsEmpty(Account.GetLeagueBucketInfo(), (Wire.GetPlayerLeagueBucketDetailsResponse reply) => reply.Info,
            reply => reply.Info = null, reply => reply.Info = new(), "Info");

        // A league row without a reward is no fault: it earns nothing.
        var rowWithoutReward = new Wire.GetPlayerLeagueBucketDetailsResponse { Info = new() };
        rowWithoutReward.Info.Players.Add(new Wire.BucketPlayerInfo());
        // The cases above have already logged warnings, so the count is taken here and must be
        // unchanged afterwards.
        var warnings = WarningLines.Length;
        Assert.Null(Answer(Account.GetLeagueBucketInfo(), rowWithoutReward)!.Players[0].Reward);
        Assert.Equal(warnings, WarningLines.Length);
    }

    [Fact]
    public void ASeasonEndThatIsNoDateReadsAsTheNearestOneWithAWarning()
    {
        SignIn();
        // DateTime.MaxValue lies one tick before the year 10000, so the expected value is finer
        // than a whole second. The first case, 253402300800 seconds, is the first second past the
        // range, and -62135596801 is the last one before it.
        var last = DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
        var first = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);
        (Timestamp? Sent, DateTime Read)[] cases =
        [
            (new() { Seconds = 253_402_300_800 }, last),
            (new() { Seconds = long.MaxValue, Nanos = 5 }, last),
            (new() { Seconds = -62_135_596_801 }, first),
            (new() { Seconds = 1_800_000_000, Nanos = -1 }, DateTime.UnixEpoch.AddSeconds(1_800_000_000)),
            (null, first),
        ];

        // Negative nanos are invalid in a Timestamp although the seconds are in range, so that
        // case keeps its whole second. A missing timestamp reads as the earliest date.
        foreach (var (sent, read) in cases)
        {
            var warnings = WarningLines.Length;
            var season = Answer(Account.GetCurrentSeasonPassDetails(), new Wire.GetCurrectSeasonPassResponse
            {
                Name = "Spring", ExpiresAt = sent,
            });

            // Kind is compared separately because DateTime equality looks at the ticks alone and
            // would accept a local time.
            Assert.Equal(("Spring", read, DateTimeKind.Utc), (season!.Name, season.ExpiresAt, season.ExpiresAt.Kind));
            Assert.Contains("ExpiresAt", Assert.Single(WarningLines[warnings..]));
        }
    }

    [Fact]
    public void CardsComeBackInTheOrderAskedWithTheMissingOnesPadded()
    {
        SignIn();
        var reply = new Wire.PlayerGetCardsInfoResponse();
        // Card 3 was asked for and card 7 was not, while 5 and 9 are missing from the reply.
        reply.Cards.Add([new() { Id = 3 }, new() { Id = 7 }]);

        var cards = Answer(Account.GetPlayerCardsInfo([5, 3, 5, 9]), reply);

        // The unrequested 7 comes first, then the requested ids in order, with the repeated 5
        // appearing once. Missing cards are padded with tier None, whereas a card sent without a
        // tier reads as Normal.
        Assert.Equal(["7 Normal", "5 None", "3 Normal", "9 None"], cards!.Select(card => $"{card.Id} {card.Tier}"));
    }

    [Fact]
    public void ANotificationIsReadFromThePayloadThatItsTypeNames()
    {
        var sent = Samples.Filled<Wire.Notification>();

        var notifications = NotificationsOfEveryType(sent);

        // Enum.GetValues sorts by value, so the type names in NotificationsOfEveryType must stay
        // in the order of the enum.
        Assert.Equal(Enum.GetValues<NotificationType>(), notifications.Select(notification => notification.Type));
        // Every notification carries all five payloads, so the type alone decides which is read.
        // "Reward" with a capital gets the raw JSON, and "reward" gets the reward: the match is
        // case-sensitive.
        IMessage[] payloads = [sent.RawJson, sent.Reward, sent.NewSeasonPass, sent.NewAccountMode, sent.LeagueTierChange];
        Assert.All(payloads, (payload, i) => Samples.AssertMirrors(payload, notifications[i].Data));
    }

    [Fact]
    public void ANotificationWithoutItsPayloadGetsAnEmptyOne()
    {
        var notifications = NotificationsOfEveryType(new Wire.Notification());

        // An empty payload is not uniformly null: Cards is null, but DailyLoginReward is an empty
        // object and the names are empty strings.
        NotificationData[] expected =
        [
            new NotificationRawJsonData { Json = "{}" },
            new NotificationRewardData { Cards = null, SeasonPassName = "", DailyLoginReward = new() },
            new NotificationNewSeasonData { Name = "" },
            new NotificationNewAccountModeData { Mode = PlayerAccountModeType.None },
            new NotificationLeagueTierChangeData { OldTier = LeagueTier.Bronze, NewTier = LeagueTier.Bronze },
        ];
        // Strict comparison also rejects members that the expected object lacks, so data of
        // another type cannot pass.
        Assert.All(expected, (data, i) => Assert.Equivalent(data, notifications[i].Data, strict: true));
    }

    /// <summary>
    /// Answers with one notification per type name, each holding the same payloads, and signs in
    /// itself so that callers need not.
    /// </summary>
    List<Notification> NotificationsOfEveryType(Wire.Notification payloads)
    {
        SignIn();
        string[] types = ["Reward", "reward", "new_season", "new_account_mode", "league_tier_change"];
        var reply = new Wire.PlayerNotificationsResponse { HasMore = true };
        // The copy constructor clones the message, so setting Type leaves the caller's instance as
        // it was.
        reply.Notifications.Add(types.Select(type => new Wire.Notification(payloads) { Type = type }));

        var result = Answer(Account.GetPlayerNotifications(), reply);
        Assert.True(result!.HasMore);
        return result.Notifications;
    }

    /// <summary>
    /// Source runs on the same filled reply that is sent, so the expected and actual values share
    /// one origin.
    /// </summary>
    void AssertMirrors<TResult, TReply>(Task<TResult> operation, Func<TReply, object> source) where TReply : IMessage, new()
    {
        var reply = Samples.Filled<TReply>();
        Samples.AssertMirrors(source(reply), Answer(operation, reply));
    }

    /// <summary>The record of a reply that lacks a part is the record of the reply with that part empty.</summary>
    void AssertReadsAsEmpty<TResult, TReply>(
        Task<TResult> operation, Func<TReply, object> source, Action<TReply> damage, Action<TReply> empty, string field)
        where TReply : IMessage, new()
    {
        var reply = Samples.Filled<TReply>();
        damage(reply);
        var warnings = WarningLines.Length;

        // The damaged reply has to be answered before it is changed below, since the same object
        // then serves as the expectation.
        var record = Answer(operation, reply);

        empty(reply);
        Samples.AssertMirrors(source(reply), record);
        // Slicing from the earlier count isolates this operation's warnings, of which there must
        // be exactly one.
        Assert.Contains(field, Assert.Single(WarningLines[warnings..]));
    }

    /// <summary>
    /// Sends raw bytes, so that a reply can be malformed in ways that a message object cannot
    /// express, and ends the call with OK to leave the bytes as the sole cause of failure.
    /// </summary>
    static void Send(ScriptedCall call, byte[] reply)
    {
        call.Send(reply);
        call.End(StatusCode.OK);
    }
}
