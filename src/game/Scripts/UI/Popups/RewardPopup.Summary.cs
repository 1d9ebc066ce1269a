namespace UI.Popups;

// The carousel of a pack's cards, largest in the middle.
sealed partial class RewardPopup
{
    // A reward can name thousands of cards. The carousel makes a place only for those near the middle: more than a
    // screenful on either side, so that a fling never shows an empty place. The rest are at their smallest, so where
    // each of them lies, and how wide the whole row is, follow from their number.
    const int CellsBesideMiddle = 12;

    static readonly Vector2 SummaryCellSize = new(310, 450);

    public required Node CardsSummaryRoot;
    public required Node CardsSummaryContentRoot;
    internal required ScrollView _summaryScrollRect;
    internal float _minScale = 0.1f;
    internal float _maxScale = 1;
    internal float _maxDist = 800;
    internal float _summaryGap;

    /// <summary>The cards shown side by side: the loose cells, or the carousel's places from its first shown on.</summary>
    readonly List<Node> _cardsInSummary = [];

    readonly List<CardInfo> _summaryCards = [];
    bool _openSummary;
    int _firstInSummary;
    int _currentCardIndex;
    int _filledAround = -1;

    bool IsCarousel => _summaryCards.Count > 0;
    int SummaryCount => IsCarousel ? _summaryCards.Count : _cardsInSummary.Count;
    float SmallestWidth => SummaryCellSize.X * _minScale;

    // Lets the first card and the last reach the middle at their largest.
    float SummaryMargin => (_summaryScrollRect.Width - SummaryCellSize.X * _maxScale) / 2;

    void GenerateCardSummary(List<CardInfo> cards)
    {
        CleanSummary();
        _summaryCards.AddRange(cards);
        CardsSummaryContentRoot.Wide(SummaryWidth());
    }

    void CleanSummary()
    {
        foreach (var cell in _cardsInSummary)
            cell.Destroy();
        _cardsInSummary.Clear();
        _summaryCards.Clear();
        (_firstInSummary, _currentCardIndex, _filledAround) = (0, 0, -1);
        CardsSummaryContentRoot.KillTweens();
        CardsSummaryContentRoot.Wide(0);
    }

    /// <summary>
    /// Sizes the cards by how far each is from the middle. A pack's carousel is made before it is shown, and followed only
    /// once it is.
    /// </summary>
    void FollowSummaryMiddle()
    {
        if (SummaryCount < 2 || (IsCarousel && !CardsSummaryRoot.Active))
            return;

        _currentCardIndex = NearestToMiddle();
        if (IsCarousel)
            FillSummaryNearMiddle();
        SizeCardsByDistance();
    }

    /// <summary>Makes the places near the middle of the carousel, and takes away those that have gone far from it.</summary>
    void FillSummaryNearMiddle()
    {
        if (_filledAround == _currentCardIndex)
            return;

        _filledAround = _currentCardIndex;
        var (first, last) = NearMiddle(_currentCardIndex);
        var places = new List<Node>(last - first + 1);
        for (var index = first; index <= last; index++)
            places.Add(Shown(index) ?? NewPlace(_summaryCards[index]));
        foreach (var place in _cardsInSummary.Except(places))
            place.Destroy();

        _cardsInSummary.Clear();
        _cardsInSummary.AddRange(places);
        _firstInSummary = first;

        // In the order of the cards, for whoever reads them off the row.
        for (var i = 0; i < places.Count; i++)
            places[i].SiblingIndex = i;
    }

    Node NewPlace(CardInfo card)
    {
        var place = CardsSummaryContentRoot.Add(Kit.Group().Sized(SummaryCellSize * _minScale).CenterOn(Anchor.Left));
        CreateCell(card, place).Fill();
        return place;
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

    // Only the cards shown change size, and in a carousel only they are placed; so one of thousands costs a frame no more
    // than one of a dozen.
    void SizeCardsByDistance()
    {
        // Every distance is taken before any size changes, since a place lies where the sizes before it put it.
        Span<float> scales = stackalloc float[_cardsInSummary.Count];
        for (var i = 0; i < scales.Length; i++)
        {
            var distance = Math.Abs(DistanceFromMiddle(_firstInSummary + i));
            scales[i] = float.Lerp(_maxScale, _minScale, Math.Min(distance / _maxDist, 1));
        }

        for (var i = 0; i < scales.Length; i++)
            _cardsInSummary[i].Sized(SummaryCellSize * scales[i]);
        if (!IsCarousel)
            return;

        var left = SummaryMargin + _firstInSummary * (SmallestWidth + _summaryGap);
        foreach (var place in _cardsInSummary)
        {
            place.At(left + place.Width / 2, 0);
            left += place.Width + _summaryGap;
        }

        CardsSummaryContentRoot.Wide(SummaryWidth());
    }

    Node? Shown(int index) => index >= _firstInSummary ? _cardsInSummary.ElementAtOrDefault(index - _firstInSummary) : null;

    /// <summary>The places that hold a cell: those within reach of the one at <paramref name="middle"/>.</summary>
    (int First, int Last) NearMiddle(int middle) =>
        (Math.Max(0, middle - CellsBesideMiddle), Math.Min(SummaryCount - 1, middle + CellsBesideMiddle));

    /// <summary>The middle of a card's place, measured from the left end of the carousel.</summary>
    float PlaceX(int index)
    {
        var left = SummaryMargin + index * (SmallestWidth + _summaryGap);
        for (var i = 0; i < _cardsInSummary.Count && _firstInSummary + i < index; i++)
            left += _cardsInSummary[i].Width - SmallestWidth;
        return left + (Shown(index)?.Width ?? SmallestWidth) / 2;
    }

    float SummaryWidth()
    {
        var count = _summaryCards.Count;
        var grown = _cardsInSummary.Sum(place => place.Width - SmallestWidth);
        return 2 * SummaryMargin + count * SmallestWidth + Math.Max(0, count - 1) * _summaryGap + grown;
    }

    /// <summary>The cards stand in a row from left to right, so the one nearest the middle is found by halving.</summary>
    int NearestToMiddle()
    {
        var (low, high) = (0, SummaryCount - 1);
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

    // Measured in the carousel's units rather than in pixels, so that it looks the same in a window of any size. Loose
    // cards are placed by their row; the carousel's are where its scrolling and their sizes put them.
    float DistanceFromMiddle(int index)
    {
        if (!IsCarousel)
            return _summaryScrollRect.ToLocal(_cardsInSummary[index].WorldPosition).X;

        var content = CardsSummaryContentRoot;
        var left = _summaryScrollRect.ToLocal(content.WorldPosition).X - content.Pivot.X * content.Width;
        return left + PlaceX(index);
    }

    void OnEndDrag()
    {
        _summaryScrollRect.StopMovement();
        if (!IsCarousel)
            return;

        // The cards change size on the way, which moves the target; so each step aims anew.
        var (content, index) = (CardsSummaryContentRoot, _currentCardIndex);
        var start = content.AnchoredPosition;
        Tween.Count(content, 0, 1, 0.2f, progress => content.At(float.Lerp(start.X, CenteringX(index), progress), start.Y))
            .Ease(Ease.OutCubic);
    }

    float CenteringX(int index)
    {
        var lowest = Math.Min(0, _summaryScrollRect.Width - SummaryWidth());
        return Math.Clamp(_summaryScrollRect.Width / 2 - PlaceX(index), lowest, 0);
    }
}
