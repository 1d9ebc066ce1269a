using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Content;

/// <summary>Something to grant. A pack or a deck stands alone: the game's reveal of one shows nothing beside it.</summary>
sealed record Reward
{
    public uint Xp { get; init; }
    public uint SeasonXp { get; init; }
    public uint Boosters { get; init; }
    public uint Coins { get; init; }
    public string? Avatar { get; init; }
    public string? Sticker { get; init; }
    public string? Card { get; init; }
    public string? Deck { get; init; }
    public string? Pack { get; init; }
    public uint Packs { get; init; } = 1;
    public uint MysteryCards { get; init; }
    public string? MysteryDeck { get; init; }

    /// <summary>An avatar that the player lacks, chosen when it is granted.</summary>
    public bool SurpriseAvatar { get; init; }

    /// <summary>A sticker that the player lacks, chosen when it is granted.</summary>
    public bool SurpriseSticker { get; init; }

    public ulong Image => Catalogue.IdOf(Pack ?? Deck);

    /// <summary>How many cards are drawn at random.</summary>
    public uint DrawnCards => Pack is null ? MysteryCards : Packs * Economy.Rules.Collection.CardsPerPack[Pack];

    public Reward Doubled() => this with
    {
        Xp = Xp * 2,
        SeasonXp = SeasonXp * 2,
        Boosters = Boosters * 2,
        Coins = Coins * 2,
        Packs = Packs * 2,
        MysteryCards = MysteryCards * 2,
    };

    public RewardDetails Describe() => new()
    {
        Xp = Xp,
        SeasonPassXp = SeasonXp,
        SeasonPassXpBooster = Boosters,
        Coins = Coins,
        AvatarId = Catalogue.IdOf(Avatar),
        StrickerId = Catalogue.IdOf(Sticker),
        CardId = Catalogue.IdOf(Card),
        CardCount = Card is not null ? 1 : Deck is not null ? (uint)Catalogue.DeckNamed(Deck).StarterCards : DrawnCards,
        CardsPackId = Catalogue.IdOf(Pack ?? Deck ?? MysteryDeck),
        Image = Image,
    };
}
