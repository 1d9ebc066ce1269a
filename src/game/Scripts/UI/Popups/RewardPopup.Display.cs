/*
 * Turns one granted reward into what the popup shows. InitAndOpen clears the last display, then
 * takes one of three ways: a deck reveal, a pack that tears open, or loose cards, which may be
 * none. ShowItems adds avatar, emote, coins and boosters on top. The title is picked last, because
 * the steps before it report through TopText, and an empty TopText means that none of them had a
 * title to give.
 */
namespace UI.Popups;

// What a reward puts on the stage.
sealed partial class RewardPopup
{
    const float BigScreenCardScale = 1.5f;

    // Beyond this many, loose cards would shrink past reading, so they are shown in the pack's carousel instead.
    const int MostLooseCards = 10;

    public required Node PatternBG;
    public required Node CenteredSun;
    public required Node ShinyParticles;
    public required Node CoinsImage;
    public required Node SeasonBoostersImage;
    public required Node StickerRoot;
    public required Node AvatarRoot;
    public required Image StickerImage;
    public required Image AvatarImage;
    public required Label TopText;
    public required Node CardsRoot;
    public required Func<CardUICell> CardCellPrefab;
    internal required Label _coinsAmountText;
    internal required Label _boostersAmountText;
    internal required Label _titleText;

    /// <summary>The titles of a deck, and of a reward that brings none of its own.</summary>
    internal required Label _deckHeading, _plainHeading;

    static float CardScale => MiscHelpers.IsBigScreen() ? BigScreenCardScale : 1;

    public void InitAndOpen(NotificationRewardData reward)
    {
        Open();
        ResetDisplay();

        var cards = reward.Cards ?? [];
        var pack = MiscHelpers.GetPackType(reward.Image);
        // A deck has no pack type of its own: it is recognised by a picture of no known pack on a
        // reward for a player level.
        var isDeck = pack == PackType.Other && reward.SourceType == NotificationRewardSourceType.PlayerLevel;
        // The backdrop depends on the cards: the sun and its particles without any, the pattern as
        // soon as there is one.
        CenteredSun.Active = ShinyParticles.Active = cards.Count == 0;
        PatternBG.Active = cards.Count > 0;
        _skipButton.Node.Active = reward.IsCardsPack && pack != PackType.Other;

        // A pack with a deck's picture that is no deck reveal has no skip button and no timer: only a tap can end it.
        var endsOnTap = !reward.IsCardsPack || (pack == PackType.Other && !isDeck);
        _overlayButton.Node.Active = _tapToContinueTextBottom.Active = endsOnTap;

        if (isDeck)
        {
            RevealDeck(reward.Image);
        }
        else
        {
            MainContext.SoundManager.PlayReceivedRewardSfx();
            if (pack is PackType.Classic or PackType.Big)
                OpenPack(pack, cards);
            else
                ShowLooseCards(cards);
        }

        ShowItems(reward);
        // The first match wins. A classic pack for a player level, without avatar or emote, leaves
        // TopText empty and has cards, so it gets "New cards!"; coins alone for the same level get
        // the plain heading.
        ShowTitle(TopText.Text.Length > 0 ? TopText : isDeck ? _deckHeading : cards.Count > 0 ? _titleText : _plainHeading);
    }

    void ResetDisplay()
    {
        // Comes first, so that no timer or tween of the last reveal can switch a part back on
        // after it is hidden here.
        EndReveal();
        Node[] parts =
        [
            StickerRoot, AvatarRoot, CoinsImage, SeasonBoostersImage, CenteredSun, _overlayButton, ShinyParticles, PatternBG,
            _skipButton, _claimButton, _upgradedCard, CardsSummaryRoot, _newDeckAnimationCanvasGroup, .. TapToContinueTexts,
        ];
        foreach (var part in parts)
            part.Active = false;
        // Drawing cards punches the packs' position and opening the summary slides them away, so
        // they are put back before the next use.
        foreach (var pack in Packs)
            pack.LocalPosition = Vector2.Zero;
        // The blinking may have been killed half-way through a fade, and InitAndOpen shows this
        // text without starting a new one.
        _tapToContinueTextBottom.Alpha = 1;
        _coinsAmountText.Text = _boostersAmountText.Text = TopText.Text = CardProgressionText.Text = "";
        // An upgrade writes another title into this label, so the usual one is restored.
        _titleText.Text = "New cards!";
    }

