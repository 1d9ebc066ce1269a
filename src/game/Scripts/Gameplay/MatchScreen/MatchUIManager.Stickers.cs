/*
 * Fills the sticker tray, sends the local player's stickers and shows those that cards have
 * received. A click only sends the sticker through the match client; it appears on the card when
 * an AddSticker event comes back and RefreshCardsStickers runs. The fetch is asynchronous and may
 * overlap with another, so InitStickersAsync empties the tray both before and after it.
 */
namespace Gameplay;

// The sticker tray, and the stickers on the cards.
sealed partial class MatchUIManager
{
    const int MostStickerColumns = 10;
    const float LargestSticker = 130;
    const float StickerGridMargins = 200;
    const float BurstLifetime = 10;

    internal required Node _stickersTrayRoot;
    internal required Node _stickersTray;
    internal required Node _stickersLayout;
    internal required Node _stickerHelperMessage;
    internal required Node _disabledStickersMessage;
    internal required Func<StickerUI> _stickerTemplate;
    internal required Node _emojiBurstRoot;
    internal required Func<ParticleSystem> _emojiBurstTemplate;

    /// <summary>
    /// Ids of the cards that the local player has already given a sticker, which limits them to one
    /// per card.
    /// </summary>
    readonly List<ulong> _cardsWhereLocalPlayerAddedStickers = [];
    /// <summary>
    /// Maps a card's id to the stickers of the player who played it. Two cards of one player share
    /// the same list.
    /// </summary>
    readonly Dictionary<ulong, List<PlayerCardStickerInfo>> _stickersOnCards = [];
    readonly List<StickerUI> _stickerUIs = [];
    Card? _stickerTarget;

    void OpenStickersTray()
    {
        _stickersTrayRoot.Active = true;
        _stickersTray.KillTweens();
        var below = _stickersTray.AnchoredPosition.Y - _stickersTray.Height;
        _stickersTray.TweenAnchoredY(0, MoveDuration).From(below).Ease(Ease.OutBack);
    }

    void CloseStickersTray()
    {
        if (!_stickersTrayRoot.Active)
            return;
        _stickersTray.KillTweens();
        // The root stays active until the slide has ended, or the tray would vanish instead of
        // moving out.
        _stickersTray.TweenAnchoredY(-_stickersTray.Height, MoveDuration).Ease(Ease.InBack)
            .OnComplete(() => _stickersTrayRoot.Active = false);
    }

    void UpdateStickersVisibility(bool enable)
    {
        _stickerUIs.ForEach(sticker => sticker.Enable(enable));
        _disabledStickersMessage.Active = !enable;
        _stickerHelperMessage.Active = enable;
    }

    async Task InitStickersAsync()
    {
        EmptyStickersTray();
        List<Unlockable> stickers;
        try
        {
            stickers = await MainContext.NetworkingClient.GetStickersAsync();
        }
        catch (ArgumentException)
        {
            // The server could not be asked. The match goes on with an empty tray, which a reconnection fills again.
            Log.Warning("The stickers could not be fetched, so the tray stays empty.");
            return;
        }

        // The screen may have been destroyed during the await, and its nodes must not be touched
        // then.
        if (IsDestroyed)
            return;

        // A reconnection may have started a second fetch, which has filled the tray meanwhile.
        EmptyStickersTray();
        foreach (var id in stickers.Where(sticker => sticker.Unlocked).Select(sticker => sticker.Id))
        {
            var button = _stickersLayout.Add(_stickerTemplate());
            button.Init(id);
            button.OnClickObservable.Subscribe(this, () => OnStickerClicked(id));
            _stickerUIs.Add(button);
        }

        if (_stickerUIs.Count > 0 && _stickersLayout.Layout is GridLayout grid)
        {
            grid.Columns = Math.Min(_stickerUIs.Count, MostStickerColumns);
            // Shares the width left after the margins among the columns, up to the largest size.
            // With 25 stickers and a width of 1200, ten columns get (1200 - 200) / 10 = 100 each;
            // with 4 stickers the share is 250, so 130 is used. The count check above keeps the
            // divisor from being zero.
            grid.CellSize = new Vector2(Math.Min((_stickersLayout.Width - StickerGridMargins) / grid.Columns, LargestSticker));
        }
        _cardsWhereLocalPlayerAddedStickers.Clear();
    }

    void EmptyStickersTray()
    {
        _stickerUIs.ForEach(sticker => sticker.Node.Destroy());
        _stickerUIs.Clear();
    }

    void OnStickerClicked(ulong stickerId)
    {
        // Ignores the click when no card is targeted, when the card is the player's own, or when
        // it already has their sticker.
        if (_stickerTarget is not { Ownership: not CardOwnership.Local } target
            || _cardsWhereLocalPlayerAddedStickers.Contains(target.Id))
            return;

        // Noted before sending, so a quick second click is refused while the first is still on its
        // way.
        _cardsWhereLocalPlayerAddedStickers.Add(target.Id);
        _matchClient.SendStickerAsync(target.Id, stickerId).Forget();
        Analytics.LogEmojiUsedEvent(stickerId, MainContext.ArtworksManager.GetIdForSticker(stickerId));
    }

    void RefreshCardsStickers(GameStateWithLocalInfo state)
    {
        foreach (var player in state.GameState.Players)
            player.SelectedCardIds.ForEach(id => _stickersOnCards[id] = player.SelectedCardStickers);
        // Only cards lying face up in a slot show their stickers; the rest are merely recorded in
        // the map.
        CardsIn(CardState.Slot).FindAll(card => card.Visibility == CardVisibility.Front).ForEach(DisplayCardEmojis);
    }

    void DisplayCardEmojis(Card card)
    {
        if (!_stickersOnCards.TryGetValue(card.Id, out var stickers))
            return;
        foreach (var id in stickers.Select(sticker => sticker.StickerId))
        {
            // The card gets the total for this sticker, not an increment: a list of A, A, B passes
            // 2 for A and 1 for B. The burst plays only if the card reports true.
            if (card.TryAddSticker(id, stickers.Count(sticker => sticker.StickerId == id)))
                EmojiBurst(id);
        }
    }

    void EmojiBurst(ulong emojiId)
    {
        var burst = _emojiBurstRoot.Add(_emojiBurstTemplate());
        burst.Sprite = MatchPictures.Sticker(emojiId);
        burst.Play();
        Tween.After(burst, BurstLifetime, burst.Destroy);
    }
}
