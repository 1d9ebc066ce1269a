/*
 * Checks what an account can own: cards, decks, avatars, stickers and a nickname. The first test
 * compares the catalogue with the economy rules directly; the others call the account service as a
 * player and use Arrange to change the stored account where playing for the cards would take too
 * long. Refused calls are mixed with accepted ones, so each test depends on the order of its
 * steps.
 */
using static Quipstrip.Server.Proto.Account.NotificationRewardSourceType;

namespace Quipstrip.LocalBackend.Tests;

public sealed class CollectionTests : BackendTest
{
    static readonly Deck Brawl = Catalogue.DeckNamed("brawl");

    [Fact]
    public void The_catalogue_uses_the_games_ids_and_every_reward_names_something_in_it()
    {
        // A fixed value pins the mapping from name to id; a changed mapping would still agree with
        // itself everywhere else in the catalogue.
        Assert.Equal(4213142463398924266ul, Catalogue.IdOf("abc"));
        Assert.Equal(630, Catalogue.Decks.SelectMany(deck => deck.CardIds).Distinct().Count());

        var economy = Economy.Rules;
        TrackLevel[] levels = [.. economy.Levels, .. economy.OnboardingPass.Levels, .. economy.SeasonPass.Levels];
        // Player levels must come first, because the last assertion skips economy.Levels.Length
        // rewards to reach those that may not hold a deck.
        Reward[] rewards =
        [
            .. levels.Select(level => level.Reward),
            .. economy.Daily.Calendar,
            .. economy.Shop.Items.Select(item => item.Reward),
        ];
        var id = Host.Accounts.Create("");
        Assert.All(rewards, reward =>
        {
            var given = Host.Accounts.With(id, player => player.Give(reward));
            // What a reward says about itself must match the number of cards it really hands out.
            // For avatars and stickers, 0 stands for none and is therefore allowed.
            Assert.Equal((int)reward.Describe().CardCount, given.Cards.Count);
            Assert.Contains(given.AvatarId, Catalogue.Avatars.Append(0ul));
            Assert.Contains(given.StrickerId, Catalogue.Stickers.Append(0ul));
        });

        // The game can only leave the reveal of a deck when a player level gave it.
        Assert.All(rewards.Skip(economy.Levels.Length), reward => Assert.Null(reward.Deck));
    }

    [Fact]
    public async Task A_new_account_owns_the_base_deck_and_may_wear_only_what_it_has()
    {
        var player = await NewPlayer();
        var decks = (await player.Account.GetPlayerDecksAsync(new())).Decks;
        var unlocked = Assert.Single(decks, deck => deck.CardsCount > 0);
        // uint.MaxValue means that no tier has been completed yet, since 0 is already the first
        // real tier.
        Assert.Equal(("base_deck", 351u, uint.MaxValue), (unlocked.Name, unlocked.CardsCountTotal, unlocked.LastCompletedTier));
        // Exactly two decks carry the bit 4, with the tags 5 (4 + 1) and 12 (8 + 4), in this
        // order.
        Assert.Equal([5ul, 12], decks.Select(deck => deck.Tags).Where(tags => (tags & 4) != 0));
        Assert.Equal("Unnamed", (await player.Details()).Nickname);
        Assert.Empty(await player.Notifications());

        var avatars = (await player.Account.GetPlayerAvatarsAsync(new())).Avatars;
        var (owned, locked) = (avatars.Last(avatar => avatar.Unlocked).Id, avatars.First(avatar => !avatar.Unlocked).Id);
        await player.Account.SetPlayerAvatarIdAsync(new() { AvatarId = owned });
        await Refused(player, () => player.Account.SetPlayerAvatarIdAsync(new() { AvatarId = locked }));
        Assert.Equal(owned, (await player.Details()).AvatarId);

        // 64 characters is the longest nickname accepted; 65 or only blanks are refused.
        await player.Account.SetPlayerNicknameAsync(new() { Nickname = new('W', 64) });
        await Refused(player, () => player.Account.SetPlayerNicknameAsync(new() { Nickname = new('W', 65) }));
        await Refused(player, () => player.Account.SetPlayerNicknameAsync(new() { Nickname = "   " }));
    }

