/*
 * Defines the poses as shared, ready-made values that Figure turns into transforms and limbs.
 * Hands are offsets from a landmark and feet from the ground under the hip, with x forward and y
 * downward, so negative y means higher. What a pose leaves out keeps Pose's defaults, and an unset
 * arm rests or folds. Fields are initialised from top to bottom, so a reach or pose must stand
 * above those that use it: a base used too early would throw, and OnHip used too early would be
 * null and silently give a resting arm.
 */
using static Quipstrip.Artwork.Grip;
using static Quipstrip.Artwork.Landmark;

namespace Quipstrip.Artwork;

/// <summary>The cast's body language. A script calls each pose by its name in lower case.</summary>
public static class Poses
{
    /// <summary>
    /// Meant for the rear arm: Locate then measures from the rear side of the waist, which puts the
    /// hand at 2 - Waist across and LegLength + 24 up.
    /// </summary>
    static readonly Reach OnHip = new(Hip, 2, 2, 50, Fist, 20);
    static readonly Reach Holding = new(Shoulder, 46, 22, 16, Fist, -10);

    public static readonly Pose Stand = new();
    public static readonly Pose Talk = new() { Lead = new(Shoulder, 48, 14, 20, Open, -20), Nod = -3 };
    public static readonly Pose Hold = new() { Lead = Holding };
    public static readonly Pose Offer = new() { Lead = new(Shoulder, 60, 14, 12, Open, -5), Lean = 4, Nod = -4 };
    public static readonly Pose Raise = new() { Lead = new(Shoulder, 70, -46, 22, Fist, -60), Rear = OnHip, Lean = -5, Nod = -6 };
    /// <summary>
    /// A reach from the chin makes Figure.Draw put the leading arm in front of the head instead of
    /// behind the body.
    /// </summary>
    public static readonly Pose Sip = new() { Lead = new(Chin, 50, 6, 30, Fist, -30) };
    /// <summary>
    /// Grip.Point is written in full here and below because this field hides the imported name.
    /// </summary>
    public static readonly Pose Point = new() { Lead = new(Shoulder, 58, 0, 6, Grip.Point, -6), Rear = OnHip, Lean = 4 };
    public static readonly Pose Lecture = new() { Lead = new(Shoulder, 56, -6, 22, Grip.Point, -42), Rear = OnHip, Nod = -8 };
    /// <summary>
    /// An aim beyond 95 degrees either way makes Hand mirror itself, which keeps the thumb on top.
    /// </summary>
    public static readonly Pose Wave = new() { Rear = new(Shoulder, -54, -42, -22, Open, -110), Lean = 2, Nod = 4 };
    public static readonly Pose Approve = new() { Lead = new(Shoulder, 50, 12, 16, Thumb, -5), Rear = OnHip, Lean = -3 };
    /// <summary>
    /// The elbows need opposite signs to bow outwards: on an arm that hangs down, a positive bend
    /// goes backwards and a negative one forwards.
    /// </summary>
    public static readonly Pose Hips = new() { Lead = new(Hip, 10, 0, -52, Fist, 160), Rear = OnHip, Lean = -3 };
    /// <summary>
    /// The leading hand goes behind the chest point and the rear hand ahead of it, so the arms
    /// cross; the rear arm is drawn last and lies on top.
    /// </summary>
    public static readonly Pose Cross = new()
    {
        Lead = new(Chest, -18, 6, -26, Fist), Rear = new(Chest, 20, 12, 26, Fist), Nod = -6,
    };
    public static readonly Pose Think = new() { Lead = new(Chin, 16, 28, 34, Grip.Point, -130), Rear = OnHip, Nod = -5 };
    /// <summary>
    /// The hand is measured from the brow, so it stays on the face as the head nods and sinks.
    /// </summary>
    public static readonly Pose Facepalm = new()
    {
        Rear = new(Brow, -24, 6, -84, Open, -12), Lean = 4, Nod = 12, Crane = new(4, 30),
    };
    /// <summary>
    /// The head hangs low enough to cover the collar when NeckPlay is above about 0.71, as 34 times
    /// that passes the limit of 24 in Figure.Draw.
    /// </summary>
    public static readonly Pose Slump = new() { Lean = 9, Nod = 13, Crane = new(4, 34) };

    public static readonly Pose Proud = new()
    {
        Rear = new(Chest, 2, 0, 26, Loose, -25), Lean = -7, Nod = -13, Crane = new(-2, -4),
    };

    /// <summary>
    /// The aims of -15 and -165 mirror each other about the vertical, so both palms open outwards.
    /// </summary>
    public static readonly Pose Shrug = new()
    {
        Lead = new(Shoulder, 46, 4, 26, Open, -15), Rear = new(Shoulder, -50, 4, -26, Open, -165), Nod = -7, Crane = new(0, 12),
    };

    /// <summary>
    /// Panic, Jump and Fall copy this pose, so a change to its arms or nod reaches them too.
    /// </summary>
    public static readonly Pose Cheer = new()
    {
        Lead = new(Shoulder, 62, -34, 16, Open), Rear = new(Shoulder, -58, -46, -16, Open), Lean = -4, Nod = -10,
    };

    public static readonly Pose Plead = new()
    {
        Lead = new(Chest, 50, -6, 14, Loose, -65), Rear = new(Chest, 38, -2, 26, Loose, -55), Lean = 5, Nod = -10,
    };

