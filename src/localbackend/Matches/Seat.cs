/*
 * Keeps what a match knows of one player: identity and decks fixed from the start, score and hand
 * for the whole match, and hint, offer and its stickers until ClearRound. For and ForBot create
 * it, and Match changes it as play goes on. Clearing AccountId turns a person's seat into a bot's,
 * with its hand and score intact.
 */
using System.Threading.Channels;
using Quipstrip.LocalBackend.Accounts;
using Quipstrip.LocalBackend.Content;
using Quipstrip.Server.Proto.Account;
using Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.LocalBackend.Matches;

/// <summary>One place at the table, played by a person or a bot.</summary>
sealed class Seat
{
    public string Id { get; } = Guid.NewGuid().ToString();
    public required string Nickname { get; init; }
    public required ulong Avatar { get; init; }
    public required LeagueTier League { get; init; }
    public required Deck[] Decks { get; init; }

    /// <summary>The cards that the player owns, each with its tier.</summary>
    public required Dictionary<ulong, uint> Cards { get; init; }
    public required HashSet<ulong> Stickers { get; init; }

    /// <summary>None for a bot, which is also who plays on for a person who has left.</summary>
    public string? AccountId { get; set; }
    public bool IsBot => AccountId is null;

    /// <summary>The stream on which the player has joined, while it lasts.</summary>
    public ChannelWriter<SessionOutputStream>? Stream { get; set; }
    /// <summary>
    /// Stays true after a disconnect, so a player who drops out early does not keep the match from
    /// opening.
    /// </summary>
    public bool HasJoined { get; set; }
    public bool HasSeenState { get; set; }

    public uint Score { get; set; }
    public uint StickersCollected { get; set; }
    public bool JudgedTiebreaker { get; set; }
    public EndGameAction? Result { get; set; }
    public List<ulong> Hand { get; } = [];

    /// <summary>
    /// Empty or a complete, checked choice, which is played if time runs out.
    /// </summary>
    public ulong[] Hint { get; set; } = [];
    /// <summary>
    /// Empty means that a contestant still has to offer; a red round's pair keeps the order in
    /// which it was played.
    /// </summary>
    public ulong[] Offer { get; set; } = [];
    public List<PlayerCardStickerInfo> OfferStickers { get; } = [];
    public bool IsRevealing { get; set; }

    public static Seat For(Player player) => new()
    {
        AccountId = player.Data.Id,
        Nickname = player.Data.Nickname,
        Avatar = player.Data.Avatar,
        League = player.League.Tier,
        Decks = player.Collection.SelectedDecks,
        Cards = player.Data.Cards.ToDictionary(card => card.Key, card => card.Value.Tier),
        Stickers = player.Data.Stickers,
    };

    /// <summary>
    /// Owning no cards, a bot is dealt from its decks at large, and its cards count as tier 0.
    /// </summary>
    public static Seat ForBot(string nickname, ulong avatar, LeagueTier league, Deck[] decks) => new()
    {
        Nickname = nickname,
        Avatar = avatar,
        League = league,
        Decks = decks,
        Cards = [],
        Stickers = [.. Catalogue.Stickers],
    };

    public uint TierOf(ulong card) => Cards.GetValueOrDefault(card);

    /// <summary>
    /// Without a stream the message is dropped, not kept; a player who returns catches up from the
    /// full state.
    /// </summary>
    public void Send(SessionOutputStream message) => Stream?.TryWrite(message);

    public void SendHand() => Send(new() { RefreshHand = new() { CardIds = { Hand }, CardTiers = { Hand.Select(TierOf) } } });

    public void ClearRound()
    {
        Hint = [];
        Offer = [];
        OfferStickers.Clear();
    }

    /// <summary>
    /// The hand and hint are filled in only when the seat describes itself to its own player; the
    /// offer is shown to everyone.
    /// </summary>
    public PlayerInfo Describe(bool withHand) => new()
    {
        Id = Id,
        Nickname = Nickname,
        AvatarId = Avatar,
        Tier = League,
        Score = (int)Score,
        StickersCollected = StickersCollected,
        HandCardIds = { withHand ? Hand : [] },
        HandCardTiers = { withHand ? Hand.Select(TierOf) : [] },
        HintSelectedCardIds = { withHand ? Hint : [] },
        SelectedCardIds = { Offer },
        SelectedCardTiers = { Offer.Select(TierOf) },
        SelectedCardStickersInfo = { OfferStickers },
    };
}
