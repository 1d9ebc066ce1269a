/*
 * Arranges one set of player nodes in five ways and returns each as a PlayerUI. Every factory
 * makes a fresh cell, places the nodes it wants and ends in Wire, which attaches the PlayerUI to
 * the finished root. Wire hands over the same set of nodes each time, including those that an
 * arrangement left out of its tree.
 */
namespace Quipstrip.Game;

/// <summary>A player's portrait, name and score, in the arrangements that the table and the results need.</summary>
sealed class PlayerCellLayout
{
    readonly Image _portrait = Kit.Picture().Fill();
    readonly Image _league = Kit.Picture().Sized(78).Hidden();
    readonly Label _points = Kit.Label(TextStyle.Strong, "0");
    readonly Node _judge =
        Kit.Group(Kit.Plate(Colors.White, Corner.Round, Line.Thin).Fill(), Kit.Icon("Gavel", 76)).Sized(100).Hidden();
    readonly Node _thinking = Kit.Spinner().Scaled(0.38f).Hidden();
    readonly Label _name;

    PlayerCellLayout(TextLook nameStyle) => _name = Kit.Nickname(nameStyle);

    /// <summary>An opponent at the far side of the table.</summary>
    public static PlayerUI Seat()
    {
        var cell = new PlayerCellLayout(TextStyle.Strong);
        return cell.Wire(Kit.Group(
            cell.Portrait(196).At(0, 40),
            Kit.Panel(Colors.Navy, Corner.Round, Line.Thin).Sized(296, 72).At(0, -88).With(cell._name.Fill(new Padding(20, 4))),
            cell.Score(92).At(98, -18),
            cell._league.At(-98, -18),
            cell._judge.At(-96, 88),
            cell._thinking.At(112, 98)).Sized(300, 290));
    }

    /// <summary>The local player, at the near side.</summary>
    public static PlayerUI Local(Node meter)
    {
        // The meter's centre is 62 beyond the strip's right edge; the small tube, itself 62 wide,
        // thus starts 31 clear of it.
        var cell = new PlayerCellLayout(TextStyle.Heading);
        return cell.Wire(cell.Strip(760, 170).With(meter.CenterOn(Anchor.Right, 62, 0)));
    }

    /// <summary>A runner-up of the results.</summary>
    public static PlayerUI Ranked()
    {
        var cell = new PlayerCellLayout(TextStyle.Heading);
        return cell.Wire(cell.Strip(640, 140));
    }

    /// <summary>The winner of the results.</summary>
    public static PlayerUI Champion()
    {
        // The name is placed but hidden, while the league, the judge's mark and the spinner are
        // wired without being placed at all.
        var cell = new PlayerCellLayout(TextStyle.Heading);
        return cell.Wire(Kit.Group(
            Kit.Burst(Colors.White).Sized(500),
            cell.Portrait(340),
            Kit.Icon("Crown", 200).At(-70, 205).Rotated(18),
            cell.Score(140).At(160, -85),
            cell._name.Hidden()).Sized(500));
    }

    /// <summary>The judge of the round's banner.</summary>
    public static PlayerUI Judge()
    {
        var cell = new PlayerCellLayout(TextStyle.Heading);
        return cell.Wire(Kit.Group(
            Kit.Burst(Colors.Gold).Sized(540),
            cell.Portrait(360),
            Kit.Icon("Gavel", 200).At(150, -130),
            cell._name.Hidden()).Sized(500));
    }

    /// <summary>
    /// Insets follow the height: at 170 the portrait takes 170 on the left, and the star is 136
    /// wide with its centre 76.5 in from the right.
    /// </summary>
    Node Strip(float width, float height) => Kit.Group(
        Kit.Panel(Colors.Navy, Corner.Round).Fill(new Padding(Space.Large, Space.Small + 2)),
        Portrait(height).Pin(Anchor.Left),
        _name.Fill(new Padding(height + Space.Small, Space.Medium, height * 0.8f, Space.Medium)).Aligned(Anchor.Left),
        Score(height * 0.8f).CenterOn(Anchor.Right, -height * 0.45f, 4),
        _league.CenterOn(Anchor.BottomLeft, 4, 30),
        _judge.CenterOn(Anchor.TopLeft, 0, -36)).Sized(width, height);

    /// <summary>
    /// The uneven padding pushes the shadow to the lower right: 8 and 12 in at the left and top, 4
    /// and 8 out at the right and bottom.
    /// </summary>
    Node Portrait(float side) =>
        Kit.Group(new Shape(Colors.Shadow, Corner.Round).Fill(new Padding(8, 12, -4, -8)), _portrait).Sized(side);

    /// <summary>
    /// The label is scaled against a star of 100, so at 140 the points grow to 1.4 times and sit
    /// 5.6 below the middle.
    /// </summary>
    Node Score(float side) => Kit.Icon("Star", side).With(_points.Scaled(side / 100).At(0, -side * 0.04f));

    PlayerUI Wire(Node root) => root.Attach(new PlayerUI
    {
        Root = root,
        PointsText = _points,
        UsernameText = _name,
        PortraitImage = _portrait,
        LeagueIconImage = _league,
        JudgeColor = Colors.Gold,
        JudgeMark = _judge,
        ThinkingMark = _thinking,
    });
}
