namespace UI.Popups;

// The carousel of a pack's cards, largest in the middle.
sealed partial class RewardPopup
{
    static readonly Vector2 SummaryCellSize = new(310, 450);

    public required Node CardsSummaryRoot;
    public required Node CardsSummaryContentRoot;
    internal required ScrollView _summaryScrollRect;
    internal float _minScale = 0.1f;
    internal float _maxScale = 1;
    internal float _maxDist = 800;

    readonly List<CardUICell> _cardsInSummary = [];
    bool _openSummary;
    int _currentCardIndex;

    void GenerateCardSummary(List<CardInfo> cards)
    {
        CleanSummary();
        _cardsInSummary.AddRange(cards.Select(card => CreateCell(card, CardsSummaryContentRoot)));
    }

    void CleanSummary()
    {
        foreach (var cell in _cardsInSummary)
            cell.Node.Destroy();
        _cardsInSummary.Clear();
        CardsSummaryContentRoot.KillTweens();
    }

    void OpenSummary()
    {
        _openPackDelayTween?.Kill();
        CardsSummaryRoot.Active = _claimButton.Node.Active = true;
        _skipButton.Node.Active = _overlayButton.Node.Active = ShinyParticles.Active = false;
        _tapToContinueTextCardPack.Active = _tapToContinueTextBottom.Active = false;
        _currentCard?.Node.Active = false;
        TopText.Text = "";
        ShowTitle(_titleText);
        foreach (var pack in Packs)
        {
            pack.KillTweens();
            pack.TweenAnchoredY(-500, 0.2f).OnComplete(() => pack.Active = false);
        }

        _summaryScrollRect.TweenNormalizedPosition(0.5f, 0.2f);
        UpdateCardProgressionText();
    }

    void SizeCardsByDistance()
    {
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < _cardsInSummary.Count; i++)
        {
            // Measured in the carousel's units rather than in pixels, so that it looks the same in a window of any size.
            var cell = _cardsInSummary[i];
            var distance = Math.Abs(_summaryScrollRect.ToLocal(cell.Node.WorldPosition).X);
            cell.Sized(SummaryCellSize * float.Lerp(_maxScale, _minScale, Math.Min(distance / _maxDist, 1)));
            if (distance < nearest)
                (nearest, _currentCardIndex) = (distance, i);
        }

        CardsSummaryContentRoot.ForceLayout();
    }

    void OnEndDrag()
    {
        _summaryScrollRect.StopMovement();
        CardsSummaryContentRoot.ForceLayout();
        if (_cardsInSummary.ElementAtOrDefault(_currentCardIndex) is not { } cell)
            return;

        // The cells change size on the way, which moves the target; so each step aims anew.
        var content = CardsSummaryContentRoot;
        var start = content.AnchoredPosition;
        Tween.Count(content, 0, 1, 0.2f, progress => content.At(float.Lerp(start.X, CenteringX(cell), progress), start.Y))
            .Ease(Ease.OutCubic);
    }

    float CenteringX(Node cell)
    {
        var lowest = Math.Min(0, _summaryScrollRect.Width - CardsSummaryContentRoot.Width);
        return Math.Clamp(_summaryScrollRect.Width / 2 - cell.AnchoredPosition.X, lowest, 0);
    }
}
