/*
 * Handles what the player does with the cards in the grid. Tapping a cell stores it in
 * _selectedCard, places the one shared upgrade button on it and scrolls both into view;
 * OnLateUpdate then keeps the button there. A tap on the foreground, or the upgrade itself, drops
 * the pick. Upgrading and claiming both call the server behind the loading overlay, stop unless
 * Succeeded agrees, and end by recounting the progress.
 */
namespace UI.Popups;

// Picking a card, raising its tier, and claiming the deck's completion.
sealed partial class DeckContentPopup
{
    const float PickMargin = 32;

    internal required TapArea _foregroundEffects;
    internal required BumpButton _upgradeButton;

    CardUICell? _selectedCard;

    public void OnClickOnCard(CardUICell cell)
    {
        _selectedCard = cell;
        cell.ActivateUpgradeButton();
        _upgradeButton.Node.Active = _foregroundEffects.Node.Active = true;
        _upgradeButton.KillTweens();
        _upgradeButton.TweenScale(1, 0.1f).From(0.8f).Ease(Ease.OutBack);
        PlaceUpgradeButton(cell);
        ScrollIntoView(cell);
        _foregroundEffects.TweenAlpha(1, 0.1f).From(0);
    }

    public void OnClickForeground()
    {
        _selectedCard?.DisableUpgradeButton();
        _selectedCard = null;
        _upgradeButton.Node.Active = _foregroundEffects.Node.Active = false;
    }

    public async Task OnUpgradeClicked(CardUICell? cell)
    {
        if (cell?.CardInfo is not { } card)
            return;

        // Clears _selectedCard before the wait. The rest of the method works with its own cell and
        // card, so it does not need the pick any more.
        OnClickForeground();
        var result = await LoadingPopup.Instance.During(() => MainContext.NetworkingClient.UpgradeCard(card.Id));
        if (!Succeeded(result.Success))
            return;

        // Set before the steps below, which are handed this card and should see the new tier.
        card.Tier = result.Tier;
        RewardPopup.Instance.InitAndOpenForUpgrade(card);
        cell.Init(card, CardUIState.DeckContent);
        RefreshProgress(_lastCompletedTier);
        MainContext.NetworkingClient.WaitForNextRewardNotificationAsync().Forget();
        Analytics.LogUpgradeCardTier(card.Id, card.DeckId, card.Tier);
    }

    public async Task OnClaimRewardClicked()
    {
        // Stops the endless pulse that RefreshProgress starts on a complete deck.
        _claimRewardButton.KillTweens();
        var result = await LoadingPopup.Instance.During(() => MainContext.NetworkingClient.ClaimDeckCompletionReward(_deckId));
        if (!Succeeded(result.Success))
            return;

        MainContext.NetworkingClient.WaitForNextRewardNotificationAsync().Forget();
        Analytics.LogUpgradeDeckTier(_deckId, result.Tier);
        // Later upgrades count against this tier, so it must be stored. If ten cards at tier 1
        // completed the deck and the claim returns 1, none is above it any more and the text goes
        // from 10/10 to 0/10.
        _lastCompletedTier = result.Tier;
        RefreshProgress(result.Tier);
        _deckCell.RefreshShader(result.Tier);
    }

    // The grid can still move under a picked card: it may be growing, scrolling, or in a window being resized.
    protected override void OnLateUpdate()
    {
        if (_selectedCard is not null)
            PlaceUpgradeButton(_selectedCard);
    }

    /// <summary>Tells the player of a refusal. Also false when the screen has gone meanwhile.</summary>
    bool Succeeded(bool success)
    {
        if (!success && !IsDestroyed)
            DisplayTextPopup.Instance.InitAndOpenNoButtons("Upgrade failed", canExit: true);
        return success && !IsDestroyed;
    }

    void PlaceUpgradeButton(CardUICell cell) => _upgradeButton.Node.WorldPosition = cell.GetUpgradeButtonPosition();

    /// <summary>Moves the grid as little as shows the whole card, and the button under it.</summary>
    void ScrollIntoView(CardUICell cell)
    {
        var view = ScrollRect.Rect.Inflate(-PickMargin);
        var top = ScrollRect.ToLocal(cell.Node.WorldBounds.Max).Y;
        var bottom = ScrollRect.ToLocal(cell.GetUpgradeButtonPosition()).Y - _upgradeButton.Node.Height / 2;
        // With a view from −300 to 300, a bottom at −340 gives a shift of +40, which raises the
        // grid, and a top at 320 gives −20, which lowers it. A card wholly inside gives 0.
        var shift = Math.Max(0, view.Min.Y - bottom) - Math.Max(0, top - view.Max.Y);
        // Ends any scrolling still under way, which would otherwise move the grid against the
        // tween.
        ScrollRect.StopMovement();
        CellsRoot.TweenAnchoredY(CellsRoot.AnchoredPosition.Y + shift, 0.15f);
    }
}
