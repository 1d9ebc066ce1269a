/*
 * Builds the middle of the menu as one zoomed design: a swaying logo above, a goose and a frog
 * with speech balloons at the sides, and the Play button in front. Center assembles the pieces,
 * hands the button's parts back to its caller and passes both comedians to a DoubleAct.
 */
namespace Quipstrip.Game;

// The centre block: the logo, the double act and the Play button.
static partial class MenuLayout
{
    /// <summary>
    /// The width is what the wings leave of a 2400-wide screen: 0.7 × 2400 = 1680.
    /// </summary>
    static readonly Vector2 StageDesign = new(1680, 1080);
    /// <summary>
    /// The balloon outlines below are drawn in these units. It must stay above them, because their
    /// initialisers read it.
    /// </summary>
    static readonly Vector2 BalloonSize = new(680, 200);

    static readonly Sprite GooseBalloon = Balloon(
        "M140 6H594A80 80 0 0 1 674 86V104A80 80 0 0 1 594 184H140A80 80 0 0 1 60 104Q30 80 6 36Q40 58 66 56A80 80 0 0 1 140 6Z");

    static readonly Sprite FrogBalloon = Balloon(
        "M86 6H540A80 80 0 0 1 620 86V104Q636 156 674 192Q624 186 588 168"
        + "A80 80 0 0 1 540 184H86A80 80 0 0 1 6 104V86A80 80 0 0 1 86 6Z");

    static Node Center(out Node playRoot, out BumpButton play, out Shape playBlink)
    {
        var goose = Lead("Goose", x: -620, tempo: 3.1f, GooseBalloon, tail: Anchor.Left);
        var frog = Lead("Frog", x: 620, tempo: 4.3f, FrogBalloon, tail: Anchor.Right);

        var words = Kit.Row(Space.Medium, Kit.Glyph("Play", 132), Kit.Label(TextStyle.Display, "Play")).At(0, 4);
        // The flash comes before the words, so it shines beneath them.
        play = Kit.Button(new BumpButton(), ButtonStyle.Primary, Flash().Into(out playBlink), words)
            .Fill(new Padding(24, 22, 24, 34));
        playRoot = Kit.Group(Kit.Panel(Colors.Gold, Corner.Large).Fill(), play).Sized(760, 256).CenterOn(Anchor.Bottom, 0, 180);

        return Kit.Zoomed(StageDesign, Logo(), goose, frog, playRoot).Having(new DoubleAct { Goose = goose, Frog = frog });
    }

    /// <summary>It takes all the height that is left above the cast.</summary>
    static Node Logo()
    {
        var logo = Kit.Picture("UI/Logo");
        var sway = new FrameCallback(() =>
        {
            // The tilt and the bob run at different rates, so they drift in and out of step. The
            // position is overwritten on each call, so an offset set elsewhere would be lost.
            logo.Rotation = MathF.Sin(Time.GameTime * 0.9f);
            logo.AnchoredPosition = new Vector2(0, 7 * MathF.Sin(Time.GameTime * 1.4f));
        });
        // Only the logo sways; the sparkles' area keeps still. Both anchors lie on the centre
        // line, so the negative margins make the width 1380, and at 1080 high the logo gets 400.
        return Kit.Group(logo.Fill().Having(sway), Kit.Sparkles().Fill(new Padding(160, 60)))
            .Stretch(Anchor.Bottom, Anchor.Top, new Padding(-690, 140, -690, 540));
    }

    static Comedian Lead(string name, float x, float tempo, Sprite balloon, Vector2 tail)
    {
        // It is -1 for the goose and 1 for the frog, and mirrors the balloon's place and text
        // margins: 104 on the tail's side, 48 on the other.
        var side = MathF.Sign(x);
        var figure = Kit.Picture($"UI/{name}").Sized(462, 630).Pin(Anchor.Bottom, x, 20);
        var speech = new Image(balloon).Sized(BalloonSize).CenterOn(Anchor.Bottom, side * 400, 432).Pivoted(tail).Hidden()
            .With(Kit.Label(TextStyle.Balloon).Fill(new Padding(76 - side * 28, 22, 76 + side * 28, 32)).Into(out var words));
        // The name has to match three pictures: the plain one, which doubles as the listening
        // pose, and those ending in Blinking and Speaking.
        return Kit.Group(figure, speech).Fill().Attach(new Comedian
        {
            Figure = figure,
            Listening = figure.Sprite!,
            Blinking = Resources.LoadSprite($"UI/{name}Blinking")!,
            Speaking = Resources.LoadSprite($"UI/{name}Speaking")!,
            Balloon = speech,
            Words = words,
            Tempo = tempo,
        });
    }

    static Sprite Balloon(string outline) =>
        Ornaments.Drawn(BalloonSize.X, BalloonSize.Y, canvas => Ornaments.Ink(canvas, outline, Colors.White, Line.Medium));
}
