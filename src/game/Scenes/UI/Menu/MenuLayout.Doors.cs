/*
 * Lays out the menu's doors around its centre block and builds the doors and their count badges.
 * Floor creates both wings and the apron once, then its local Arrange moves the same doors between
 * them, so switching layout rebuilds nothing.
 */
namespace Quipstrip.Game;

// The buttons to the other screens: in the wings of a wide screen, along the front of the stage on a tablet.
static partial class MenuLayout
{
    /// <summary>
    /// A share of the width: on a 2400-wide screen a wing gets 360, enough for a door of 290.
    /// </summary>
    const float Wing = 0.15f;
    const float ApronHeight = 350;

    static Node Floor(Node center, Node[] left, Node[] right)
    {
        var belowStanding = new Padding(0, 200, 0, 0);
        var leftWing = Kit.Column(Space.Huge).Stretch(Anchor.BottomLeft, new(Wing, 1), belowStanding);
        var rightWing = Kit.Column(Space.Huge).Stretch(new(1 - Wing, 0), Anchor.TopRight, belowStanding);
        var apron = Kit.Row(Space.Large).Dock(Anchor.Bottom, ApronHeight);
        var stage = Kit.Group(center);

        void Arrange(bool tablet)
        {
            // The stage overlaps the apron's top by 32, as its bottom margin is 318 against a
            // height of 350.
            if (tablet)
                stage.Fill(new Padding(0, 0, 0, ApronHeight - Space.Medium));
            else
                stage.Stretch(new(Wing, 0), new(1 - Wing, 1));

            // Left doors go first, so they also come first along the apron.
            foreach (var door in left.Concat(right))
                (tablet ? apron : left.Contains(door) ? leftWing : rightWing).Add(door.Sized(tablet ? 500 : 290, 280));
        }

        // Gives the doors a parent and a size before TabletSwitch gets hold of Arrange.
        Arrange(tablet: false);
        return Kit.Group(stage, leftWing, rightWing, apron).Fill().Having(new TabletSwitch(Arrange));
    }

    /// <summary>
    /// Later pieces draw over earlier ones, so what is passed as behind lies under the rays,
    /// picture and caption. Floor sets the door's size.
    /// </summary>
    static BumpButton Door(string caption, Color color, Image picture, params IEnumerable<SceneObject> behind) => Kit.Button(
        new BumpButton(),
        new ButtonStyle(color),
        [
            .. behind,
            new Image(Ornaments.Rays).Tinted(color.Lighter(0.6f)).Sized(260).At(0, 8),
            picture.Sized(184).At(0, 28),
            Kit.Label(TextStyle.Strong, caption).Dock(Anchor.Bottom, 62, new Padding(24, 14)),
        ]);

    /// <summary>It has a white rim, to stand out from the curtains.</summary>
    static Node Badge(BumpButton door, out Label count) => door.Root.Add(
        Kit.Plate(Colors.White, Corner.Round, Line.Thin).Sized(92).CenterOn(Anchor.TopRight, -22, -10).Hidden()
            .With(new Shape(Colors.Red, Corner.Round).Fill(11), Kit.Label(TextStyle.Strong).Fill(Space.Small).Into(out count))
            .Having(new Pulsator { Speed = 4, Variation = 0.06f }));
}
