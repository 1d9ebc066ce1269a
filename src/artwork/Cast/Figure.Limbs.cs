/*
 * Draws a figure's legs, arms, hands and prop from its pose. Legs are drawn in the space of the
 * ground, arms in that of the body, which Figure.Draw has to set up first. For an arm, Locate
 * finds where the hand goes, ArmFor builds the limb, and HandFor takes wrist and default direction
 * from that limb. LeadHand and RearHand use Locate too, so they agree with what is drawn.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

public sealed partial record Figure
{
    static readonly Reach RestingLead = new(Landmark.Shoulder, 22, 48, -10);
    static readonly Reach RestingRear = new(Landmark.Shoulder, -14, 50, 12);

    void DrawLeg(Pen pen, float hipX, Step step)
    {
        using var space = Within(pen, LegsToGround);
        // The hip moves with the body while the ankle does not: at Squat 1 without lean, the hip
        // ends 18 above the ground.
        var hip = BodyToLegs.MapPoint(hipX, -Anatomy.LegLength - 6);
        var ankle = new SKPoint(hipX + step.X, step.Y - AnkleHeight);
        var leg = new Limb(hip, ankle, step.Bend, Anatomy.LegWidth * 1.15f, Anatomy.LegWidth, Anatomy.LegWidth * 0.85f);
        var foot = Character.Foot.Rotated(step.Tilt).Moved(ankle.X, ankle.Y);
        leg.Ink(pen);
        // The fill below covers the inner half of this double width, which leaves one line width
        // outside.
        pen.Line(foot, width: pen.LineWidth * 2);
        leg.Paint(pen, Character.LegColor);
        pen.Fill(foot, Character.FootColor);
    }

    void DrawLeadArm(Pen pen)
    {
        // With a folded wing, an unset lead arm is left out; an unset rear arm becomes the wing.
        if (Pose.Lead != null || Character.FoldedWing == null)
            DrawArm(pen, Anatomy.LeadShoulder, Pose.Lead ?? RestingLead);
    }

    void DrawRearArm(Pen pen)
    {
        if (Pose.Rear == null && Character.FoldedWing is { } wing)
            pen.Draw(wing, Character.ArmColor);
        else
            DrawArm(pen, Anatomy.RearShoulder, Pose.Rear ?? RestingRear);
    }

    void DrawArm(Pen pen, SKPoint shoulder, Reach reach)
    {
        var arm = ArmFor(shoulder, reach);
        var hand = HandFor(arm, reach);

        // All the ink goes down before any colour, so that arm and hand share one outline.
        arm.Ink(pen);
        hand.Ink(pen);
        arm.Paint(pen, Character.ArmColor);
        hand.Paint(pen, Character.HandColor);
    }

    void DrawHeld(Pen pen)
    {
        if (Held == null)
            return;

        var reach = Pose.Lead ?? RestingLead;
        var arm = ArmFor(Anatomy.LeadShoulder, reach);
        using (pen.At(arm.End.X, arm.End.Y, degrees: -Pose.Lean))
            Held(pen);

        // The hand is drawn again over the prop, as a fist whatever the pose's grip, so that it
        // seems to hold it.
        var hand = HandFor(arm, reach with { Grip = Grip.Fist });
        hand.Ink(pen);
        hand.Paint(pen, Character.HandColor);
    }

    Limb ArmFor(SKPoint shoulder, Reach reach)
    {
        var width = Anatomy.ArmWidth;
        var swell = Character.Hands == HandKind.Wing ? 1.35f : 1;
        return new(shoulder, Locate(reach, shoulder), reach.Bend, width * 1.1f, width * swell, width * 0.85f);
    }

    Hand HandFor(Limb arm, Reach reach) => new(Character.Hands, reach.Grip, arm.End, reach.Aim ?? arm.EndDegrees);

    /// <summary>
    /// Chin and Brow pass through HeadToBody, so a hand on the face follows nod and crane.
    /// </summary>
    SKPoint Locate(Reach reach, SKPoint shoulder) => new SKPoint(reach.X, reach.Y) + reach.From switch
    {
        Landmark.Hip => new(shoulder == Anatomy.LeadShoulder ? Anatomy.Waist : -Anatomy.Waist, -Anatomy.LegLength - 26),
        Landmark.Chest => Anatomy.Chest,
        Landmark.Chin => HeadToBody.MapPoint(Anatomy.Chin),
        Landmark.Brow => HeadToBody.MapPoint(Anatomy.BetweenEyes),
        _ => shoulder,
    };
}
