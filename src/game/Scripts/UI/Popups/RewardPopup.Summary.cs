namespace UI.Popups;

// The carousel of a pack's cards, largest in the middle.
sealed partial class RewardPopup
{
    // A reward can name thousands of cards. The carousel keeps a place for each, but a cell only for those near the middle:
    // more than a screenful on either side, so that a fling never shows an empty place.
    const int CellsBesideMiddle = 12;

    static readonly Vector2 SummaryCellSize = new(310, 450);

    public required Node CardsSummaryRoot;
    public required Node CardsSummaryContentRoot;
    internal required ScrollView _summaryScrollRect;
    internal float _minScale = 0.1f;
    internal float _maxScale = 1;
    internal float _maxDist = 800;

    /// <summary>The cards shown side by side: the loose cells, or the carousel's places.</summary>
    readonly List<Node> _cardsInSummary = [];

    readonly List<CardInfo> _summaryCards = [];
    readonly Dictionary<int, CardUICell> _summaryCells = [];
    bool _openSummary;
    int _currentCardIndex;
    int _sizedFirst, _sizedLast = -1;
    int _filledAround = -1;

    void GenerateCardSummary(List<CardInfo> cards)
    {
        CleanSummary();
        _summaryCards.AddRange(cards);
        foreach (var _ in cards)
            _cardsInSummary.Add(CardsSummaryContentRoot.Add(Kit.Group().Sized(SummaryCellSize * _minScale)));
    }

    void CleanSummary()
    {
        foreach (var cell in _cardsInSummary)
            cell.Destroy();
        _cardsInSummary.Clear();
        _summaryCards.Clear();
        _summaryCells.Clear();
        (_currentCardIndex, _sizedFirst, _sizedLast, _filledAround) = (0, 0, -1, -1);
        CardsSummaryContentRoot.KillTweens();
    }

    /// <summary>Fills the places near the middle of the carousel, and empties those that have gone far from it.</summary>
    void FillSummaryNearMiddle()
    {
        // Runs each frame, and has work only when another card has come to the middle.
        if (!CardsSummaryRoot.Active || _summaryCards.Count == 0 || _filledAround == _currentCardIndex)
            return;

        _filledAround = _currentCardIndex;
        var (first, last) = NearMiddle(_currentCardIndex);
        foreach (var (index, cell) in _summaryCells.Where(entry => entry.Key < first || entry.Key > last).ToList())
        {
            cell.Node.Destroy();
            _summaryCells.Remove(index);
        }

        for (var index = first; index <= last; index++)
        {
            if (!_summaryCells.ContainsKey(index))
                _summaryCells[index] = CreateCell(_summaryCards[index], _cardsInSummary[index]).Fill();
        }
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

    // Only the cards near the middle change size: those further than a few cards away are all at their smallest. So a
    // carousel of thousands costs no more a frame than one of a dozen.
    void SizeCardsByDistance()
    {
        var (first, last) = NearMiddle(NearestToMiddle());
        for (var i = _sizedFirst; i <= Math.Min(_sizedLast, _cardsInSummary.Count - 1); i++)
        {
            if (i < first || i > last)
                _cardsInSummary[i].Sized(SummaryCellSize * _minScale);
        }

        var nearest = float.PositiveInfinity;
        for (var i = first; i <= last; i++)
        {
            var distance = Math.Abs(DistanceFromMiddle(i));
            _cardsInSummary[i].Sized(SummaryCellSize * float.Lerp(_maxScale, _minScale, Math.Min(distance / _maxDist, 1)));
            if (distance < nearest)
                (nearest, _currentCardIndex) = (distance, i);
        }

        (_sizedFirst, _sizedLast) = (first, last);
        CardsSummaryContentRoot.ForceLayout();
    }

    /// <summary>The places that hold a cell and change size: those within reach of the one at <paramref name="middle"/>.</summary>
    (int First, int Last) NearMiddle(int middle) =>
        (Math.Max(0, middle - CellsBesideMiddle), Math.Min(_cardsInSummary.Count - 1, middle + CellsBesideMiddle));

    /// <summary>The cards stand in a row from left to right, so the one nearest the middle is found by halving.</summary>
    int NearestToMiddle()
    {
        var (low, high) = (0, _cardsInSummary.Count - 1);
        while (low < high)
        {
            var half = (low + high) / 2;
            if (DistanceFromMiddle(half) < 0)
                low = half + 1;
            else
                high = half;
        }

        return low > 0 && -DistanceFromMiddle(low - 1) < DistanceFromMiddle(low) ? low - 1 : low;
    }

    // Measured in the carousel's units rather than in pixels, so that it looks the same in a window of any size.
    float DistanceFromMiddle(int index) => _summaryScrollRect.ToLocal(_cardsInSummary[index].WorldPosition).X;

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
