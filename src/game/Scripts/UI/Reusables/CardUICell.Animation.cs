/*
 * Holds the card cell's motion: the progress bar filling, the entrance and exit, the lift for the
 * upgrade button and the bouncing arrow. UpdateProgress and BounceArrow are driven by the state
 * that Init works out in the other part of the class.
 */
namespace UI;

sealed partial class CardUICell
{
    const int LiftedSortingOrder = 99;

    internal required Node _canvasGroup;
    internal required Node _overrideCanvas;
    internal required Node _rotatingSun;
    internal required Node _shineParticles;

    Sequence? _arrowAnimation;

    public void UpdateProgress(float delay)
    {
        _greenFill.KillTweens();
        // The bar's right anchor grows from 0 to _progress, so 0.4 fills two fifths of the width
        // once the delay is over.
        _greenFill.TweenAnchorMax(new Vector2(_progress, 1), 0.5f).From(Vector2.UnitY).Delay(delay).Ease(Ease.OutQuad);
    }

    public void EnableFx(bool enable) => _rotatingSun.Active = _shineParticles.Active = enable;

    public void Appear(float delay)
    {
        _progressBarRoot.TweenAlpha(1, 0.2f).From(0).Delay(delay);
        _newTag.TweenAlpha(1, 0.2f).From(0).Delay(delay);
        UpdateProgress(delay);
    }

    /// <summary>Flings the cell away to one side, and destroys it.</summary>
    public void Disappear(float duration)
    {
        // Tweens already running on the cell would fight the ones started below.
        this.KillTweens();
        _canvasGroup.TweenAlpha(0, duration);
        this.TweenAnchoredPosition(new Vector2(Random.Shared.NextSingle() > 0.5f ? -200 : 200, 150), duration);
        this.TweenScale(0, duration);
        // All four tweens last equally long, so destroying the node when this one completes cuts
        // none of them short.
        this.TweenRotation(Node.Rotation + 145, duration).OnComplete(Node.Destroy);
    }

    public void ActivateUpgradeButton()
    {
        _overrideCanvas.SortingOrder = LiftedSortingOrder;
        _artwork.TweenScale(1.2f, 0.1f).Ease(Ease.OutBack);
    }

    public void DisableUpgradeButton()
    {
        // Null gives up the raised order that ActivateUpgradeButton set.
        _overrideCanvas.SortingOrder = null;
        _artwork.TweenScale(1, 0.1f);
    }

    // The loop runs only while its arrow shows: a deck holds hundreds of cells.
    void BounceArrow(bool bounce)
    {
        if (!bounce)
        {
            // Paused rather than discarded, so the same sequence can play on when the card is
            // upgradable again.
            _arrowAnimation?.Pause();
            return;
        }

        // Built on the first bounce only. One loop lasts 1.6 seconds: a second of rest, then three
        // scalings of 0.2 each. The hop is inserted at second 1 to start with the squash, and ends
        // after 0.4, with the second scaling.
        _arrowAnimation ??= new Sequence(this)
            .AppendInterval(1)
            .Append(_orangeArrow.TweenScale(new Vector2(0.75f, 1.25f), 0.2f))
            .Append(_orangeArrow.TweenScale(new Vector2(1.25f, 0.75f), 0.2f))
            .Append(_orangeArrow.TweenScale(Vector2.One, 0.2f))
            .Insert(1, _orangeArrow.PunchPosition(new Vector2(0, 20), 0.4f, vibrato: 0, elasticity: 0))
            .Loops(Tween.Forever);
        _arrowAnimation.Play();
    }
}
