namespace Quipstrip.Game;

/// <summary>One deck: a tap opens its cards, and its checkbox puts it in or out of the player's matches.</summary>
sealed class DeckCell : Component
{
    const string BaseDeck = "base_deck";

    internal required Node _selectedIndicator;
    internal required Node _lockIcon;
    internal required Node _notifBubble;
    internal required Node _cardNbRoot;
    internal required Node _mysteryCard;
    internal required Label _deckNameText;
    internal required Label _notifBubbleText;
    internal required Label _cardNbText;
    internal required BumpButton _checkboxButton;
    internal required BumpButton _button;
    internal required CardArtwork _cardArtwork;
    internal required Image _coverImage;

    bool _locked;
    bool _selected;
    bool _unlocked;

    public DeckInfo? Data { get; private set; }

    public bool Selected => _selected;

    public void InitDisplay(DeckInfo data, bool selected)
    {
        var player = MainContext.PlayerDetailsService;
        Data = data;
        _selectedIndicator.Active = _selected = selected;
        _unlocked = data.CardsCount != 0;
        _mysteryCard.Active = !_unlocked;
        _checkboxButton.Node.Active = _unlocked && data.Name != BaseDeck;
        _cardNbText.Text = !_unlocked && player.GetDeckUnlockLevel(data.Name) is { } reward
            ? $"Unlock at level {reward.Level}"
            : $"{data.CardsCount}/{data.CardsCountTotal}";
        MainContext.ArtworksManager.LoadDeckCover(data.Name, _coverImage);
        RefreshShader(data.LastCompletedTier);
        _locked = !_unlocked && !player.IsCurrentSeasonPass(data);
        _lockIcon.Active = _locked;
        _deckNameText.Text = _unlocked ? player.GetDisplayNameForDeck(data) : "???";
    }

    public void OnClick()
    {
        if (_unlocked)
            DeckContentPopup.Instance.InitAndOpenAsync(Data!, _selected).Forget();
    }

    /// <summary>The tick answers at once; the refresh afterwards shows what the server made of it.</summary>
    public async Task OnClickSelectDeck()
    {
        if (!_unlocked)
            return;

        _selectedIndicator.Active = _selected = !_selected;
        await MainContext.NetworkingClient.SelectDeckAsync(Data!.Id, _selected);
        if (IsDestroyed)
            return;

        var list = DecksPopup.Instance;
        await list.RefreshContentAsync();

        // The deck screen's header is no cell of the list, which the refresh redraws; it takes the answer from its twin there.
        if (!IsDestroyed && list.CellOf(Data.Id) is { } twin && twin != this)
            _selectedIndicator.Active = _selected = twin.Selected;
    }

    public void RefreshNewCardsBubble(int count)
    {
        _notifBubble.Active = count > 0;
        _notifBubbleText.Text = $"{count}";
    }

    public void RefreshShader(CardTier tier) => _cardArtwork.RefreshShader(tier);

    protected override void OnCreate()
    {
        _button.OnClickObservable.Subscribe(this, OnClick);
        _checkboxButton.OnClickObservable.Subscribe(this, OnClickSelectDeck);
    }
}
