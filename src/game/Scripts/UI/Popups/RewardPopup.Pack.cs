namespace UI.Popups;

// A pack tears open, and its cards come out one tap at a time.
sealed partial class RewardPopup
{
    public const string PackOpeningTrigger = "PlayPackOpeningAnim";

    public required Node CardDrawRoot;
    public required Label CardProgressionText;
    internal required Animator _classicPackAnimator;
    internal required Animator _goldPackAnimator;

    readonly List<CardInfo> _cardDrawQueue = [];
    CardUICell? _currentCard;
    Tween? _openPackDelayTween;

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
    }

    void DrawNextCard()
    {
        if (_cardDrawQueue.Count == 0)
            return;

        _currentCard?.Disappear(0.3f);
        _currentCard = CreateCell(_cardDrawQueue.RemoveFirst(), CardDrawRoot).Scaled(CardScale).Floating();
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
        foreach (var pack in Packs)
        {
            pack.KillTweens();
            pack.Active = false;
        }
    }
}
