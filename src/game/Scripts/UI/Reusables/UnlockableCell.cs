/*
 * Holds the cell's claim state and the visuals that follow from it, apart from the reward's own
 * picture. Callers fill the cell with Init, then set the state with RefreshDisplay and the
 * background with RefreshBgStyle; these do not depend on the server, so they may run while a card
 * is still loading. The cell only reports clicks through OnClickObservable, and its subscribers
 * decide what a click does. Meanwhile OnUpdate keeps the pack picture bobbing.
 */
namespace Quipstrip.Game;

enum UnlockableCellStyle { None, Gold, Blue }

/// <summary>One reward of a track, a calendar or a shop shelf, with its claim state.</summary>
sealed partial class UnlockableCell : Component
{
    internal required BumpButton _button;
    internal required Node _canvasGroup;
    internal required Node _claimedIndicator;
    internal required Node _claimableIndicator;
    internal required Node _lockIcon;
    internal required Node _blueBG;
    internal required Node _goldBG;
    internal required Node _progressBarRoot;
    internal required Node _glow;
    internal required Label _indexText;
    internal required Label _progressText;
    internal required Node _progressBarFill;
    internal required Node _packMovingRoot;
    internal required Color _goldColor;
    internal required float _packMovingSpeed;
    internal required float _packMovingAmp;

    /// <summary>
    /// Phase of the bobbing in radians, from 0 up to 1, drawn at random so that neighbouring packs
    /// do not move in step.
    /// </summary>
    float _startOffset;

    public int Index { get; private set; }
    public UnlockState State { get; private set; }
    public bool NeedToBuy { get; private set; }
    public RewardDetails? Reward { get; private set; }
    public Observable<Unit> OnClickObservable => _button.OnClickObservable;

    public void RefreshDisplay(UnlockState state)
    {
        State = state;
        _claimableIndicator.Active = _glow.Active = state == UnlockState.Claimable;
        _claimedIndicator.Active = state == UnlockState.Claimed;
        // Both states that cannot be claimed yet show the lock, whether or not the reward can be
        // bought.
        _lockIcon.Active = state is UnlockState.Buyable or UnlockState.Unclaimable;
        _canvasGroup.Alpha = state == UnlockState.Claimed ? 0.5f : 1;
        if (state == UnlockState.Claimed)
            _cardUICell.HideProgressBar();
    }

    public void RefreshBgStyle(UnlockableCellStyle style)
    {
        _goldBG.Active = style == UnlockableCellStyle.Gold;
        _blueBG.Active = style == UnlockableCellStyle.Blue;
        // None hides both backgrounds but leaves the caption's colour as it was last set.
        if (style != UnlockableCellStyle.None)
            _descriptionText.Color = style == UnlockableCellStyle.Gold ? _goldColor : Color.White;
    }

    public void EnableProgressBarRoot(bool enable) => _progressBarRoot.Active = enable;

    /// <summary>
    /// The index counts from 0 and is shown from 1, so index 0 reads "1".
    /// </summary>
    public void UpdateProgressBar(float progress, string text, int index)
    {
        // Below one percent the fill is hidden altogether: 0.004 shows an empty bar rather than a
        // sliver.
        _progressBarFill.Active = progress >= 0.01f;
        _progressBarFill.AnchorMax = new Vector2(Progress.Clamp(progress), 1);
        _progressText.Text = text;
        _indexText.Text = $"{index + 1}";
    }

    protected override void OnStart() => _startOffset = Random.Shared.NextSingle();

    /// <summary>
    /// The height is worked out afresh from the game time, so it swings between minus and plus
    /// _packMovingAmp around 0 without drifting.
    /// </summary>
    protected override void OnUpdate() => _packMovingRoot.AnchoredPosition =
        new Vector2(0, _packMovingAmp * MathF.Sin(Time.GameTime * _packMovingSpeed + _startOffset));
}
