/*
 * Draws one card for the place it is shown in, and works out how far its copies have come towards
 * the next tier. Init sets the artwork and markers, has ShowTierProgress compute the progress and
 * whether the card can be upgraded, and then enables the button and animates the bar from those
 * results. The order matters, since the later steps read what the earlier ones stored.
 */
namespace UI;

/// <summary>Where a card cell is shown.</summary>
enum CardUIState { DeckContent, RewardPopup, FeatureCard, Unlockable }

/// <summary>One card of the collection, with the progress of its copies towards the next tier.</summary>
sealed partial class CardUICell : Component
{
    internal required Node _progressBarRoot;
    internal required BumpButton _button;
    internal required CardArtwork _artwork;
    internal required Node _newTag;
    internal required Label _progressText;
    internal required Node _notifBubble;
    internal required Node _orangeShadow;
    internal required Node _darkShadow;
    internal required Node _unknownIndicator;
    internal required Node _greenArrow;
    internal required Node _orangeFill;
    internal required Node _orangeArrow;
    internal required Node _maxText;
    internal required Node _greenFill;
    internal required Node _upgradeButtonPlacement;

    /// <summary>
    /// Written by ShowTierProgress and read by UpdateProgress, which may replay the bar later
    /// without a new Init.
    /// </summary>
    float _progress;

    public CardInfo? CardInfo { get; private set; }
    public bool Upgradable { get; private set; }
    public Observable<Unit> OnClickCardObservable => _button.OnClickObservable;

    public void Init(CardInfo? info, CardUIState state, bool isNew = false)
    {
        // A null card is logged and leaves the cell as it was, including the previous CardInfo.
        if (info is null)
        {
            PlatformLog.Error("CardInfo is null");
            return;
        }

        CardInfo = info;
        var inDeck = state == CardUIState.DeckContent;
        var owned = info.TotalCount != 0;
        _artwork.RefreshDisplay(info.Id, info.Tier);
        _darkShadow.Active = !inDeck;
        _orangeShadow.Active = inDeck;
        _notifBubble.Active = isNew && inDeck;
        _newTag.Active = (state, info.TotalCount) is (CardUIState.RewardPopup, 2) or (CardUIState.FeatureCard, 0);
        _unknownIndicator.Active = inDeck && !owned;
        // In the deck a card without copies shows the unknown indicator instead of its artwork;
        // elsewhere the artwork always shows.
        _artwork.Node.Active = !inDeck || owned;

        ShowTierProgress(info);
        // Depends on the tag set above, as the bar gives way to it. Init can bring back a bar
        // hidden by HideProgressBar.
        _progressBarRoot.Active = !_newTag.Active && owned;
        // Upgradable is fresh only after ShowTierProgress; outside the deck the button stays
        // disabled even for an upgradable card.
        _button.Enable(inDeck && Upgradable);
        UpdateProgress(0.1f);
    }

    public void HideProgressBar() => _progressBarRoot.Active = false;

    /// <summary>Where on screen the deck screen puts its upgrade button.</summary>
    public Vector2 GetUpgradeButtonPosition() => _upgradeButtonPlacement.WorldPosition;

    /// <summary>
    /// Counts copies from the current tier's threshold. With thresholds 10 and 30, a total of 18
    /// reads "8/20" and shows the green arrow; a total of 30 reads "20/20", sets Upgradable and
    /// starts the orange arrow.
    /// </summary>
    void ShowTierProgress(CardInfo info)
    {
        var reached = MainContext.PlayerDetailsService.GetTierThreshold(info.Tier);
        var next = MainContext.PlayerDetailsService.GetTierThreshold(unchecked(info.Tier + 1));
        // A next threshold of 0 means there is no further tier. Upgradable has to check this too,
        // since any total would reach 0.
        var atTop = next == 0;
        var (copies, needed) = (info.TotalCount - reached, next - reached);

        Upgradable = !atTop && info.TotalCount >= next;
        _progress = Progress.Of(copies, needed);
        _progressText.Text = atTop ? "" : $"{copies}/{needed}";
        _greenArrow.Active = !atTop && !Upgradable;
        _orangeArrow.Active = Upgradable;
        _orangeFill.Active = atTop || Upgradable;
        _maxText.Active = atTop;
        BounceArrow(Upgradable);
    }
}