    /// <summary>The titles share one banner.</summary>
    void ShowTitle(Label title)
    {
        foreach (var label in (Label[])[TopText, _titleText, _deckHeading, _plainHeading])
            label.Active = label == title;
    }

    void ShowLooseCards(List<CardInfo> cards)
    {
        if (cards.Count > 0)
            TopText.Text = "New card" + (cards.Count > 1 ? "s!" : "!");
        // Ten cards still lie loose; eleven go to the carousel. With none, nothing is added and
        // TopText stays empty.
        if (cards.Count > MostLooseCards)
        {
            ShowCardsInCarousel(cards);
            return;
        }

        foreach (var card in cards)
        {
            var cell = CreateCell(card, CardsRoot).Scaled(CardScale);
            cell.EnableFx(true);
            // Listed here, the cells are sized by FollowSummaryMiddle from two cards on, and
            // destroyed by CleanSummary. _summaryCards stays empty, which marks the row as loose.
            _cardsInSummary.Add(cell.Node);
        }
    }

    /// <summary>From the first card on; the claim button ends it, as it ends a pack's summary.</summary>
    void ShowCardsInCarousel(List<CardInfo> cards)
    {
        GenerateCardSummary(cards);
        CardsSummaryRoot.Active = _claimButton.Node.Active = true;
        // Undoes what InitAndOpen may have switched on before: with the overlay left active, a
        // stray tap would close the popup in the middle of scrolling.
        _overlayButton.Node.Active = _tapToContinueTextBottom.Active = ShinyParticles.Active = false;
        _summaryScrollRect.NormalizedPosition = 0;
    }

    void ShowItems(NotificationRewardData reward)
    {
        // An id of 0 means that the reward has none. Titles overwrite one another in the order of
        // the code: avatar and emote together read "New emote!", and a league reward reads "League
        // reward!" whatever it holds.
        if (reward.AvatarId != 0)
        {
            TopText.Text = "New avatar!";
            AvatarImage.Active = AvatarRoot.Active = true;
            MainContext.ArtworksManager.LoadAvatar(reward.AvatarId, AvatarImage);
        }

        if (reward.StrickerId != 0)
        {
            TopText.Text = "New emote!";
            StickerImage.Active = StickerRoot.Active = true;
            MainContext.ArtworksManager.LoadSticker(reward.StrickerId, StickerImage);
        }

        ShowAmount(reward.Coins, CoinsImage, _coinsAmountText);
        ShowAmount(reward.SeasonPassXpBooster, SeasonBoostersImage, _boostersAmountText);
        TopText.Text = reward.SourceType switch
        {
            NotificationRewardSourceType.Leagues => "League reward!",
            NotificationRewardSourceType.AdReward => "Match reward!",
            _ => TopText.Text,
        };
    }

    static void ShowAmount(uint amount, Node picture, Label text)
    {
        // An amount of 0 hides the picture and leaves the text empty, as ResetDisplay made it.
        picture.Active = amount != 0;
        if (picture.Active)
            text.Text = $"x{amount}";
    }

    CardUICell CreateCell(CardInfo card, Node parent)
    {
        var cell = parent.Add(CardCellPrefab());
        cell.Init(card, CardUIState.RewardPopup);
        return cell;
    }

    // A window, unlike a tablet, can change its shape in the middle of a reveal.
    void FollowScreenShape()
    {
        _currentCard?.Scaled(CardScale);
        _nextCard?.Scaled(CardScale);
        foreach (var cell in _cardsInSummary)
        {
            // Loose cards and drawn ones are children of CardsRoot. A carousel's places lie under
            // its own content root and get their size from their distance to the middle, so they
            // are passed over.
            if (cell.Parent == CardsRoot)
                cell.Scaled(CardScale);
        }
    }
}
