/*
 * Builds tweens from a getter and a setter that Tween.To calls as the tween plays. The getter runs
 * once, when the tween begins after its delay, unless From has already supplied a start. The
 * component is the target rather than its node, so a kill that matches the node alone passes these
 * tweens by.
 */
namespace Quipstrip.Engine;

/// <summary>Tweens of colours, fills, material parameters and scroll positions.</summary>
public static class LookTweens
{
    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, end, duration);

    public static ValueTween<float> TweenFill(this Graphic graphic, float end, float duration) =>
        Tween.To(graphic, () => graphic.FillAmount, value => graphic.FillAmount = value, end, duration);

    /// <summary>Tweens a parameter of the image's material. The target is the image.</summary>
    public static ValueTween<float> TweenMaterial(this Image image, string name, float end, float duration) =>
        Tween.To(image, () => image.Material!.GetFloat(name), value => image.Material!.SetFloat(name, value), end, duration);

    /// <summary>
    /// The material is looked up at each read and write, so one swapped in midway receives the
    /// remaining values. The image must have a material from the tween's beginning to its end.
    /// </summary>
    public static ValueTween<Color> TweenMaterial(this Image image, string name, Color end, float duration) =>
        Tween.To(image, () => image.Material!.GetColor(name), value => image.Material!.SetColor(name, value), end, duration);

    public static ValueTween<float> TweenNormalizedPosition(this ScrollView view, float end, float duration) =>
        Tween.To(view, () => view.NormalizedPosition, value => view.NormalizedPosition = value, end, duration);
}
