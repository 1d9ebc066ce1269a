/*
 * Lists the decks, with one cell for each kept in _cells between refreshes. Open starts OpenAsync,
 * which loads the list through RefreshContentAsync and only then shows the popup. DeckContentPopup
 * also calls RefreshContentAsync when it closes. ShowDecks updates or creates the cells and sorts
 * them by card count.
 */
namespace UI.Popups;

/// <summary>The list of the player's decks.</summary>
sealed class DecksPopup : Popup
{
    internal required BumpButton _backButton;
    internal required BumpButton _homeButton;
    public required Func<DeckCell> DeckCellPrefab;
    public required Node CellsRoot;
    public required ScrollView ScrollRect;

    readonly List<DeckCell> _cells = [];

    public static DecksPopup Instance { get; private set; } = null!;

    /// <summary>
    /// Returns before the popup is open: Opened stays false until the list has loaded, so a caller
    /// cannot rely on it straight after.
    /// </summary>
    public override void Open() => OpenAsync().Forget();

    public override void Close()
    {
        base.Close();
        MainContext.ScreenTimeTrackingService.EnterNewScreen(ScreenName.MainMenu);
    }

    /// <summary>Redraws the list from the server. On a failure the list stays as it was, and the task succeeds.</summary>
    public async Task RefreshContentAsync()
    {
        var loading = LoadingPopup.Instance;
        loading.Open();
        try
        {
            var decks = await MainContext.NetworkingClient.GetAllDecksAsync();
            // Both answers are needed before anything is drawn, so a failure of either leaves the
            // cells untouched.
            var selected = await MainContext.NetworkingClient.GetSelectedDecksAsync();
            if (!IsDestroyed)
                ShowDecks(decks, selected);
        }
        catch (Exception error)
        {
            Log.Warning($"Failed to refresh the decks: {error.Message}");
        }

        // Reached after a failure too, since the catch lets no exception through; otherwise the
        // overlay would stay up.
        loading.Close();
    }

    public DeckCell? CellOf(ulong deckId) => _cells.Find(cell => cell.Data?.Id == deckId);

    protected override void OnCreate()
    {
        Instance = this;
        _backButton.OnClickObservable.Subscribe(this, Close);
        _homeButton.OnClickObservable.Subscribe(this, Close);
    }

    // A new player is not shown the regular season's decks before finishing their own pass.
    static bool IsListed(DeckInfo deck) =>
        !MainContext.PlayerDetailsService.IsOnboardingSeason
        || (deck.Tags & (DeckTag.SeasonPass | DeckTag.Onboarding)) != DeckTag.SeasonPass;

    async Task OpenAsync()
    {
        ScrollRect.NormalizedPosition = 0;
        // Also returns normally when the fetch failed, so the popup then opens with the cells it
        // already has.
        await RefreshContentAsync();
        if (IsDestroyed)
            return;

        base.Open();
        MainContext.ScreenTimeTrackingService.EnterNewScreen(ScreenName.Decks);
    }

    void ShowDecks(List<DeckInfo> decks, List<ulong> selected)
    {
        foreach (var deck in decks.Where(IsListed))
        {
            // Reusing the cell keeps a refresh from adding the deck twice and from subscribing to
            // the new cards again.
            var cell = CellOf(deck.Id) ?? CreateCell(deck.Id);
            cell.InitDisplay(deck, selected.Contains(deck.Id));
        }

        // Decks with 12, 30 and 7 cards get the indexes 1, 0 and 2. Indexes are given out from 0
        // upwards, so a cell already placed is not pushed along by the next.
        foreach (var (rank, cell) in _cells.OrderByDescending(cell => cell.Data?.CardsCount).Index())
            cell.Node.SiblingIndex = rank;
    }

    DeckCell CreateCell(ulong deckId)
    {
        var cell = CellsRoot.Add(DeckCellPrefab());
        _cells.Add(cell);
        // The cell owns the subscription, and the captured deckId limits its bubble to its own
        // deck: of five new cards, two from this deck show as 2.
        MainContext.PlayerDetailsService.NewCardsObservable.Subscribe(
            cell, cards => cell.RefreshNewCardsBubble(cards.Count(card => card.DeckId == deckId)));
        return cell;
    }
}
