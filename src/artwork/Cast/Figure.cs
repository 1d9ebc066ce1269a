using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>A character in a pose, facing right, with the origin on the ground between its feet.</summary>
public sealed partial record Figure(Character Character, Pose Pose, Expression Expression)
{
    const float AnkleHeight = 10;
    const float HipSpread = 18;

    public IReadOnlyList<Costume> Outfit { get; init; } = [];

    /// <summary>Draws what the leading hand holds, upright, with the origin in the hand.</summary>
    public Action<Pen>? Held { get; init; }

    Anatomy Anatomy => Character.Anatomy;

    /// <summary>All of the posed head, without its hat.</summary>
    public SKRect HeadBounds => HeadToGround.MapRect(Anatomy.HeadBounds);

    /// <summary>The highest point of the posed head or of its hat.</summary>
    public float Top => Outfit.Where(costume => costume.Place is CostumePlace.Crown or CostumePlace.Brow)
        .Select(hat => HeadToGround.MapPoint(Anatomy.Crown.X, Anatomy.Crown.Y - HatRise(hat) * Anatomy.HatScale).Y)
        .Append(HeadBounds.Top)
        .Min();

    public SKPoint LeadHand => BodyToGround.MapPoint(Locate(Pose.Lead ?? RestingLead, Anatomy.LeadShoulder));

    public SKPoint RearHand => BodyToGround.MapPoint(Locate(Pose.Rear ?? RestingRear, Anatomy.RearShoulder));

    SKMatrix HeadToGround => BodyToGround.PreConcat(HeadToBody);

    SKMatrix BodyToGround => LegsToGround.PreConcat(BodyToLegs);

    SKMatrix LegsToGround
    {
        get
        {
            // A figure that turns right over comes to rest on its side, not in the air at the height of its middle.
            var middle = Anatomy.Head.Y * 0.6f;
            var sink = (-middle - Anatomy.Back) * MathF.Abs(MathF.Sin(float.DegreesToRadians(Pose.Tumble)));
            return SKMatrix.CreateRotationDegrees(Pose.Tumble, 0, middle)
                .PostConcat(SKMatrix.CreateTranslation(0, sink - Pose.Lift));
        }
    }

    SKMatrix BodyToLegs => SKMatrix.CreateRotationDegrees(Pose.Lean, 0, -Anatomy.LegLength - 14)
        .PostConcat(SKMatrix.CreateTranslation(0, Pose.Squat * (Anatomy.LegLength - 12)));

    SKMatrix HeadToBody => SKMatrix.CreateRotationDegrees(Pose.Nod, 0, 24).PostConcat(SKMatrix.CreateTranslation(
        Anatomy.Head.X + Pose.Crane.X * Anatomy.NeckPlay,
        Anatomy.Head.Y + Pose.Crane.Y * Anatomy.NeckPlay));

    public void Draw(Pen pen)
    {
        var seated = Pose.Squat > 0.5f;
        var leadInFront = Pose.Lead is { From: not (Landmark.Shoulder or Landmark.Hip) };

        // A head that hangs low droops over the collar, so a bow tie must not come out in front of the beak.
        var headHangs = Pose.Crane.Y * Anatomy.NeckPlay > 24;

        MotionLines.Draw(pen, Pose, Top);
        DrawLeg(pen, HipSpread, Pose.LeadFoot);
        if (!seated)
            DrawLeg(pen, -HipSpread, Pose.RearFoot);

        using (Within(pen, BodyToGround))
        {
            if (!leadInFront)
                DrawLeadArm(pen);

            Character.DrawBody(pen, HeadToBody);
            if (headHangs)
                WearCollar(pen);

            using (Within(pen, HeadToBody))
                DrawHead(pen);

            if (!headHangs)
                WearCollar(pen);
        }

        if (seated)
            DrawLeg(pen, -HipSpread, Pose.RearFoot);

        using (Within(pen, BodyToGround))
        {
            if (leadInFront)
                DrawLeadArm(pen);

            DrawHeld(pen);
            DrawRearArm(pen);
            using (Within(pen, HeadToBody))
                Emanata.Draw(pen, Anatomy, Expression.Marks);
        }
    }

    void DrawHead(Pen pen)
    {
        Character.DrawHead(pen, Expression);
        Emanata.DrawComplexion(pen, Anatomy, Expression.Marks);
        Eyes.Draw(pen, Character, Expression);
        Character.DrawMouth(pen, Expression);
        using (pen.At(Anatomy.Mouth.X, Anatomy.Mouth.Y))
            Wear(pen, CostumePlace.Lip);

        using (pen.At(Anatomy.Crown.X, Anatomy.Crown.Y, Anatomy.HatScale, -7))
        {
            pen.LineWidth /= Anatomy.HatScale;
            Wear(pen, CostumePlace.Brow);
            pen.Canvas.Translate(0, -HatLift);
            Wear(pen, CostumePlace.Crown);
        }

        Wear(pen, CostumePlace.Eyes);
    }

    // A hat worn over a bandage sits up on it, so that the bandage still shows.
    float HatLift => Outfit.Any(costume => costume.Place == CostumePlace.Brow) ? 12 : 0;

    float HatRise(Costume hat) => hat.Height + (hat.Place == CostumePlace.Crown ? HatLift : 0);

    void WearCollar(Pen pen)
    {
        using (pen.At(Anatomy.Collar.X, Anatomy.Collar.Y))
            Wear(pen, CostumePlace.Collar);
    }

    void Wear(Pen pen, CostumePlace place) =>
        Outfit.Append(Character.Trademark).FirstOrDefault(costume => costume?.Place == place)?.Draw(pen, Anatomy);

    static Pen.Scope Within(Pen pen, SKMatrix matrix)
    {
        var scope = new Pen.Scope(pen);
        pen.Canvas.Concat(matrix);
        return scope;
    }
}
