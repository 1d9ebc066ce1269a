/*
 * Runs the shop screen, whose tab bar and scrolling panels stay in step. A tab click only scrolls
 * to its panel; FollowPanels checks each frame which panel is nearest the middle and selects the
 * matching tab. Open requests new shop details, and UpdateShopDisplay fills the carousels and
 * countdowns when they arrive through the observable subscribed in OnStart.
 */
namespace UI.Popups;

/// <summary>The coin shop: a row of panels that scrolls under a bar of tabs.</summary>
sealed partial class ShopPopup : Popup
{
    internal required BumpButton _backButton;
    internal required BumpButton _homeButton;
    public required ScrollView ScrollRect;
    public required ShopCarousel ShopCarouselWithFeaturedCards;
    public required ShopCarousel ShopCarouselWithCardPacks;
    public required ShopCarousel ShopCarouselWithSeasonBoosters;
    public required IReadOnlyList<ShopCategoryButton> CategoryButtons;
    public required IReadOnlyList<Node> CategoryPanels;
    internal required FlickeringLights _flickeringLights;
    internal required Node _navbarCursor;

    /// <summary>
    /// The tab last passed to SelectTab, null until the first selection; FollowPanels compares
    /// against it to act on changes only.
    /// </summary>
    ShopCategoryButton? _selectedCategoryButton;

    public static ShopPopup Instance { get; private set; } = null!;

    public override void Open()
    {
        base.Open();
        // A scroll still running from an earlier tab click would pull the content away from the
        // start position set next.
        ScrollRect.Content.KillTweens();
        ScrollRect.NormalizedPosition = 0;
        // SelectTab reads the tab's local position to place the cursor, so the layout has to be
        // settled first.
        Node.ForceLayout();
        SelectTab(CategoryButtons[0]);
        MainContext.ScreenTimeTrackingService.EnterNewScreen(ScreenName.Shop);
        MainContext.PlayerDetailsService.UpdateShopDetailsAsync().Forget();
        _flickeringLights.Play();
        RewardPopup.Instance.PaintPackOpeningAhead();
    }

    public override void Close()
    {
        base.Close();
        MainContext.ScreenTimeTrackingService.EnterNewScreen(ScreenName.MainMenu);
        _flickeringLights.Pause();
    }

    public void UpdateShopDisplay(ShopDetails details)
    {
        // This must come first: it stores the booster and featured card details that the lines
        // below read back from the fields.
        RestartCountdowns(details);
        FreeBoostersAmountText.Text = $"x{_freeSeasonBoosterDetails?.Amount}";
        // A missing item list counts as empty, so the carousels are still initialised, with
        // nothing in them.
        var items = details.VirtualCurrencyItems ?? [];
        ShopCarouselWithCardPacks.Init(items.FindAll(item => item.Type == ShopItemType.CardsPack));
        ShopCarouselWithSeasonBoosters.Init(items.FindAll(item => item.Type == ShopItemType.SeasonPassXpBooster));
        ShopCarouselWithFeaturedCards.Init(_featuredCardsDetails?.Cards ?? []);
    }

    /// <summary>
    /// The index serves both lists, so CategoryButtons and CategoryPanels must keep the same order.
    /// A scroll in progress is stopped so that two clicks in a row do not compete.
    /// </summary>
    public void OnClickCategoryButton(int index)
    {
        ScrollRect.Content.KillTweens();
        ScrollRect.DOScrollToX(CategoryPanels[index], 0.2f).Ease(Ease.OutCubic);
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Each pass has its own index variable, so every handler keeps the number of its own tab.
        foreach (var (index, tab) in CategoryButtons.Index())
            tab.OnClickObservable.Subscribe(this, () => OnClickCategoryButton(index));
        FreePackShopCell.OnClickObservable.Subscribe(this, OnClickFreePack);
        FreeBoostersShopCell.OnClickObservable.Subscribe(this, OnClickFreeBoosters);
        _backButton.OnClickObservable.Subscribe(this, Close);
        _homeButton.OnClickObservable.Subscribe(this, Close);
    }

    protected override void OnStart() =>
        MainContext.PlayerDetailsService.ShopDetailsObservable.Subscribe(this, UpdateShopDisplay);

    protected override void OnUpdate()
    {
        FollowPanels();
        UpdateCountdowns();
    }

    void FollowPanels()
    {
        // On a screen 1000 wide the middle is 500, so panels at X 300 and 1300 are 200 and 800
        // away and the first one wins. The strict comparison gives a tie to the earlier panel.
        var (nearest, tab) = (float.PositiveInfinity, CategoryButtons[0]);
        for (var i = 0; i < CategoryPanels.Count; i++)
        {
            var distance = Math.Abs(CategoryPanels[i].WorldPosition.X - Screen.Width / 2f);
            if (distance < nearest)
                (nearest, tab) = (distance, CategoryButtons[i]);
        }

        // Selecting on every frame would restart the cursor's tween each time, and it would not
        // glide properly to its tab.
        if (tab != _selectedCategoryButton)
            SelectTab(tab);
    }

    void SelectTab(ShopCategoryButton selected)
    {
        _selectedCategoryButton = selected;
        foreach (var tab in CategoryButtons)
            tab.Select(tab == selected);
        _navbarCursor.KillTweens();
        _navbarCursor.TweenLocalX(selected.Node.LocalPosition.X, 0.2f).Ease(Ease.OutCirc);
    }
}
