/*
 * Turns a character role into a posed figure, together with whatever it holds, sits on or hides
 * behind. The constructor picks pose and expression, measures the head, works out the seat, moves
 * the holding arm and only then derives Face and Bounds, each step using the one before. Ground
 * level is y 0 and up is negative; Blocking scales and places the piece by these measurements, and
 * Draw repeats the same seat offset.
 */
using SkiaSharp;

namespace Quipstrip.Artwork;

sealed class CharacterPiece : Piece
{
    const float HandRadius = 22;

    readonly CharacterRole _role;
    readonly Figure _figure;
    /// <summary>
    /// How far the figure is raised above the ground; negative when it is sunk into its perch.
    /// </summary>
    readonly float _seat;

    public CharacterPiece(CharacterRole role, bool mayGesture)
    {
        _role = role;
        _figure = new(role.Character, PoseOf(role, mayGesture), ExpressionOf(role))
        {
            Outfit = role.Outfit,
            Held = role.Held is { } held ? pen => held.DrawHeld(pen, role.Label) : null,
        };

        var head = _figure.HeadBounds;
        // A perch wins over a cover. Behind a cover 240 high, a chin at -150 gives -150 + 180 =
        // 30, which lifts it to -180, three quarters of the way up.
        _seat = role switch
        {
            { Perch: { } perch } => perch.Seat ?? perch.Height,

            // A short character is propped up until its chin shows.
            { Cover: { } cover } => MathF.Max(cover.Seat ?? 0, head.Bottom + cover.Height * 0.75f),
            _ => 0,
        };
        // Only the lead arm changes, so the head measured above still holds.
        if (role.Held != null)
            _figure = HeldClearOf(head, _figure, role.Held);

        Face = new(head.Left, _figure.Top - _seat, head.Right, head.Bottom - _seat);
        // Extents reads Face, so Face must be set first. It yields several boxes whatever the
        // role, which Aggregate needs as it has no seed.
        Bounds = Extents().Aggregate(SKRect.Union);
    }

    public override SKRect Bounds { get; }

    public override SKRect Face { get; }

    /// <summary>
    /// How much of the feet Blocking may push below the ground line. A plain standing figure can
    /// spare 86, but a held prop may sink only 20 below ground: one ending at -40 allows 60.
    /// </summary>
    public override float Croppable => _role switch
    {
        { Perch: not null } or { Cover.LabelArea: not null } => base.Croppable,
        { Cover: not null } => 30,
        _ when _figure.Pose is not { Motion: Motion.None, Tumble: 0, Squat: 0 } => base.Croppable,
        _ => MathF.Min(86, 20 - (_role.Held?.BoundsWhenHeld(_figure.LeadHand).Bottom ?? -86)),
    };

    public override void Draw(Pen pen)
    {
        // Having no furniture also passes this test, so only furniture that is off the ground goes
        // without a shadow. A figure tipped beyond -60 lies down and needs the wider one.
        if ((_role.Perch ?? _role.Cover) is not { Grounded: false })
            DrawShadow(pen, _figure.Pose.Tumble < -60 ? 130 : 66);

        _role.Perch?.Draw(pen, _role.Label);
        using (pen.At(0, -_seat))
        {
            // Whoever is sunk in a hole or a boat must not stick out underneath it.
            if (_seat < 0)
                pen.Canvas.ClipRect(new(-400, -600, 400, _seat - 2));

            _figure.Draw(pen);
        }

        _role.Cover?.Draw(pen, _role.Label);
    }

    /// <summary>
    /// The boxes one unit high at ground level widen the bounds without raising them. The rear hand
    /// counts only for its reach to the left.
    /// </summary>
    IEnumerable<SKRect> Extents()
    {
        var back = _figure.Pose.Tumble != 0 ? 130 : _role.Character.Anatomy.Back + 10;
        var hand = _figure.LeadHand - new SKPoint(0, _seat);
        yield return Face;
        yield return new(-back, -1, _figure.Pose.Tumble != 0 ? 150 : 60, 0);
        yield return new(hand.X - HandRadius, hand.Y - HandRadius, hand.X + HandRadius, hand.Y);
        yield return SKRect.Create(_figure.RearHand.X - HandRadius, -1, HandRadius, 1);
        if (_role.Held is { } held)
            yield return held.BoundsWhenHeld(hand);

        if ((_role.Perch ?? _role.Cover) is { } furniture)
            yield return furniture.Bounds;
    }

    // A tall prop is held at arm's length, or it would hide the holder's face; a hanging one is kept off the ground.
    static Figure HeldClearOf(SKRect head, Figure figure, Prop prop)
    {
        const float LongestStretch = 44;
        var held = prop.BoundsWhenHeld(figure.LeadHand);
        if (figure.Pose.Lead is not { From: Landmark.Shoulder } lead)
            return figure;

        // A prop whose top is below the chin, give or take 24, needs no stretch. Otherwise, with
        // the head's right edge at 60 and the prop's left at 30, the arm moves out 60 - 8 - 30 =
        // 22.
        var stretch = held.Top > head.Bottom - 24 ? 0 : Math.Clamp(head.Right - 8 - held.Left, 0, LongestStretch);
        // A prop hanging to y 10 is raised by 14, to end 4 above ground.
        var lift = Math.Clamp(held.Bottom + 4, 0, LongestStretch);
        return figure with { Pose = figure.Pose with { Lead = lead with { X = lead.X + stretch, Y = lead.Y - lift } } };
    }

    static Pose PoseOf(CharacterRole role, bool mayGesture)
    {
        var gestures = mayGesture && role.Speech is { Delivery: not Delivery.Thinks };
        var pose = role.Pose ?? (gestures ? Poses.Talk : Poses.Stand);
        // Only a pose set by the role, with its hand at shoulder or chin, keeps its own arm while
        // holding something; a talking gesture gives way to the holding arm.
        var handIsOut = role.Pose != null && pose.Lead is { From: Landmark.Shoulder or Landmark.Chin };
        return role.Held == null || handIsOut ? pose : pose with { Lead = Poses.Hold.Lead };
    }

    /// <summary>
    /// The number opens the mouth, less for says when the lids are low. Thinking and silent
    /// characters keep their expression as it is.
    /// </summary>
    static Expression ExpressionOf(CharacterRole role) => role.Speech?.Delivery switch
    {
        Delivery.Says => role.Expression.Speaking(role.Expression.Lids > 0.25f ? 0.28f : 0.42f),
        Delivery.Shouts => role.Expression.Speaking(0.95f),
        Delivery.Whispers => role.Expression.Speaking(0.2f),
        _ => role.Expression,
    };
}
