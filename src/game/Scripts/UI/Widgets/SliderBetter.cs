/*
 * Shows a toggle's value as a background colour and a handle position, without storing the value.
 * Init sets both at once, while UpdateDisplay tweens to the same targets.
 */
namespace Quipstrip.Game;

/// <summary>The look of a two-position slider.</summary>
sealed class SliderBetter : Component
{
    const float SlideDuration = 0.2f;

    public required Node Root;
    public required Node Handle;
    public required Graphic Background;
    public required Color DisabledColor;
    public required Color EnabledColor;

    public void Init(bool toggled)
    {
        Background.Color = ColorFor(toggled);
        Handle.AnchoredPosition = PositionFor(toggled);
    }

    public void UpdateDisplay(bool toggled)
    {
        Background.TweenColor(ColorFor(toggled), SlideDuration);
        Handle.TweenAnchoredPosition(PositionFor(toggled), SlideDuration);
    }

    Color ColorFor(bool toggled) => toggled ? EnabledColor : DisabledColor;

    /// <summary>
    /// With a root 100 wide and a handle 40 wide, on gives x = 60 and off gives x = 0.
    /// </summary>
    Vector2 PositionFor(bool toggled) => new(toggled ? Root.Width - Handle.Width : 0, 0);
}