    [Fact]
    public async Task A_deck_is_selected_when_it_unlocks_and_only_the_base_deck_must_stay_so()
    {
        var player = await NewPlayer();
        var baseDeck = Catalogue.IdOf("base_deck");
        // Brawl can't be selected while none of its cards is owned, and the base deck can't be
        // deselected.
        await Refused(player, () => player.Account.AddPlayerSelectedDeckIdAsync(new() { DeckId = Brawl.Id }));
        await Refused(player, () => player.Account.RemovePlayerSelectedDeckIdAsync(new() { DeckId = baseDeck }));

        player.Arrange(account => account.Collection.Add(Brawl.CardIds[0]));
        Assert.Equal([baseDeck, Brawl.Id], await Selected());
        await player.Account.RemovePlayerSelectedDeckIdAsync(new() { DeckId = Brawl.Id });
        // Only the first card of a deck selects it. A further card must not undo the player's
        // choice to deselect it.
        player.Arrange(account => account.Collection.Add(Brawl.CardIds[1]));
        Assert.Equal([baseDeck], await Selected());
        await player.Account.AddPlayerSelectedDeckIdAsync(new() { DeckId = Brawl.Id });
        Assert.Equal([baseDeck, Brawl.Id], await Selected());

        async Task<IEnumerable<ulong>> Selected() => (await player.Account.GetPlayerSelectedDeckIdsAsync(new())).DeckIds;
    }

    [Fact]
    public async Task A_card_climbs_one_tier_at_each_advertised_threshold_up_to_diamond()
    {
        var player = await NewPlayer();
        var card = Brawl.CardIds[0];
        Assert.False((await Upgrade()).Success);

        // The first tier needs no upgrade, so it is skipped. Each round fills the copies up to one
        // below the threshold, sees the upgrade refused, then adds the missing copy and sees it
        // succeed.
        foreach (var tier in (await player.Account.GetCardTiersInfoAsync(new())).Tiers.Skip(1))
        {
            player.Arrange(account =>
                account.Collection.AddCopies(card, tier.CountThreshold - 1 - account.Collection.CopiesOf(card)));
            Assert.False((await Upgrade()).Success);
            player.Arrange(account => account.Collection.AddCopies(card, 1));
            Assert.Equal(new() { Success = true, Tier = tier.Tier }, await Upgrade());
            await player.Reward(NrstCardTierUpgrade);
        }

        Assert.False((await Upgrade()).Success);
        var cards = (await player.Account.GetPlayerCardsInfoAsync(new() { CardIds = { card, 42, Brawl.CardIds[1] } })).Cards;
        // The unknown id 42 is left out of the answer, while a known card that isn't owned comes
        // back with no copies and uint.MaxValue as its tier. The climbed card ends with 21 copies
        // at tier 4.
        Assert.Equal([(21u, 4u), (0u, uint.MaxValue)], cards.Select(info => (info.TotalCount, info.Tier)));

        async Task<UpgradePlayerCardTierResponse> Upgrade() =>
            await player.Account.UpgradePlayerCardTierAsync(new() { CardId = card });
    }

    [Fact]
    public async Task A_deck_is_completed_tier_by_tier_when_every_card_has_reached_that_tier()
    {
        var player = await NewPlayer();
        // Every card but the first is owned, so that a single missing card is what blocks the
        // completion.
        player.Arrange(account => Array.ForEach(Brawl.CardIds[1..], card => account.Collection.Add(card)));
        Assert.False((await Complete()).Success);

        player.Arrange(account => account.Collection.Add(Brawl.CardIds[0]));
        Assert.Equal(new() { Success = true, Tier = 0 }, await Complete());
        Assert.NotEqual(0ul, (await player.Reward(NrstDeckTierCompletion)).AvatarId);
        Assert.False((await Complete()).Success);

        // All cards jump to tier 4 at once, yet each claim completes just the next tier: 1, 2, 3,
        // 4, and a fifth claim fails.
        player.Arrange(account => Array.ForEach(Brawl.CardIds, card => account.Data.Cards[card].Tier = 4));
        for (var tier = 1u; tier <= 4; tier++)
            Assert.Equal(new() { Success = true, Tier = tier }, await Complete());
        Assert.False((await Complete()).Success);

        async Task<ClaimPlayerDeckTierCompletionRewardResponse> Complete() =>
            await player.Account.ClaimPlayerDeckTierCompletionRewardAsync(new() { DeckId = Brawl.Id });
    }
}
