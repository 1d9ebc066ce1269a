namespace UI.Popups;

// A pack tears open, and its cards come out one tap at a time.
sealed partial class RewardPopup
{
    public const string PackOpeningTrigger = "PlayPackOpeningAnim";

    // Long enough for a card's picture to have loaded.
    const float PaintCardAheadDelay = 0.1f;

    public required Node CardDrawRoot;
    public required Label CardProgressionText;
    internal required Animator _classicPackAnimator;
    internal required Animator _goldPackAnimator;

    readonly List<CardInfo> _cardDrawQueue = [];
    CardUICell? _currentCard;
    Tween? _openPackDelayTween;
    CardUICell? _nextCard;
    Tween? _paintCardAheadTween;

    Node[] Packs => [_classicPackAnimator, _goldPackAnimator];

    void OpenPack(PackType kind, List<CardInfo> cards)
    {
        _openSummary = cards.Count > 1;
        _cardDrawQueue.AddRange(cards);
        var pack = kind == PackType.Big ? _goldPackAnimator : _classicPackAnimator;
        pack.Node.Active = true;
        pack.SetTrigger(PackOpeningTrigger);
        _openPackDelayTween = Tween.After(this, 3, () =>
        {
            DrawNextCard();
            _overlayButton.Node.Active = true;
            _tapToContinueTextBottom.Active = false;
            EnableTapToContinue(_tapToContinueTextCardPack, 2);
        });
        GenerateCardSummary(cards);
        PrepareNextCard();
    }

    /// <summary>
    /// A pack opens over a backdrop of its own that fills the screen, too large to paint in the frame that shows it.
    /// </summary>
    public void PaintPackOpeningAhead()
    {
        foreach (var part in (Node[])[PatternBG, .. Packs])
            part.PaintAhead();
    }

    void DrawNextCard()
    {
        if (_nextCard is null)
            return;

        _currentCard?.Disappear(0.3f);
        _cardDrawQueue.RemoveFirst();
        (_currentCard, _nextCard) = (_nextCard, null);
        _currentCard.Node.Active = true;
        _currentCard.Node.SetParent(CardsRoot, keepWorldPlace: true);
        _currentCard.TweenAnchoredY(0, 0.4f).Ease(Ease.OutBack);
        _currentCard.Appear(0.4f);
        foreach (var pack in Packs)
        {
            pack.KillTweens();
            pack.PunchPosition(new Vector2(0, -50), 0.2f, vibrato: 0, elasticity: 0);
        }

        UpdateCardProgressionText();
        ShinyParticles.Active = true;
        PrepareNextCard();
    }

    /// <summary>
    /// The next card waits out of sight where it will come out, and is painted there meanwhile: painted in the frame of the
    /// tap, its pictures would hold that frame up.
    /// </summary>
    void PrepareNextCard()
    {
        if (_cardDrawQueue.Count == 0)
            return;

        var next = _nextCard = CreateCell(_cardDrawQueue[0], CardDrawRoot).Scaled(CardScale).Floating();
        next.Node.Active = false;
        _paintCardAheadTween = Tween.After(this, PaintCardAheadDelay, () => next.Node.PaintAhead());
    }

    void UpdateCardProgressionText() =>
        CardProgressionText.Text = _cardDrawQueue.Count > 0 ? $"{_cardDrawQueue.Count} cards remaining" : "";

    void OnSkipClicked()
    {
        PutPacksAway();
        if (_openSummary)
            OpenSummary();
        else
            Close();
    }

    void PutPacksAway()
    {
        _cardDrawQueue.Clear();
        _openPackDelayTween?.Kill();
        _paintCardAheadTween?.Kill();
        _nextCard?.Node.Destroy();
        _nextCard = null;
        foreach (var pack in Packs)
        {
            pack.KillTweens();
            pack.Active = false;
        }
    }
}
