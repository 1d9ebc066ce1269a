/*
 * Shows the outcome of a league recalculation and offers a paid return after a drop. InitAndOpen
 * compares the old and new tier, switches on one of three layouts, loads the icons and opens.
 * OnStart ties the buttons, the overlay and the player's coin balance to their handlers, so the
 * offer follows the balance. A tap on the overlay closes the popup or fades over to the reward
 * panel, depending on _transitionToRewardClaim.
 */
namespace UI.Popups;

/// <summary>Tells the player of a climb, a drop or a stay in the leagues, and sells the way back up.</summary>
sealed class LeagueModificationPopup : Popup
{
    const uint PromotionPrice = 150;
    const float FadeDuration = 0.5f;

    internal required BumpButton _closeButton;
    internal required BumpButton _bringMeBackButton;
    internal required TapArea _overlayInput;
    internal required Node _congratsCanvasGroup;
    internal required Node _rewardCanvasGroup;
    internal required Node _droppingLayout;
    internal required Node _climbingLayout;
    internal required Node _stayingLayout;
    internal required Node _bringMeBackLayout;
    internal required Label _bringMeBackButtonPriceText;
    internal required Label _leagueDropPositiveDescriptionText;
    internal required Label _leagueDropNegativeDescriptionText;
    internal required Image _droppingLeagueIcon;
    internal required Image _stayingLeagueIcon;
    internal required Image _oldLeagueIcon;
    internal required Image _newLeagueIcon;
    internal required Label _leagueNameText;

    /// <summary>Whether a tap on the outcome leads on to the reward panel rather than closing.</summary>
    internal required bool _transitionToRewardClaim;

    public static LeagueModificationPopup Instance { get; private set; } = null!;

    public void InitAndOpen(NotificationLeagueTierChangeData data)
    {
        // Tiers compare by their enum order, where a smaller value is a lower league. Exactly one
        // layout is active for any pair, and the close button appears only with a drop.
        _droppingLayout.Active = _closeButton.Node.Active = data.NewTier < data.OldTier;
        _climbingLayout.Active = data.NewTier > data.OldTier;
        _stayingLayout.Active = data.NewTier == data.OldTier;
        _congratsCanvasGroup.Alpha = 1;
        _rewardCanvasGroup.Alpha = 0;

        var artworks = MainContext.ArtworksManager;
        artworks.LoadLeagueIcon(data.NewTier, _droppingLeagueIcon);
        artworks.LoadLeagueIcon(data.NewTier, _newLeagueIcon);
        // The staying layout can use the old tier because it is shown only when both tiers are
        // equal.
        artworks.LoadLeagueIcon(data.OldTier, _stayingLeagueIcon);
        artworks.LoadLeagueIcon(data.OldTier, _oldLeagueIcon);
        _leagueNameText.Text = $"{data.NewTier} League";
        Open();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        _bringMeBackButton.OnClickObservable.Subscribe(this, OnClickBuyLeaguePromotion);
        _closeButton.OnClickObservable.Subscribe(this, Close);
        _overlayInput.Pressed.Subscribe(this, OnScreenClicked);
        MainContext.PlayerDetailsService.CoinsObservable.Subscribe(this, ShowOffer);
        _bringMeBackButtonPriceText.Text = $"{PromotionPrice}";
    }

    void ShowOffer(uint coins)
    {
        // The price itself is enough: 150 coins show the offer, 149 show the negative text
        // instead.
        var affordable = coins >= PromotionPrice;
        _bringMeBackLayout.Active = _leagueDropPositiveDescriptionText.Active = affordable;
        _leagueDropNegativeDescriptionText.Active = !affordable;
    }

    void OnScreenClicked()
    {
        if (!_transitionToRewardClaim)
        {
            Close();
            return;
        }

        // The steps are appended, so the congratulation fades out for half a second before the
        // reward fades in for another half.
        new Sequence(this)
            .Append(_congratsCanvasGroup.TweenAlpha(0, FadeDuration))
            .Append(_rewardCanvasGroup.TweenAlpha(1, FadeDuration));
    }

    async Task OnClickBuyLeaguePromotion()
    {
        // The button stays under the pointer while the popup fades out, and a double click must not pay twice.
        if (!Opened)
            return;

        // During covers the screen until the call ends and passes its result on. On false this
        // popup stays open, so the player can try again.
        if (await LoadingPopup.Instance.During(MainContext.NetworkingClient.BuyLeaguePromotion))
            Close();
        else
            DisplayTextPopup.Instance.InitAndOpenNoButtons("Operation failed, please try again.", canExit: true);
    }
}