    public static readonly Pose Carry = new() { Lead = new(Chest, 76, 22, 12, Loose), Rear = new(Chest, 20, 26, 20), Lean = -4 };

    public static readonly Pose Recoil = new()
    {
        Lead = new(Shoulder, 52, 8, 18, Open, -70), Rear = new(Chest, 8, 4, 24, Open, -60), LeadFoot = new(20, -12, -6, -35),
        Lean = -13, Nod = 4, Crane = new(-10, 4),
    };

    public static readonly Pose Panic = Cheer with
    {
        LeadFoot = new(20, -22, -12, -25),
        RearFoot = new(-12, 0),
        Lean = -6,
        Motion = Motion.Shake,
    };

    /// <summary>
    /// Lift adds to the height of the feet: the leading ankle is 36 + 12 + 10 = 58 above the
    /// ground, the last 10 being AnkleHeight.
    /// </summary>
    public static readonly Pose Jump = Cheer with
    {
        LeadFoot = new(18, -12, -12, 25),
        RearFoot = new(-24, -8, -12, 50),
        Lift = 36,
        Motion = Motion.Rise,
    };

    public static readonly Pose Walk = new()
    {
        Lead = new(Shoulder, 36, 36, 12), Rear = new(Shoulder, -36, 42, 12),
        LeadFoot = new(20, -3, 0, -22), RearFoot = new(-22, -9, -6, 18), Lean = 2, Nod = -4,
    };

    public static readonly Pose Run = new()
    {
        Lead = new(Shoulder, 50, 10, 24, Fist), Rear = new(Shoulder, -62, 20, 22, Fist),
        LeadFoot = new(38, -16, -12, -40), RearFoot = new(-52, -28, -14, 100), Lean = 13, Nod = -12, Lift = 12,
        Motion = Motion.Dash,
    };

    public static readonly Pose Sneak = new()
    {
        Lead = new(Shoulder, 46, 8, 22, Loose, 60), Rear = new(Chest, 14, 2, 24, Loose, 60),
        LeadFoot = new(34, -22, -18, 35), RearFoot = new(-16, -12, -8, 30), Lean = 10, Nod = -10, Crane = new(6, 20),
    };

    public static readonly Pose Dance = new()
    {
        Lead = new(Shoulder, 56, 18, -14, Open), Rear = new(Shoulder, -48, -56, -16, Grip.Point),
        LeadFoot = new(38, -28, -14, -45), RearFoot = new(6, 0), Lean = -9, Nod = 8, Motion = Motion.Shake,
    };

    /// <summary>
    /// The leading hand is measured from the chest, so it stays there however far the body leans.
    /// </summary>
    public static readonly Pose Bow = new()
    {
        Lead = new(Chest, -4, 14, -22), Rear = new(Shoulder, -60, -6, 10, Open), RearFoot = new(-16, 0), Lean = 24, Nod = 4,
        Crane = new(-8, 16),
    };

    public static readonly Pose Fight = new()
    {
        Lead = new(Shoulder, 50, -2, 26, Fist, -60), Rear = new(Chest, 14, 4, 26, Fist, -45),
        LeadFoot = new(16, 0, -8), RearFoot = new(-20, 0, -8), Lean = 4, Crane = new(0, 10),
    };

    /// <summary>
    /// The rear guard, leading foot and crane still come from Fight.
    /// </summary>
    public static readonly Pose Punch = Fight with
    {
        Lead = new(Shoulder, 78, -8, 2, Fist),
        RearFoot = new(-34, -10, -4, 30),
        Lean = 11,
        Nod = -9,
        Motion = Motion.Dash,
    };

    /// <summary>
    /// Lift counts here as well, so the kicking ankle is 58 + 22 + 10 = 90 above the ground.
    /// </summary>
    public static readonly Pose Kick = new()
    {
        Lead = new(Shoulder, 50, -10, 18, Fist), Rear = new(Shoulder, -56, 8, 18, Fist),
        LeadFoot = new(66, -58, -4, -70), RearFoot = new(4, -12, -14, 40), Lean = -16, Nod = 12, Lift = 22, Motion = Motion.Dash,
    };

    /// <summary>
    /// A squat above 0.5 makes Figure.Draw put the rear leg in front of the body, and both feet
    /// reach forward to suit.
    /// </summary>
    public static readonly Pose Sit = new()
    {
        LeadFoot = new(36, -4, -6, -62), RearFoot = new(34, -2, -6, -68), Squat = 1, Lean = -3,
    };

    /// <summary>
    /// A negative tumble turns the figure backwards, here almost onto its back, and LegsToGround
    /// lowers it by nearly the full amount to rest on the ground.
    /// </summary>
    public static readonly Pose Lie = new()
    {
        Lead = new(Shoulder, 44, 10, 14), LeadFoot = new(22, -2, -6, -10), RearFoot = new(8, 0, -4, -10), Tumble = -84, Nod = 14,
    };

    /// <summary>
    /// Tumbling lowers the figure as well, by about 0.62 of the full amount at 38 degrees, so Lift
    /// has to outweigh that to keep it in the air.
    /// </summary>
    public static readonly Pose Fall = Cheer with
    {
        LeadFoot = new(34, -18, -12, -40),
        RearFoot = new(-8, 0, -10, -10),
        Tumble = -38,
        Lift = 44,
        Motion = Motion.Drop,
    };
}
