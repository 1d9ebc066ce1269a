/*
 * Handles claiming the free pack and free boosters, and draws the countdowns to the next renewal.
 * RestartCountdowns stores each batch of shop details with its time of arrival, and
 * UpdateCountdowns, run every frame, subtracts the time elapsed since then. Once the shortest
 * countdown has run out it asks for fresh details, whose arrival restarts the cycle.
 */
namespace UI.Popups;

// The free offers, and the countdowns to each renewal.
sealed partial class ShopPopup
{
    public required UnlockableCell FreePackShopCell;
    public required UnlockableCell FreeBoostersShopCell;
    public required Label FreeBoostersAmountText;
    public required ShopCountdown FreePackTimer;
    public required ShopCountdown FreeBoostersTimer;
    public required ShopCountdown NewFeaturedCardsTimer;
    internal required Node _offersNotifRoot;
    internal required Node _freePackNotifRoot;
    internal required Node _freeBoostersNotifRoot;

    /// <summary>
    /// The moment the current details arrived; their SecondsToReset values count from here.
    /// </summary>
    DateTime _lastTimerUpdate;
    /// <summary>
    /// Set once a recheck has been accepted and cleared by RestartCountdowns, so that one expiry
    /// does not ask again on every frame.
    /// </summary>
    bool _updatingShopDetails;
    ShopFreeItemDetails? _freePackDetails;
    ShopFreeItemSeasonPassBoosterDetails? _freeSeasonBoosterDetails;
    ShopFeaturedCardsDetails? _featuredCardsDetails;

    public Task OnClickFreePack() => ClaimAsync(
        _freePackDetails, MainContext.NetworkingClient.ClaimFreePackAsync, Analytics.LogClaimedFreePackEvent, RemindOfNextPack);

    public Task OnClickFreeBoosters() => ClaimAsync(
        _freeSeasonBoosterDetails,
        MainContext.NetworkingClient.ClaimFreeSeasonBoostersAsync,
        (status, playerId) => Analytics.LogClaimedFreeSeasonBoosterEvent(status, playerId, amount: 0));

    /// <summary>
    /// Does nothing while the details are missing or the offer cannot be claimed, so a tap during
    /// the countdown is harmless.
    /// </summary>
    static async Task ClaimAsync(
        ShopFreeItemDetails? offer, Func<Task<bool>> claim, Action<PurchaseStatus, string?> report, Action? onClaimed = null)
    {
        if (offer is not { CanClaim: true })
            return;

        // Read before the checkout starts, so every status is reported under the same player id.
        var playerId = MainContext.PlayerDetailsService.PlayerAccountId;
        await ShopCheckout.RunAsync(claim, status => report(status, playerId), async () =>
        {
            // The details are refreshed before onClaimed runs, because RemindOfNextPack takes its
            // delay from _freePackDetails.
            await MainContext.PlayerDetailsService.UpdateShopDetailsAsync();
            await MainContext.NetworkingClient.WaitForNextRewardNotificationAsync();
            onClaimed?.Invoke();
        });
    }

    void RemindOfNextPack() => NotificationContext.NotificationService.ScheduleNotification(
        NotificationContext.NotificationFactory.CreateFreePackNotification(_freePackDetails!.SecondsToReset));

    void RestartCountdowns(ShopDetails details)
    {
        _updatingShopDetails = false;
        _lastTimerUpdate = Time.UtcNow;
        _freePackDetails = details.FreeCardsPack;
        _featuredCardsDetails = details.FeaturedCards;
        _freeSeasonBoosterDetails = details.FreeSeasonPassBooster;
    }

    void UpdateCountdowns()
    {
        // Until all three details are present, neither the badges nor the timers are touched.
        if ((_freePackDetails, _freeSeasonBoosterDetails, _featuredCardsDetails) is not ({ } pack, { } booster, { } featured))
            return;

        _freePackNotifRoot.Active = pack.CanClaim;
        _freeBoostersNotifRoot.Active = booster.CanClaim;
        _offersNotifRoot.Active = pack.CanClaim || booster.CanClaim;

        var elapsed = (Time.UtcNow - _lastTimerUpdate).TotalSeconds;
        // With 30, 60 and 45 seconds to reset, the recheck falls due once more than 30 have
        // elapsed. If RecheckShopDetails refuses, the timers below are still drawn and the next
        // frame tries again.
        var soonest = Math.Min(Math.Min(pack.SecondsToReset, booster.SecondsToReset), featured.SecondsToReset);
        if (!_updatingShopDetails && elapsed > soonest && MainContext.PlayerDetailsService.RecheckShopDetails())
        {
            _updatingShopDetails = true;
            return;
        }

        FreePackTimer.ShowOffer(pack.CanClaim, pack.SecondsToReset - elapsed);
        FreeBoostersTimer.ShowOffer(booster.CanClaim, booster.SecondsToReset - elapsed);
        NewFeaturedCardsTimer.ShowTime(featured.SecondsToReset - elapsed, "Refresh in: ");
    }
}
