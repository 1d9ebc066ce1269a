/*
 * Keeps one card's position, visible side, stickers and winner badge in step with what its callers
 * ask for. Slides move only VisualRoot within the card, so they don't disturb tweens on the card
 * itself, such as the one that takes it into a slot. Every slide runs through Slide, which records
 * the target in _lowered, and SetLowered compares against that record. Stickers fill the prepared
 * spots in order, and _stickers remembers which kind took each one. Blinking is started through
 * the shared animation manager but stopped directly.
 */
namespace Gameplay;

/// <summary>One picture card, on the table or in a hand.</summary>
sealed class Card : Component
{
    const float SlideDuration = 0.2f;
    /// <summary>
    /// In card heights, not units: a card 400 high slides to a local Y of -600.
    /// </summary>
    const float LoweredBy = 1.5f;

    internal required TapArea _button;
    public required List<Image> StickersImages;
    public required List<Node> StickersRoots;
    public required Node ScaleRoot;
    public required Node VisualRoot;
    public required Image BackImage;
    public required Graphic WhiteOverlay;
    public required Node WinnerAvatarRoot;
    public required Image WinnerAvatarImage;
    public required CardArtwork Artwork;

    /// <summary>
    /// Its count is also the index of the next free spot in StickersRoots and StickersImages, so
    /// the three lists must stay in the same order.
    /// </summary>
    readonly List<ulong> _stickers = [];
    Sequence? _blinkTween;
    /// <summary>
    /// Where the last slide was heading, which may be ahead of where the face is now.
    /// </summary>
    bool _lowered;

    public ulong Id { get; set; }
    public string? OwnerId { get; set; }
    public CardState State { get; set; }
    public CardOwnership Ownership { get; set; }
    public CardVisibility Visibility { get; set; }
    public int SlotIndex { get; set; }

    /// <summary>Fires when the pointer goes down on the card, not when it is lifted.</summary>
    public Observable<PointerEvent> OnClickObservable => _button.Pressed;

    public void SetOwnership(string ownerId, CardOwnership ownership) => (OwnerId, Ownership) = (ownerId, ownership);

    public void UpdateVisibility(CardVisibility visibility)
    {
        // Front and Back each leave one face on under ScaleRoot, while Hidden turns off both faces
        // and ScaleRoot too.
        Visibility = visibility;
        VisualRoot.Active = visibility == CardVisibility.Front;
        BackImage.Active = visibility == CardVisibility.Back;
        ScaleRoot.Active = visibility != CardVisibility.Hidden;
    }

    public void RefreshArtworkDisplay(ulong id, CardTier tier) => Artwork.RefreshDisplay(id, tier);

    public void SlideDown() => Slide(lowered: true);

    /// <summary>
    /// Starts one card height below the resting place, not from the full lowered depth.
    /// </summary>
    public void SlideUp() => Slide(lowered: false).From(-Node.Height);

    /// <summary>Takes the face to where a slide would have left it, for a card that has missed its hand's slide.</summary>
    public void SetLowered(bool lowered)
    {
        if (lowered != _lowered)
            Slide(lowered).Complete();
    }

    public void UpdateBlink(bool blink, bool loop)
    {
        if (blink)
            MainContext.AnimationManager.AppendAnim(() => StartBlink(loop), animId: "UpdateBlink");
        else
            StopBlink();
    }

    /// <summary>Shows one more sticker of this kind, unless the card already shows that many or has no spot left.</summary>
    public bool TryAddSticker(ulong id, int amount)
    {
        var spot = _stickers.Count;
        // The amount is a total for this kind, not an increment: with one sticker 7 shown, an
        // amount of 2 adds another and an amount of 1 returns false.
        if (_stickers.Count(shown => shown == id) >= amount || spot >= StickersRoots.Count)
            return false;

        Stamp(StickersRoots[spot]);
        StickersImages[spot].Sprite = MatchPictures.Sticker(id);
        _stickers.Add(id);
        return true;
    }

    public void ShowWinnerAvatar(ulong avatarId)
    {
        Stamp(WinnerAvatarRoot);
        WinnerAvatarImage.Sprite = MatchPictures.Avatar(avatarId);
    }

    protected override void OnEnable() => Artwork.RefreshArtwork();

    protected override void OnDestroy() => _blinkTween?.Kill();

    static void Stamp(Node badge)
    {
        badge.Active = true;
        // Starts at double size and settles to normal, so the badge looks pressed on.
        badge.TweenScale(1, 0.4f).From(2).Ease(Ease.OutBack);
    }

    ValueTween<float> Slide(bool lowered)
    {
        _lowered = lowered;
        // An earlier slide still running would pull the face towards its own target.
        VisualRoot.KillTweens();
        return VisualRoot.TweenLocalY(lowered ? -LoweredBy * Node.Height : 0, SlideDuration);
    }

    void StartBlink(bool loop)
    {
        StopBlink();
        _blinkTween = new Sequence(WhiteOverlay)
            .Append(WhiteOverlay.TweenAlpha(1, 0.5f))
            .Append(WhiteOverlay.TweenAlpha(0, 0.5f))
            .Ease(Ease.OutQuad)
            .Loops(loop ? Tween.Forever : 1);
    }

    void StopBlink()
    {
        // The blink may be cut at any brightness, so the overlay is cleared by hand.
        _blinkTween?.Kill();
        WhiteOverlay.Alpha = 0;
    }
}
