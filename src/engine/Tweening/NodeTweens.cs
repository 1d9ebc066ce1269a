/*
 * Makes tweens that move, turn, scale, resize and fade a node, plus punches that swing back to
 * rest. Every tween targets the item's Body, which is how KillTweens finds them again, whichever
 * component started them. Two-number properties go through shared NodeProperty pairs, with Pair
 * driving both axes and Element just one. Tweens add themselves to the runner when constructed, so
 * calling a method here is enough to start one.
 */
using System.Numerics;

namespace Quipstrip.Engine;

/// <summary>Tweens of a node's properties. Started on a component, they move that component's node.</summary>
public static class NodeTweens
{
    extension(SceneObject item)
    {
        /// <summary>
        /// Kills the tweens of this object and its node. Motions that must not stop each other need a node each.
        /// </summary>
        public void KillTweens() => GameLoop.Current.Tweens.Kill(tween => tween.Target == item || tween.Target == item.Body);

        public ValueTween<float> TweenAlpha(float end, float duration) =>
            item.Number(node => node.Alpha, (node, value) => node.Alpha = value, end, duration);

        // Degrees are interpolated as plain numbers, with no search for the shorter way round:
        // from a reading of 350 to an end of 10, the node turns back through 180.
        public ValueTween<float> TweenRotation(float degrees, float duration) =>
            item.Number(node => node.Rotation, (node, value) => node.Rotation = value, degrees, duration);

        // Only X is read for the start, yet both axes are written. A node scaled (2, 1) therefore
        // has its Y pulled to X's value as soon as the tween renders. Use the Vector2 overload to
        // keep the axes apart.
        public ValueTween<float> TweenScale(float end, float duration) =>
            item.Number(node => node.Scale.X, (node, value) => node.Scale = new(value), end, duration);

        public ValueTween<Vector2> TweenScale(Vector2 end, float duration) => item.Pair(Scale, end, duration);

        public ValueTween<float> TweenScaleX(float end, float duration) => item.Element(Scale, 0, end, duration);

        public ValueTween<float> TweenScaleY(float end, float duration) => item.Element(Scale, 1, end, duration);

        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, float duration) => item.Pair(Anchored, end, duration);

        public ValueTween<float> TweenAnchoredX(float end, float duration) => item.Element(Anchored, 0, end, duration);

        public ValueTween<float> TweenAnchoredY(float end, float duration) => item.Element(Anchored, 1, end, duration);

        public ValueTween<Vector2> TweenLocalPosition(Vector2 end, float duration) => item.Pair(Local, end, duration);

        public ValueTween<float> TweenLocalX(float end, float duration) => item.Element(Local, 0, end, duration);

        public ValueTween<float> TweenLocalY(float end, float duration) => item.Element(Local, 1, end, duration);

        public ValueTween<Vector2> TweenWorldPosition(Vector2 end, float duration) => item.Pair(World, end, duration);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 end, float duration) => item.Pair(SizeDelta, end, duration);

        public ValueTween<Vector2> TweenAnchorMax(Vector2 end, float duration) => item.Pair(AnchorMax, end, duration);

        /// <summary>Vibrato is the number of swings a second; elasticity is how far they go past the resting value.</summary>
        public Tween PunchScale(float strength, float duration, int vibrato = 10, float elasticity = 1) =>
            new Punch(item.Body, Scale, new(strength), duration, vibrato, elasticity);

        // The number of swings is vibrato times duration, cut to a whole number and at least 2.
        // With strength 20 over 0.5 seconds and the defaults there are 5, turning at 20, -16, 12,
        // -8 and finally 0 from rest. Beginning a punch kills one already under way on the same
        // node and property, which puts the value back before the new resting place is read.
        public Tween PunchPosition(Vector2 strength, float duration, int vibrato = 10, float elasticity = 1) =>
            new Punch(item.Body, Anchored, strength, duration, vibrato, elasticity);

        ValueTween<float> Number(Func<Node, float> get, Action<Node, float> set, float end, float duration) =>
            Tween.To(item.Body, () => get(item.Body), value => set(item.Body, value), end, duration);

        // Each write reads the pair afresh and replaces one axis, so an X tween and a Y tween can
        // share a property. If X is at 5 while another tween has just set Y to 8, writing X as 6
        // gives (6, 8).
        ValueTween<float> Element(NodeProperty property, int axis, float end, float duration) => item.Number(
            node => property.Get(node)[axis],
            (node, value) => property.Set(node, property.Get(node).WithElement(axis, value)),
            end,
            duration);

        // Writes both axes each time, so a single-axis tween of the same property running
        // alongside is overwritten, or overwrites this one, depending on which was added later:
        // the runner goes oldest first.
        ValueTween<Vector2> Pair(NodeProperty property, Vector2 end, float duration) =>
            Tween.To(item.Body, () => property.Get(item.Body), value => property.Set(item.Body, value), end, duration);
    }

    /// <summary>
    /// One shared instance per property, because Punch compares them to recognise another punch on
    /// the same value. Records compare their delegates, so a pair built anew from other lambdas
    /// would not count as equal.
    /// </summary>
    static readonly NodeProperty Scale = new(node => node.Scale, (node, value) => node.Scale = value);
    static readonly NodeProperty Anchored = new(node => node.AnchoredPosition, (node, value) => node.AnchoredPosition = value);
    static readonly NodeProperty Local = new(node => node.LocalPosition, (node, value) => node.LocalPosition = value);
    static readonly NodeProperty World = new(node => node.WorldPosition, (node, value) => node.WorldPosition = value);
    static readonly NodeProperty SizeDelta = new(node => node.SizeDelta, (node, value) => node.SizeDelta = value);
    static readonly NodeProperty AnchorMax = new(node => node.AnchorMax, (node, value) => node.AnchorMax = value);
}
