/*
 * Moves a popup in and out with tweens. Open calls FadeBackgroundsIn and then AnimateEntry, while
 * Close calls FadeBackgroundsOut and then AnimateExit, which also has to switch Root off once the
 * movement ends. Either side can interrupt the other, so each kills the tweens already running on
 * the nodes it is about to move.
 */
namespace Quipstrip.Game;

partial class Popup
{
    const float DrainedSaturation = 0.4f;
    const float Collapsed = 0.01f;

    void FadeBackgroundsIn()
    {
        Restart(DarkBG)?.TweenAlpha(DarkBGOpacity, AppearingDuration).From(0);
        Restart(BlurBG)?.TweenMaterial(BlurMaterial.Size, 1, AppearingDuration).From(0);
        Restart(SaturationBG)?.TweenMaterial(SaturationMaterial.Saturation, DrainedSaturation, AppearingDuration).From(1);
    }

    void FadeBackgroundsOut()
    {
        Restart(DarkBG)?.TweenAlpha(0, DisappearingDuration).OnComplete(() => DarkBG!.Active = false);
        Restart(BlurBG)?.TweenMaterial(BlurMaterial.Size, 0, DisappearingDuration).OnComplete(() => BlurBG!.Active = false);
        Restart(SaturationBG)?.TweenMaterial(SaturationMaterial.Saturation, 1, DisappearingDuration)
            .OnComplete(() => SaturationBG!.Active = false);
    }

    /// <summary>
    /// Gives back null for a background the popup does not have, so the ?. at the call skips its
    /// tween.
    /// </summary>
    static T? Restart<T>(T? background) where T : Node
    {
        background?.Active = true;
        background?.KillTweens();
        return background;
    }

    void AnimateEntry(Node group, Node body)
    {
        // An exit that is cut short would otherwise leave the popup half faded or half away.
        group.KillTweens();
        body.KillTweens();
        group.Alpha = 1;
        // A style tweens just its own property, so the rest must already be in place. An ExpandY
        // exit, for one, leaves the vertical scale at 0.01.
        body.Scaled(1).At(0, 0);

        var duration = AppearingDuration;
        _ = OpeningType switch
        {
            OpeningType.ExpandY => body.TweenScaleY(1, duration).From(0).Ease(Ease.OutBack),
            OpeningType.ExpandX => body.TweenScaleX(1, duration).From(0).Ease(Ease.OutBack),
            OpeningType.SideSlide => body.TweenAnchoredX(0, duration).From(SideX(body)),
            OpeningType.BottomSlide => body.TweenAnchoredY(0, duration).From(body.Height * SideFactor),
            OpeningType.Pop => body.TweenScale(1, duration).From(0.5f).Ease(Ease.OutBack),
            OpeningType.Jump => body.TweenAnchoredY(0, duration).From(JumpY(body)).Ease(Ease.OutBack),
            _ => group.TweenAlpha(1, duration).From(0),
        };
    }

    void AnimateExit(Node group, Node body)
    {
        var duration = DisappearingDuration;
        body.KillTweens();
        switch (OpeningType)
        {
            case OpeningType.ExpandY:
                body.TweenScaleY(Collapsed, duration);
                break;
            case OpeningType.ExpandX:
                body.TweenScaleX(Collapsed, duration);
                break;
            case OpeningType.SideSlide:
                body.TweenAnchoredX(SideX(body), duration).OnComplete(() => body.At(0, 0));
                break;
            case OpeningType.BottomSlide:
                body.TweenAnchoredY(body.Height * SideFactor, duration).OnComplete(() => body.At(0, 0));
                break;
            case OpeningType.Jump:
                // This style does not fade the group, so the body's own tween switches Root off,
                // and the return skips the fade below.
                body.TweenAnchoredY(JumpY(body), duration).Ease(Ease.InBack).OnComplete(() => Root?.Active = false);
                return;
        }

        group.KillTweens();
        // Runs beside the body's tween for the same duration. Full alpha is restored for the next
        // opening, and Root goes off only now, as switching it off earlier would hide the exit.
        group.TweenAlpha(0, duration).OnComplete(() =>
        {
            group.Alpha = 1;
            Root?.Active = false;
        });
    }

    /// <summary>
    /// With the default factor of −1, a body 600 wide at world X 300 slides from or to 300 − 600 =
    /// −300.
    /// </summary>
    float SideX(Node body) => body.WorldPosition.X + body.Width * SideFactor;

    // A small window has fewer pixels than its canvas has units, and their number alone would leave the popup in view.
    static float JumpY(Node body) => -Math.Max(Screen.Height, body.Height);
}
