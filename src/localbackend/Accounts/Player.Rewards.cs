using Quipstrip.LocalBackend.Content;
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Accounts;

sealed partial class Player
{
    /// <summary>Gives the reward and notifies the player, whose game waits for that after every claim.</summary>
    public void Grant(Reward reward, NotificationRewardSourceType source) => Inbox.PostReward(Give(reward), source);

    /// <summary>Gives the reward without a notification, and tells what it turned out to be.</summary>
    public NotificationReward Give(Reward reward)
    {
        Data.Xp += reward.Xp;
        Data.SeasonXp += reward.SeasonXp;
        Data.Boosters += reward.Boosters;
        Data.Coins += reward.Coins;
        return new()
        {
            Xp = reward.Xp,
            SeasonPassXp = reward.SeasonXp,
            SeasonPassXpBooster = reward.Boosters,
            Coins = reward.Coins,
            AvatarId = Unlock(Data.Avatars, Catalogue.Avatars, reward.Avatar, reward.SurpriseAvatar),
            StrickerId = Unlock(Data.Stickers, Catalogue.Stickers, reward.Sticker, reward.SurpriseSticker),
            Cards = { GiveCards(reward) },

            // The game reveals a level's reward only when it is marked as a pack, a new deck included.
            IsCardsPack = reward.Pack is not null || reward.Deck is not null,
            Image = reward.Image,
        };
    }

    List<CardInfo> GiveCards(Reward reward)
    {
        if (reward.Deck is not null)
            return Collection.Unlock(Catalogue.DeckNamed(reward.Deck));
        if (reward.Card is not null)
            return [Collection.Add(Catalogue.IdOf(reward.Card))];

        var decks = reward.MysteryDeck is null ? Collection.UnlockedDecks : [Catalogue.DeckNamed(reward.MysteryDeck)];
        return [.. Collection.Draw(decks, (int)reward.DrawnCards).Select(Collection.Add)];
    }

    ulong Unlock(HashSet<ulong> owned, ulong[] all, string? name, bool surprise)
    {
        var id = surprise ? Random.Shuffled(all.Except(owned)).FirstOrDefault() : Catalogue.IdOf(name);
        if (id != 0)
            owned.Add(id);
        return id;
    }
}
