using SkiaSharp;

namespace Quipstrip.Artwork;

sealed class CharacterPiece : Piece
{
    const float HandRadius = 22;

    readonly CharacterRole _role;
    readonly Figure _figure;
    readonly float _seat;

    public CharacterPiece(CharacterRole role)
    {
        _role = role;
        _seat = role.Perch is { } perch ? perch.Seat ?? perch.Height : role.Cover?.Seat ?? 0;
        _figure = new(role.Character, PoseOf(role), ExpressionOf(role))
        {
            Outfit = role.Outfit,
            Held = role.Held is { } held ? pen => held.DrawHeld(pen, role.Label) : null,
        };

        var head = _figure.HeadBounds;
        Face = new(head.Left, _figure.Top - _seat, head.Right, head.Bottom - _seat);
        Bounds = Extents().Aggregate(SKRect.Union);
    }

    public override SKRect Bounds { get; }

    public override SKRect Face { get; }

    public override void Draw(Pen pen)
    {
        if ((_role.Perch ?? _role.Cover) is not { Grounded: false })
            DrawShadow(pen, _figure.Pose.Tumble < -60 ? 130 : 66);

        _role.Perch?.Draw(pen, _role.Label);
        using (pen.At(0, -_seat))
        {
            // Whoever is in a hole or a boat ends where it begins.
            if (_seat < 0)
                pen.Canvas.ClipRect(new(-400, -600, 400, -_seat - 6));

            _figure.Draw(pen);
        }

        _role.Cover?.Draw(pen, _role.Label);
    }

    IEnumerable<SKRect> Extents()
    {
        var back = _figure.Pose.Tumble != 0 ? 130 : _role.Character.Anatomy.Back + 10;
        var hand = _figure.LeadHand - new SKPoint(0, _seat);
        yield return Face;
        yield return new(-back, -1, _figure.Pose.Tumble != 0 ? 120 : 60, 0);
        yield return new(hand.X - HandRadius, hand.Y - HandRadius, hand.X + HandRadius, hand.Y);
        if (_role.Held is { } held)
            yield return SKRect.Create(held.Bounds.Location - held.Grip + hand, held.Bounds.Size);

        if ((_role.Perch ?? _role.Cover) is { } furniture)
            yield return furniture.Bounds;
    }

    static Pose PoseOf(CharacterRole role)
    {
        var pose = role.Pose ?? (role.Speech is { Delivery: not Delivery.Thinks } ? Poses.Talk : Poses.Stand);
        var handIsOut = role.Pose != null && pose.Lead is { From: Landmark.Shoulder or Landmark.Chin };
        return role.Held == null || handIsOut ? pose : pose with { Lead = Poses.Hold.Lead };
    }

    static Expression ExpressionOf(CharacterRole role) => role.Speech?.Delivery switch
    {
        Delivery.Says => role.Expression.Speaking(),
        Delivery.Shouts => role.Expression.Speaking(0.95f),
        Delivery.Whispers => role.Expression.Speaking(0.2f),
        _ => role.Expression,
    };
}
