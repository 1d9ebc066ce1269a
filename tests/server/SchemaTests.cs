/*
 * Pins the wire format of selected messages, and the ids derived from names, to literal values.
 * Nothing here opens a connection: each message is encoded in memory and compared as hex.
 */
using Google.Protobuf;
using Quipstrip.Server.Proto.Account;
using Quipstrip.Server.Proto.Auth;
using Quipstrip.Server.Proto.MatchMaking;
using Account = Quipstrip.Server.Proto.Account;
using Gameplay = Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.Server.Tests;

/// <summary>Both ends of our own tests share the schemas, so only fixed bytes notice a change that a real server would.</summary>
public class SchemaTests
{
    /// <summary>
    /// Protobuf writes a field as a tag, its number times 8 plus the wire type, and then the value.
    /// Success = true with Tier = 2 gives 08 01 10 02, so a renumbered or retyped field changes the
    /// bytes. A message that is set but empty still writes its tag and a length of 0, which is how
    /// the receiver learns the case. A negative int32 such as the score of -1 takes ten bytes after
    /// its tag.
    /// </summary>
    [Fact]
    public void MessagesEncodeAsServersExpect()
    {
        (IMessage Message, string Hex)[] vectors =
        [
            (new Gameplay.SessionInputStream { JoinSession = new() }, "0A00"),
            (new Gameplay.SessionInputStream { ExitGame = new() }, "3A00"),
            (new Gameplay.SessionOutputStream { AddSticker = new() }, "5200"),
            (new Gameplay.GameplayConfig { EmojiMeter = new() }, "2A00"),
            (new Gameplay.EndGameAction { SeasonPassXp = 1, LeaguePoints = 1 }, "800101980101"),
            (new Gameplay.PlayerInfo { Score = -1, HandCardIds = { 1, 2 } }, "20FFFFFFFFFFFFFFFFFF0132020102"),
            (new Gameplay.PlayerInfo { Tier = Account.LeagueTier.None }, "58FFFFFFFF07"),
            (new Gameplay.GameState { RemainingPhaseSeconds = 1.5f }, "3D0000C03F"),
            (new Gameplay.StartRoundAction { FirstCardTier = (uint)CardTier.None }, "28FFFFFFFF0F"),
            (new LoginResponse { AuthenticatedSessionToken = "abc" }, "1203616263"),
            (new MatchMakingResponse { Success = new() { GameId = "g1", GamePlayerId = "p1" } }, "0A080A02673112027031"),
            (new MatchMakingResponse { Canceled = new() }, "1A00"),
            (new Account.RewardDetails { Image = 1 }, "A00101"),
            (new PlayerDetailsResponse { DailyRewardBonusProgress = 1 }, "F00101"),
            (new PlayerGetCardsInfoRequest { CardIds = { 1, 300 } }, "0A0301AC02"),
            (new PlayerGetDeckCardsRequest { DeckId = (1UL << 63) + 5 }, "0885808080808080808001"),
            (new UpgradePlayerCardTierResponse { Success = true, Tier = 2 }, "08011002"),
        ];

        Assert.All(vectors, vector => Assert.Equal(vector.Hex, Convert.ToHexString(vector.Message.ToByteArray())));
    }

    /// <summary>
    /// Client and server each work out the id from the name, so a different result would point to
    /// another record. The accented name also guards the way text is turned into bytes.
    /// </summary>
    [Theory]
    [InlineData("abc", 0x3A7816BF8F01CFEA)]
    [InlineData("", 0x63B0C44298FC1C14)]
    [InlineData("é", 0x4A99557E4033C353)]
    public void NamesGiveTheIdsThatTheServerDerives(string name, ulong id) => Assert.Equal(id, Misc.DbIdFromString(name));
}
