/*
 * Runs the life of a reveal, from the queue through taps to cleanup. AddToQueue shows a reward at
 * once or holds it while the popup is open, and Close ends the current reveal and starts the next
 * one waiting. Taps on the overlay go to OnScreenClicked, which moves a pack from card to card,
 * then to its summary, then to Close. EndReveal is shared by Close and ResetDisplay, so a reveal
 * starts clean even when another was not closed first.
 */
namespace UI.Popups;

/// <summary>The full-screen reveal of what the player has been granted. Rewards are shown in the order they came.</summary>
sealed partial class RewardPopup : Popup
{
    internal required Node _newCardsTitleRoot;
    internal required Label _tapToContinueTextBottom;
    internal required Label _tapToContinueTextNewDeck;
    internal required Label _tapToContinueTextCardPack;
    internal required BumpButton _skipButton;
    internal required BumpButton _claimButton;
    internal required TapArea _overlayButton;
    internal required FlickeringLights _lights;
    internal required CardArtwork _upgradedCard;

    readonly List<NotificationRewardData> _queue = [];

    public static RewardPopup Instance { get; private set; } = null!;

    Label[] TapToContinueTexts => [_tapToContinueTextBottom, _tapToContinueTextNewDeck, _tapToContinueTextCardPack];

    public void AddToQueue(NotificationRewardData reward)
    {
        if (Opened)
            _queue.Add(reward);
        else
            InitAndOpen(reward);
    }

    /// <summary>
    /// Goes past the queue and replaces whatever is on display. ResetDisplay hides the parts, so it
    /// has to run before they are switched on.
    /// </summary>
    public void InitAndOpenForUpgrade(CardInfo card)
    {
        Open();
        ResetDisplay();
        _overlayButton.Node.Active = ShinyParticles.Active = PatternBG.Active = _upgradedCard.Node.Active = true;
        _upgradedCard.RefreshDisplay(card.Id, card.Tier);
        _titleText.Text = "New look!";
        ShowTitle(_titleText);
        EnableTapToContinue(_tapToContinueTextBottom, 2);
    }

    public override void Open()
    {
        base.Open();
        _lights.Play();
        _newCardsTitleRoot.KillTweens();
        _newCardsTitleRoot.TweenRotation(0, 0.5f).From(150).Delay(0.2f).Ease(Ease.OutBack);
    }

    public override void Close()
    {
        base.Close();
        EndReveal();
        _lights.Pause();
        // Takes one reward per close, so three waiting rewards need three more closes before the
        // popup stays shut.
        if (_queue.Count > 0)
            InitAndOpen(_queue.RemoveFirst());
    }

    public void OnScreenClicked()
    {
        // For a pack of three, the opening timer draws the first card and two taps draw the
        // others. The third tap opens the summary, where the claim button takes over. A pack of
        // one never sets _openSummary, so its first tap closes.
        if (_cardDrawQueue.Count > 0)
        {
            DrawNextCard();
        }
        else if (_openSummary)
        {
            _openSummary = false;
            OpenSummary();
        }
        else
        {
            Close();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        _overlayButton.Clicked.Subscribe(this, OnScreenClicked);
        _skipButton.OnClickObservable.Subscribe(this, OnSkipClicked);
        _claimButton.OnClickObservable.Subscribe(this, Close);
        // A new drag stops the centring tween, which would otherwise keep moving the content
        // against the finger.
        _summaryScrollRect.Dragged.Subscribe(this, () => CardsSummaryContentRoot.KillTweens());
        _summaryScrollRect.DragEnded.Subscribe(this, OnEndDrag);
    }

    protected override void OnLateUpdate()
    {
        if (!Opened)
            return;

        BobDeck();
        FollowScreenShape();
        FollowSummaryMiddle();
    }

    static void EnableTapToContinue(Label text, float delay)
    {
        text.Active = true;
        text.KillTweens();
        // Loops without end, so it runs until KillTweens is called on the label.
        text.TweenAlpha(1, 1).From(0).Delay(delay).Loops(Tween.Forever, LoopMode.Yoyo);
    }

    // Nothing of one reveal may be left to play into the next: no timer, no undrawn card, no half-faded text.
    void EndReveal()
    {
        PutPacksAway();
        _newDeckDelayTween?.Kill();
        foreach (var text in TapToContinueTexts)
            text.KillTweens();
        // The card's node is destroyed with the children of CardsRoot below, and FollowScreenShape
        // would go on scaling it through this reference.
        _currentCard = null;
        _openSummary = false;
        CleanSummary();
        CardsRoot.DestroyChildren();
    }
}
