/*
 * Turns a sticker total into a step of the meter and moves the liquid, arrow, colours and reward
 * text to it. Initialize must come first, because it supplies the tiers and gives each liquid
 * layer a material of its own. Animate then finds the step and starts the ripple, which ends in
 * SetHeight so that the final level and foreground colours are set exactly. Steps count from 1,
 * with 0 for the empty tube, and EntryOf and HeightOf both cap a step that lies beyond what can be
 * shown.
 */
namespace Gameplay;

/// <summary>The tube of liquid that rises with the stickers that the local player receives.</summary>
sealed class EmojiMeterUI : Component
{
    public const int Steps = 5;
    const string RippleOffset = RippleMaterial.RippleOffset;

    public required Node Root;
    internal required Node _ripplesRoot;
    internal required Image _rippleForeground;
    internal required Image _rippleBackground;
    internal required Material _rippleMaterial;
    internal float _effectDuration = 1;
    internal float _maxSpeed = 0.5f;
    internal float _maxIntensity = 1;
    internal required IReadOnlyList<Color> _topColors;
    internal required IReadOnlyList<Color> _bottomColors;
    internal required IReadOnlyList<Sprite> _arrowBGs;
    internal required Node _arrowRoot;
    internal required Label _arrowText;
    internal required Image _arrowBG;

    GameStateWithLocalInfo? _startingGameState;
    List<EmojiMeterTier> _tiers = [];

    /// <summary>
    /// Stays 0 until a first tier is met, and can exceed Steps when there are more tiers than that.
    /// </summary>
    public int CurrentStep { get; private set; }

    public void Initialize(GameStateWithLocalInfo startingState)
    {
        _startingGameState = startingState;
        _tiers = startingState.GameConfig.EmojiMeter.Tiers;
        // The two layers animate the same material properties with different values, so they
        // cannot share one material.
        _rippleForeground.Material = _rippleMaterial.Copy();
        _rippleBackground.Material = _rippleMaterial.Copy();
        _arrowText.Text = "";
        _arrowRoot.At(_arrowRoot.AnchoredPosition.X, 0);
        _arrowBG.Sprite = _arrowBGs[0];
    }

    public void Animate(uint emojiCount)
    {
        // Takes the last tier in the list whose requirement is met, so the tiers must come in
        // rising order: with requirements 2, 5 and 9, a count of 6 gives index 1 and step 2. Below
        // the first requirement the index is -1 and nothing moves.
        var tier = _tiers.FindLastIndex(tier => tier.StickersRequired <= emojiCount);
        if (tier < 0)
            return;

        CurrentStep = tier + 1;
        _arrowRoot.TweenAnchoredY(HeightOf(CurrentStep), 0.2f);
        _arrowBG.Sprite = EntryOf(_arrowBGs, CurrentStep);
        _arrowText.Text = $"{_tiers[tier].XpReward}<sprite=\"XPIcon\" name=XPIcon>";
        PlayRipple(CurrentStep);
        if (!AppController.OnBoarding)
            Analytics.LogEmojiMeterEvent(CurrentStep, _startingGameState?.LocalPlayerId, _startingGameState?.MatchId);
    }

    public void SetHeight(int step)
    {
        _ripplesRoot.At(0, HeightOf(step));
        _rippleForeground.Material?.SetColor(RippleMaterial.TopColor, EntryOf(_topColors, step));
        _rippleForeground.Material?.SetColor(RippleMaterial.BottomColor, EntryOf(_bottomColors, step));
    }

    public void Fade(bool enable)
    {
        Root.KillTweens();
        Root.TweenAlpha(enable ? 1 : 0, 0.2f);
    }

    // The server may send more tiers than the meter has steps; those all look like the last one.
    static T EntryOf<T>(IReadOnlyList<T> byStep, int step) => byStep[Math.Min(step, byStep.Count - 1)];

    /// <summary>
    /// With a root 500 high, step 3 gives 300, and steps 5 and 7 both give 500.
    /// </summary>
    float HeightOf(int step) => _ripplesRoot.Height / Steps * Math.Min(step, Steps);

    void PlayRipple(int step)
    {
        Stir(_rippleForeground, _maxSpeed, step);
        // The background travels the opposite way, so the two layers slide past each other.
        Stir(_rippleBackground, -_maxSpeed, step);
        _ripplesRoot.KillTweens();
        _ripplesRoot.TweenAnchoredY(HeightOf(step), _effectDuration).Ease(Ease.OutBack).OnComplete(() => SetHeight(step));
    }

    void Stir(Image liquid, float travel, int step)
    {
        liquid.KillTweens();
        // The waves swell during the first 30% of the effect and die down over the remaining 70%.
        new Sequence(liquid)
            .Append(liquid.TweenMaterial(RippleMaterial.RippleHeight, _maxIntensity, 0.3f * _effectDuration))
            .Append(liquid.TweenMaterial(RippleMaterial.RippleHeight, 0, 0.7f * _effectDuration).Ease(Ease.InQuad));
        // Travel is added to the present offset, so a new ripple carries on from where the last
        // one left the pattern.
        var offset = liquid.Material!.GetFloat(RippleOffset);
        liquid.TweenMaterial(RippleOffset, offset + travel, _effectDuration).Ease(Ease.InOutSine);
        liquid.TweenMaterial(RippleMaterial.TopColor, EntryOf(_topColors, step), _effectDuration).Ease(Ease.InOutSine);
        liquid.TweenMaterial(RippleMaterial.BottomColor, EntryOf(_bottomColors, step), _effectDuration).Ease(Ease.InOutSine);
    }
}
