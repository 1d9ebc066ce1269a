namespace Quipstrip.Artwork;

/// <summary>Gives every role a side, so that the leads stay put from one panel of a strip to the next.</summary>
static class Casting
{
    public static List<Placement> Place(CardScript script)
    {
        // Two speakers who both held out a hand would seem to be shaking on it.
        var mayGesture = !script.IsCloseUp && script.Roles.Count(role => role.Speech != null) == 1;
        List<Placement> placed = [];
        foreach (var role in script.Roles.OrderBy(Precedence))
        {
            if (Piece.For(role, mayGesture) is { } piece)
                placed.Add(new(role, piece, role.Side ?? Habit(role) ?? FreeSide(role, placed)));
        }

        return placed;
    }

    static int Precedence(Role role) => (role.Side ?? Habit(role)) != null ? 0 : role is CharacterRole ? 1 : 2;

    static Side? Habit(Role role) => (role as CharacterRole)?.Character switch
    {
        Goose => Side.Left,
        Frog => Side.Right,
        _ => null,
    };

    static Side FreeSide(Role role, List<Placement> placed)
    {
        if (role is PropRole { Falling: true })
            return placed.FirstOrDefault()?.Side ?? Side.Middle;

        Side[] choices = [Side.Left, Side.Right];
        return choices.Except(placed.Select(other => other.Side)).Append(Side.Middle).First();
    }
}
