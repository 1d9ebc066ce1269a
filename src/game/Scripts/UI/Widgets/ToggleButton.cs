namespace Quipstrip.Game;

/// <summary>The look of an on/off switch. Its owner keeps the value, and updates the look after each change.</summary>
sealed class ToggleButton : Component
{
    internal required Color _enabledBGColor;
    internal required Color _disabledBGColor;
    internal required Color _enabledIconColor;
    internal required Color _disabledIconColor;
    internal required Graphic _coloredBG;
    internal required Graphic _icon;
    internal required Label _offText;
    internal required Label _onText;
    internal required BumpButton _button;

    /// <summary>The visible part of <see cref="_button"/>, which itself spans the whole switch.</summary>
    internal required Node _knob;

    public Observable<Unit> OnToggleObservable => _button.OnClickObservable;

    public void UpdateVisual(bool isOn, float duration = 0.2f)
    {
        var (active, other) = isOn ? (_onText, _offText) : (_offText, _onText);
        foreach (var part in (Node[])[_coloredBG, _icon, active, other, _knob])
            part.KillTweens();

        _coloredBG.TweenColor(isOn ? _enabledBGColor : _disabledBGColor, duration);
        _icon.TweenColor(isOn ? _enabledIconColor : _disabledIconColor, duration);
        PoseLabel(active, scale: 1.2f, y: 10, alpha: 1, duration);
        PoseLabel(other, scale: 1, y: 0, alpha: 0.5f, duration);

        // Measured within the switch, since its dialog is usually still popping in.
        _knob.TweenLocalX(active.LocalPosition.X, duration);
    }

    static void PoseLabel(Label label, float scale, float y, float alpha, float duration)
    {
        label.TweenScale(scale, duration);
        label.TweenLocalY(y, duration);
        label.TweenAlpha(alpha, duration);
    }
}
