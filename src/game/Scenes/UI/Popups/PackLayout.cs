/*
 * Builds an animated pack from three pictures: the whole pack, its body and the strip torn off its
 * top. Build returns a hidden group's Animator, which calls Opening when
 * RewardPopup.PackOpeningTrigger fires. Opening swaps the whole picture for the pieces at TearAt
 * through Seal, and drives Shudder and Sink with progress from 0 to 1. The local functions share
 * the nodes made in Build, so each call of Build gives an independent pack.
 */
namespace Quipstrip.Game;

/// <summary>A foil pack that drops in, shudders, tears open and sinks to the foot of its parent, in three seconds.</summary>
static class PackLayout
{
    const float TearAt = 1.9f;
    /// <summary>
    /// Height of the opening above the pack's middle. The burst is placed there, and Sink uses it
    /// to work out the final position.
    /// </summary>
    const float MouthY = 312;
    const float LeftShowing = 170;
    const float ArrivalScale = 0.72f;

    static readonly Vector2 Size = new(660, 960);

    /// <summary>
    /// The picture name is a stem: "UI/Pack" also needs "UI/PackBody" and "UI/PackTop". The given
    /// sun becomes part of the pack's group and is faded in by it.
    /// </summary>
    public static Animator Build(string picture, Node sun)
    {
        var pack = Kit.Group(
            Kit.Burst(Colors.Yellow).Sized(980, 640).At(0, MouthY).Into(out var burst),
            Kit.Picture(picture).Fill().Into(out var whole),
            Kit.Picture($"{picture}Body").Fill().Into(out var body),
            Kit.Picture($"{picture}Top").Fill().Pivoted(new Vector2(0.5f, 0.9f)).Into(out var strip)).Sized(Size);
        var (left, right) = (Kit.Confetti(aim: 155).At(0, 180), Kit.Confetti(aim: 25).At(0, 180));

        // Clear rather than hidden, the pieces get painted while the pack shudders and not at the moment when it tears.
        void Seal(bool closed)
        {
            whole.Active = closed;
            // Changes the alpha and keeps the colour. Opening the seal also restores the strip and
            // the burst, which the previous run left faded out.
            foreach (var piece in (Image[])[body, strip, burst])
                piece.Color = piece.Color with { A = closed ? 0 : 1 };
        }

        // The pack drops in during the first 0.5 seconds, shudders and grows from 0.6 to 1.9,
        // tears, and sinks from 2.4 to 2.9. The shudder ends on seven whole turns of the sine, so
        // the pack is upright when it tears.
        Tween Opening()
        {
            Seal(true);
            // An earlier run ends with the pack anchored at the bottom, so it has to be centred
            // again before it drops in.
            pack.CenterOn(Anchor.Center);
            return new Sequence(pack)
                .Insert(0, pack.TweenAnchoredY(-50, 0.5f).From(1200).Ease(Ease.OutBack))
                .Insert(0, pack.TweenRotation(0, 0.5f).From(-25).Ease(Ease.OutBack))
                .Insert(0.3f, sun.TweenAlpha(1, 0.5f).From(0))
                .Insert(0.6f, Tween.Count(pack, 0, 1, TearAt - 0.6f, Shudder).Ease(Ease.Linear))
                .Insert(0.6f, pack.TweenScale(0.82f, TearAt - 0.6f).From(ArrivalScale).Ease(Ease.InQuad))
                .InsertCallback(TearAt, () => Seal(false))
                .InsertCallback(TearAt, left.Play)
                .InsertCallback(TearAt, right.Play)
                .Insert(TearAt, strip.TweenAnchoredPosition(new Vector2(620, 200), 0.5f).From(Vector2.Zero))
                .Insert(TearAt, strip.TweenRotation(-70, 0.5f).From(0))
                .Insert(TearAt + 0.3f, strip.TweenAlpha(0, 0.2f).From(1))
                .Insert(TearAt, burst.TweenScale(1, 0.25f).From(0.3f).Ease(Ease.OutBack))
                .Insert(TearAt + 0.35f, burst.TweenAlpha(0, 0.2f).From(1))
                .Insert(TearAt + 0.5f, Tween.Count(pack, 0, 1, 0.5f, Sink).Ease(Ease.InOutQuad));
        }

        // Ever harder and faster, as if something wanted out.
        void Shudder(float progress) => pack.Rotation = 7 * progress * MathF.Sin(progress * progress * 7 * MathF.Tau);

        void Sink(float progress)
        {
            var anchor = Vector2.Lerp(Anchor.Center, Anchor.Bottom, progress);
            // Starts at the -50 where the drop ended, so there is no jump. It ends at 170 - 312 =
            // -142 from the bottom edge, which leaves the mouth 170 above that edge once the scale
            // is 1.
            pack.CenterOn(anchor, 0, float.Lerp(-50, LeftShowing - MouthY, progress));
            pack.Scaled(float.Lerp(0.82f, 1, progress));
        }

        // The sun and the confetti come before the pack, so they lie behind it.
        return Kit.Group(sun, left, right, pack).Fill().Hidden()
            .Attach(new Animator().On(RewardPopup.PackOpeningTrigger, Opening));
    }
}
