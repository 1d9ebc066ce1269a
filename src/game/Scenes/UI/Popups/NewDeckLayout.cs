/*
 * Builds the animated reveal of a new deck: a cover on a pile of card backs, over a sun, a shadow
 * and a title tag. The constructor makes the nodes, leaves Group hidden and attaches an Animator,
 * which calls Gather when RewardPopup.NewDeckTrigger fires. Gather animates the backs alone; the
 * cover, the shadow and Moving are public for the popup to drive.
 */
namespace Quipstrip.Game;

/// <summary>Cards whirl in from all sides into a pile, which shivers, then fans out behind the new deck's cover.</summary>
sealed class NewDeckLayout
{
    const int Backs = 6;
    const float FanAt = 2;

    static readonly Vector2 CardSize = CardLayout.OfHeight(420);

    public readonly Node Group, Root, Moving, Shadow;
    public readonly Image Cover;
    public readonly Label Title;
    public readonly Animator Animator;

    readonly Node[] _backs = [.. Enumerable.Range(0, Backs).Select(_ => Kit.Picture("UI/CardBack").Sized(CardSize))];

    public NewDeckLayout(Node sun)
    {
        Root = Kit.Group(
            sun.At(0, 30),
            new Shape(Colors.Shadow, Corner.Round).Sized(280, 26).At(0, -212).Into(out Shape shadow),
            Kit.Tag(Colors.Navy, Kit.Label(TextStyle.Strong).Into(out Title)).At(0, -266));
        Shadow = shadow;
        // The cover comes after the backs, so it lies on top of the pile.
        Moving = Kit.Group([.. _backs, Kit.Picture().Sized(CardSize).Into(out Cover)]);
        // The wrapper around Moving holds the offset of 26, so Moving itself rests at zero and can
        // be moved freely.
        Group = Kit.Group(Root, Kit.Group(Moving).At(0, 26)).Hidden();
        Animator = Group.Attach(new Animator().On(RewardPopup.NewDeckTrigger, Gather));
    }

    Tween Gather()
    {
        var show = new Sequence(Group);
        foreach (var (i, back) in _backs.Index())
        {
            // Steps of 2.4 radians, about 137.5 degrees, spread the starting points around the
            // circle without any two coinciding.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            // The last back starts at 0.8 and lands at 1.25, before the shiver at 1.35, which ends
            // at 1.95, just before the fan at 2. More backs would need later times.
            var arrival = 0.16f * i;

            // The outermost cards of the fan lie lowest, on alternate sides.
            var spread = (i % 2 == 0 ? 1 : -1) * (Backs / 2 - i / 2);
            // The spread runs 3, -3, 2, -2, 1, -1. The first back thus ends at (186, -27) and the
            // last at (-62, -3).
            var (offStage, inFan) = (new Vector2(cos, sin) * 2000, new Vector2(62 * spread, -3 * spread * spread));
            show.Insert(arrival, back.TweenAnchoredPosition(Vector2.Zero, 0.45f).From(offStage).Ease(Ease.OutCubic))
                .Insert(arrival, back.TweenRotation(3 * spread, 0.45f).From(300))
                .Insert(1.35f, back.PunchPosition(new Vector2(5 * spread, 8), 0.6f, vibrato: 24))
                .Insert(FanAt, back.TweenAnchoredPosition(inFan, 0.4f).Ease(Ease.OutBack))
                .Insert(FanAt, back.TweenRotation(-7 * spread, 0.4f).Ease(Ease.OutBack));
        }

        return show;
    }
}
