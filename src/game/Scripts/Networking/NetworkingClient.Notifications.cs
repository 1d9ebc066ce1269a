/*
 * Works through each batch that the poll has fetched, then refreshes the cached player details.
 * Card packs go first, merged into one reward so that they open together; the rest follow one at a
 * time in the order they came. ProcessNotificationAsync chooses by type and payload together, and
 * a pair that fits no case is only logged. The steps are awaited in turn, so an exception in one
 * skips the rest of the batch and the final refresh.
 */
namespace DefaultNamespace;

// Turns a batch of notifications into what the player sees.
sealed partial class NetworkingClient
{
    const int LeagueChangePriority = 1;

    static PlayerDetailsService Player => MainContext.PlayerDetailsService;

    static async Task ProcessNotificationGroupAsync(List<Notification> batch)
    {
        // RewardOf gives null for other notifications, and OfType drops those nulls.
        var packs = batch.Select(RewardOf).OfType<NotificationRewardData>().Where(reward => reward.IsCardsPack).ToList();
        if (packs.Count > 0)
            await ProcessNotificationAsync(new Notification { Type = NotificationType.Reward, Data = Merge(packs) });

        // The level-up popup has already shown a level's reward.
        foreach (var notification in batch)
        {
            // Packs have already gone out in the merged reward. A null from RewardOf fits neither
            // pattern, so other types of notification go through.
            if (RewardOf(notification) is not ({ IsCardsPack: true } or { SourceType: NotificationRewardSourceType.PlayerLevel }))
                await ProcessNotificationAsync(notification);
        }

        // Runs for an empty batch too, so a poll that found nothing still refreshes the details.
        await Player.UpdatePlayerDetailsAsync();
    }

    static NotificationRewardData? RewardOf(Notification notification) =>
        notification.Type == NotificationType.Reward ? notification.Data.As<NotificationRewardData>() : null;

    /// <summary>
    /// Needs at least one pack, as the first gives the source and image for all. Packs of 3 and 5
    /// cards become one of 8, with duplicates kept, and a pack without a card list adds none.
    /// </summary>
    static NotificationRewardData Merge(List<NotificationRewardData> packs) => new()
    {
        SourceType = packs[0].SourceType,
        Cards = [.. packs.SelectMany(pack => pack.Cards ?? [])],
        IsCardsPack = true,
        Image = packs[0].Image,
    };

    static async Task ProcessNotificationAsync(Notification notification)
    {
        Log.Info($"Notification: {notification.Type}");
        switch (notification.Type, notification.Data)
        {
            case (NotificationType.RawJson, NotificationRawJsonData raw):
                Log.Debug("RawJson: " + raw.Json);
                break;
            case (NotificationType.Reward, NotificationRewardData reward):
                LoadingPopup.Instance.QuickClose();
                DisplayTextPopup.Instance.QuickClose();
                if (string.IsNullOrEmpty(reward.SeasonPassName))
                    Reveal(reward);
                else
                    await AnnounceSeasonPassAsync();
                break;
            case (NotificationType.NewSeason or NotificationType.NewAccountMode, _):
                await ReloadSeasonAsync();
                break;
            case (NotificationType.LeagueTierChange, NotificationLeagueTierChangeData change):
                // The popup may have to wait in the queue; the league info is refreshed without
                // waiting for it.
                Popup.OpenOrAddToQueue(LeagueChangePriority, () => LeagueModificationPopup.Instance.InitAndOpen(change));
                await Player.UpdateLeagueBucketInfoAsync();
                break;
        }
    }

    static void Reveal(NotificationRewardData reward)
    {
        RewardPopup.Instance.AddToQueue(reward);
        if (reward.Cards is not { Count: > 0 } cards)
            return;

        Player.AddNewCards(cards);
        // Merged packs are logged once by their total, so two packs of one card each count as one
        // large pack.
        Analytics.LogOpenPackEvent(cards.Count == 1 ? "small" : "large");
    }

    static async Task AnnounceSeasonPassAsync()
    {
        DisplayTextPopup.Instance.InitAndOpenOneButton("Season Pass unlocked!", "Great!", null);
        // Both updates are awaited before InitContent, so that the popup is filled after the cache
        // has the new pass.
        await Player.UpdatePlayerDetailsAsync();
        await Player.UpdateSeasonDetailsAsync();
        SeasonPassPopup.Instance.InitContent();
    }

    static async Task ReloadSeasonAsync()
    {
        var overlay = LoadingPopup.Instance;
        overlay.Open();
        try
        {
            await Player.UpdatePlayerDetailsAsync();
            await Player.UpdateSeasonDetailsAsync();
            await Player.UpdateSeasonLevelsDetailsAsync();
            SeasonPassPopup.Instance.InitContent();
        }
        finally
        {
            // In a finally block, so that a failed update can't leave the overlay covering the
            // screen.
            overlay.QuickClose();
        }
    }
}
