/*
 * Turns a tween's linear progress into curved progress; RenderCycle in Tween passes each cycle's
 * progress through At before rendering.
 */
namespace Quipstrip.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, InOutSine, OutCirc, InBack, OutBack }

/// <summary>The easing curves, each from (0, 0) to (1, 1).</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>
    /// Progress is clamped first, so the ends are exactly 0 and 1. In between, InBack dips below 0
    /// and OutBack mirrors it above 1: at 0.5 they give about -0.088 and 1.088.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
