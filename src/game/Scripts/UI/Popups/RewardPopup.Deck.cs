/*
 * Plays the reveal of a deck in two steps. RevealDeck loads cover and title while they are still
 * hidden and starts the animation, then a timer calls ShowDeckCover to bring them out with sound
 * and confetti. BobDeck runs apart from both, every frame the popup is open.
 */
namespace UI.Popups;

// A new deck: two seconds of suspense, then its cover and the confetti.
sealed partial class RewardPopup
{
    public const string NewDeckTrigger = "PlayNewDeckAnim";

    public required Animator NewDeckAnimator;
    internal required Node _newDeckRoot;
    internal required Node _newDeckAnimationCanvasGroup;
    internal required Node _deckCellCanvasGroup;
    internal required Image _newDeckArtwork;
    internal required Label _newDeckTitleText;
    internal required Node _deckMovingRoot;
    internal required Node _deckShadowRoot;
    internal required ParticleSystem _leftConfettiParticles;
    internal required ParticleSystem _rightConfettiParticles;
    internal required float _deckMovingAmp;
    internal required float _shadowScaleAmp;
    internal required float _deckMovingSpeed;

    Tween? _newDeckDelayTween;

    void RevealDeck(ulong image)
    {
        var deckId = MainContext.ArtworksManager.GetIdForDeck(image);
        MainContext.ArtworksManager.LoadDeckCover(deckId, _newDeckArtwork);
        _newDeckTitleText.Text = DeckNamesTable.GetDeckName(deckId);
        _deckCellCanvasGroup.Alpha = 0;
        _newDeckRoot.Active = false;
        _newDeckAnimationCanvasGroup.Active = true;
        _newDeckAnimationCanvasGroup.KillTweens();
        _newDeckAnimationCanvasGroup.TweenScale(1.3f, 1).From(1);
        NewDeckAnimator.SetTrigger(NewDeckTrigger);
        // The handle is kept so that EndReveal can stop a cover that is still due when the popup
        // closes.
        _newDeckDelayTween = Tween.After(this, 2, ShowDeckCover);
    }

    void ShowDeckCover()
    {
        _overlayButton.Node.Active = _newDeckRoot.Active = true;
        // This reveal has its own tap text, so the bottom one gives way to it.
        _tapToContinueTextBottom.Active = false;
        EnableTapToContinue(_tapToContinueTextNewDeck, 2);
        _deckCellCanvasGroup.TweenAlpha(1, 0.2f).From(0);
        _leftConfettiParticles.Play();
        _rightConfettiParticles.Play();
        MainContext.SoundManager.PlayConfettiGroundSfx();
        MainContext.SoundManager.PlayReceivedRewardSfx();
    }

    void BobDeck()
    {
        // The sine runs from -1 to 1 and is mapped to 0 to 1 for the shadow. With _shadowScaleAmp
        // at 0.8, the shadow's scale is 0.8 at -1, 0.9 at 0 and 1 at 1.
        var height = MathF.Sin(Time.GameTime * _deckMovingSpeed);
        _deckMovingRoot.At(0, height * _deckMovingAmp);
        _deckShadowRoot.Scaled(float.Lerp(_shadowScaleAmp, 1, (height + 1) / 2));
    }
}
