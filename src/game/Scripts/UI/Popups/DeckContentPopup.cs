/*
 * Shows one deck's cards and whether its completion reward can be claimed. InitAndOpenAsync
 * empties the grid, fetches the content, starts InitContentAsync and opens the popup, while the
 * remaining cells arrive over the next frames. Code that waits keeps a copy of _visit and asks
 * IsOver afterwards, so work begun for one deck cannot fill the grid of another. RefreshProgress
 * works from _content and runs again after each successful upgrade or claim.
 */
namespace UI.Popups;

/// <summary>The cards of one deck, and how far the deck is from its next completion reward.</summary>
sealed partial class DeckContentPopup : Popup
{
    internal required BumpButton _backButton;
    internal required DeckCell _deckCell;
    public required Func<CardUICell> CardUICellPrefab;
    public required Node CellsRoot;
    internal required Node _progressFill;
    public required ScrollView ScrollRect;
    internal required Label _progressText;
    internal required BumpButton _claimRewardButton;
    internal required Node _claimRewardButtonGlow;

    ulong _deckId;
    CardTier _lastCompletedTier;
    List<CardInfo> _content = [];

    /// <summary>Goes up with each opening and closing, which ends any fetch or grid still under way.</summary>
    int _visit;

    public static DeckContentPopup Instance { get; private set; } = null!;

    public override void Open()
    {
        base.Open();
        ScrollRect.NormalizedPosition = 1;
    }

    public override void Close()
    {
        // Raised first, so that a fetch still waiting finds its visit over and does not open the
        // popup again.
        _visit++;
        OnClickForeground();
        DecksPopup.Instance.RefreshContentAsync().Forget();
        base.Close();
    }

    public async Task InitAndOpenAsync(DeckInfo data, bool selected)
    {
        var visit = ++_visit;
        _deckId = data.Id;
        _deckCell.InitDisplay(data, selected);
        OnClickForeground();
        CellsRoot.DestroyChildren();

        var content = await MainContext.NetworkingClient.GetDeckContentAsync(data.Id);
        // If deck A is asked for as visit 5 and deck B as visit 6, A's late answer finds 5 ≠ 6 and
        // is dropped.
        if (IsOver(visit))
            return;

        _content = content;
        var player = MainContext.PlayerDetailsService;
        // ConvertAll runs at once, so the new marks are read before the next line clears them. A
        // lazy Select would find them already gone.
        var cards = content.ConvertAll(card => (card, player.IsCardNew(card.Id)));
        player.ClearNewCards(data.Id);
        _lastCompletedTier = data.LastCompletedTier;
        RefreshProgress(_lastCompletedTier);
        InitContentAsync(cards).Forget();
        Open();
    }

    /// <summary>Builds two cells a frame, so that a large deck does not stall the game.</summary>
    public async Task InitContentAsync(List<(CardInfo Card, bool IsNew)> cards)
    {
        var visit = _visit;
        var ordered = cards.OrderByDescending(entry => entry.IsNew).ThenByDescending(entry => entry.Card.TotalCount);
        foreach (var (position, (card, isNew)) in ordered.Index())
        {
            var cell = CellsRoot.Add(CardUICellPrefab());
            cell.Init(card, CardUIState.DeckContent, isNew);
            cell.OnClickCardObservable.Subscribe(cell, () => OnClickOnCard(cell));
            // Moves the cell to the front, ahead of the sorted order. Each later one goes before
            // the earlier: if A and then B can be upgraded, the grid begins B, A.
            if (cell.Upgradable)
                cell.Node.SiblingIndex = 0;

            // Waits after positions 0, 2, 4 and so on, so the first cell is built alone and the
            // others in pairs.
            if (position % 2 == 0)
                await Wait.NextFrame();
            if (IsOver(visit))
                return;
        }
    }

    /// <summary>Counts the owned cards above a completed tier.</summary>
    public void RefreshProgress(CardTier tier)
    {
        // As signed numbers, None is −1: below every real tier.
        var count = _content.Count(card => card.TotalCount > 0 && unchecked((int)card.Tier > (int)tier));
        var total = _content.Count;
        _progressFill.KillTweens();
        // UnitY is (0, 1), an empty bar, so each refresh fills it from the start again.
        _progressFill.TweenAnchorMax(new Vector2(Progress.Of(count, total), 1), 0.5f).From(Vector2.UnitY).Ease(Ease.OutCubic);
        _progressText.Text = $"{count}/{total}";

        // A deck without cards, or whose content has not loaded, would match as 0 of 0, so it is
        // ruled out.
        var complete = total > 0 && count == total;
        _claimRewardButtonGlow.Active = complete;
        _claimRewardButton.Enable(complete);
        // The pulse has no end of its own. Without this it would go on after the deck stops being
        // complete, or run twice after a second refresh.
        _claimRewardButton.KillTweens();
        if (complete)
            _claimRewardButton.PunchScale(0.1f, 1, vibrato: 0, elasticity: 0).Loops(Tween.Forever);
    }

    protected override void OnCreate()
    {
        Instance = this;
        _backButton.OnClickObservable.Subscribe(this, Close);
        _foregroundEffects.Clicked.Subscribe(this, OnClickForeground);
        // The lambda reads _selectedCard at each click; passing its value here would fix it as
        // null.
        _upgradeButton.OnClickObservable.Subscribe(this, () => OnUpgradeClicked(_selectedCard));
        _claimRewardButton.OnClickObservable.Subscribe(this, OnClaimRewardClicked);
    }

    bool IsOver(int visit) => visit != _visit || IsDestroyed;
}
