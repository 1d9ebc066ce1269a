/*
 * Puts a reward or a shop offer into the cell. The public Init overloads start an asynchronous
 * fill without waiting for it; the fill picks the layouts, then writes the pictures and captions.
 * Only a card needs an answer from the server, so ShowCardAsync is the one place where a fill can
 * be overtaken by a newer one or by the cell's destruction. Each fill that shows something raises
 * _fill before it awaits, and stops if the number has moved on when the card arrives.
 */
namespace Quipstrip.Game;

// Each kind of reward has a layout of its own, of which the cell shows those that apply.
sealed partial class UnlockableCell
{
    internal required CardArtwork _mysteryCardRoot;
    internal required CardUICell _cardUICell;
    internal required Image _emoteImage;
    internal required Image _avatarImage;
    internal required Image _deckCover;
    internal required Node _deckCoverRoot;
    internal required Node _cardLayout;
    internal required Node _emoteLayout;
    internal required Node _avatarLayout;
    internal required Node _currencyLayout;
    internal required Node _classicPackLayout;
    internal required Node _goldPackLayout;
    internal required Node _boosterLayout;
    internal required Label _descriptionText;
    internal required Label _currencyText;
    internal required Label _priceText;
    internal required Label _packsAmountText;
    internal required Label _boosterText;

    /// <summary>Counts the fills, so that one whose card record arrives late does not overwrite a newer one.</summary>
    int _fill;

    public void Init(int index, RewardDetails? reward, bool needToBuy = false) => InitAsync(index, reward, needToBuy).Forget();

    public void Init(ShopVirtualCurrencyItem? item)
    {
        // An absent item or reward leaves the cell exactly as it was.
        if (item?.Reward is null)
            return;

        // The fill must come before the two texts below, because it blanks both. It does so before
        // its first await, so even for a card the blanking is over when this call returns, and the
        // price stays.
        Init(0, item.Reward);
        _priceText.Text = $"{item.CoinsPrice}";
        _packsAmountText.Text = $"x{item.Count}";
    }

    public void Init(ShopFeaturedCard item) => InitAsync(item).Forget();

    public async Task InitAsync(int index, RewardDetails? reward, bool needToBuy = false)
    {
        Index = index;
        NeedToBuy = needToBuy;
        // Without a reward the cell takes just the index and NeedToBuy; Reward and the display
        // keep their former values.
        if (reward is null)
            return;

        Reward = reward;
        _fill++;
        var pack = MiscHelpers.GetPackType(reward.Image);
        ShowLayouts(reward, pack);
        _priceText.Text = _packsAmountText.Text = "";
        // An id or amount of 0 means that the reward has no content of that kind.
        if (reward.CardId != 0)
        {
            // On false the captions and pictures belong to a newer fill, or the cell is gone, so
            // nothing more may be written.
            if (!await ShowCardAsync(reward.CardId, CardUIState.Unlockable))
                return;
            _descriptionText.Text = "New\nCard!";
        }

        // The caption is one label shared by all kinds, so the last match wins: a reward with both
        // an avatar and coins ends up reading "Coins", and a pack overrides either.
        FillItems(reward);
        FillPack(reward, pack);
    }

    /// <summary>
    /// Unlike a reward, a featured card sets neither Index nor Reward and leaves the layouts alone.
    /// It takes its claimed mark from Bought, and a bought card hides its price.
    /// </summary>
    async Task InitAsync(ShopFeaturedCard item)
    {
        _fill++;
        if (!await ShowCardAsync(item.Id, CardUIState.FeatureCard))
            return;

        _claimedIndicator.Active = item.Bought;
        _priceText.Active = !item.Bought;
        _priceText.Text = $"{item.CoinsPrice}";
        RefreshBgStyle(UnlockableCellStyle.None);
    }

    /// <summary>Returns false when the cell has been refilled or destroyed meanwhile.</summary>
    async Task<bool> ShowCardAsync(ulong cardId, CardUIState state)
    {
        // Suppose this fill is number 4 and another Init runs during the request: _fill becomes 5,
        // the comparison below fails, and the late card is dropped.
        var fill = _fill;
        var card = await MainContext.NetworkingClient.GetCardInfoAsync(cardId);
        if (fill != _fill || IsDestroyed)
            return false;

        _cardUICell.Init(card, state);
        // RefreshDisplay may have marked the cell as claimed while the card was being fetched,
        // before the card cell was filled, so the progress bar is hidden again here.
        if (State == UnlockState.Claimed)
            _cardUICell.HideProgressBar();
        return true;
    }

    /// <summary>
    /// Each layout is switched on or off at every fill, which clears those of the former reward.
    /// Several can show together when a reward has several contents.
    /// </summary>
    void ShowLayouts(RewardDetails reward, PackType pack)
    {
        _cardLayout.Active = reward.CardId != 0;
        _emoteLayout.Active = reward.StrickerId != 0;
        _avatarLayout.Active = reward.AvatarId != 0;
        _currencyLayout.Active = reward.Coins != 0;
        _boosterLayout.Active = reward.SeasonPassXpBooster != 0;
        _classicPackLayout.Active = pack == PackType.Classic;
        _goldPackLayout.Active = pack == PackType.Big;
        _deckCoverRoot.Active = pack == PackType.Other;
        // A pack id whose image gives no pack type is shown as a mystery card; FillPack uses the
        // same condition for its caption.
        _mysteryCardRoot.Node.Active = pack == PackType.None && reward.CardsPackId != 0;
    }

    void FillItems(RewardDetails reward)
    {
        if (reward.AvatarId != 0)
        {
            MainContext.ArtworksManager.LoadAvatar(reward.AvatarId, _avatarImage);
            _descriptionText.Text = "New\nAvatar!";
        }

        if (reward.StrickerId != 0)
        {
            MainContext.ArtworksManager.LoadSticker(reward.StrickerId, _emoteImage);
            _descriptionText.Text = "New\nEmote!";
        }

        if (reward.Coins != 0)
        {
            _currencyText.Text = $"X{reward.Coins}";
            _descriptionText.Text = "Coins";
        }

        if (reward.SeasonPassXpBooster != 0)
        {
            _boosterText.Text = $"X{reward.SeasonPassXpBooster}";
            _descriptionText.Text = "Boosters";
        }
    }

    /// <summary>
    /// Runs after FillItems, so its caption replaces any written there. A reward with no pack type
    /// and no pack id matches no case and keeps its caption.
    /// </summary>
    void FillPack(RewardDetails reward, PackType pack)
    {
        switch (pack)
        {
            case PackType.Classic or PackType.Big:
                _descriptionText.Text = "Card\nPack";
                break;
            case PackType.Other:
                MainContext.ArtworksManager.LoadDeckCover(MainContext.ArtworksManager.GetIdForDeck(reward.Image), _deckCover);
                _descriptionText.Text = "New\ndeck!";
                break;
            case PackType.None when reward.CardsPackId != 0:
                _mysteryCardRoot.RefreshShader(CardTier.Normal);
                _descriptionText.Text = "Mystery\ncard";
                break;
        }
    }
}
