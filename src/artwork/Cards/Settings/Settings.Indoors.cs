/*
 * Paints the indoor backdrops: each field holds a Setting built from a lambda that draws the scene
 * once handed a pen, so the fields need nothing from one another. Calls run from back to front,
 * since later paint covers earlier, and moving a line changes what hides what. All but Arena and
 * Cave begin with pen.Room for wall and floor; those two flood the canvas and lay a floor with
 * pen.Ground. Full-width boxes run from -10 to 410, which puts their side edges beyond the 0 to
 * 400 of the full-width lines.
 */
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Scenery;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

public static partial class Settings
{
    public static readonly Setting Lounge = new(pen =>
    {
        pen.Room(Orange.Lighter(0.62f), Boards);
        pen.Window(290, 230, Sky);
        pen.Frame(90, 190, Teal);
        pen.Soft(Oval(200, 540, 190, 40), Red.Lighter(0.45f));
    });

    public static readonly Setting Hall = new(pen =>
    {
        pen.Room(Blue.Lighter(0.55f), Gold.Lighter(0.45f));
        for (var x = 12; x < CardStock.Width; x += 56)
            pen.Fill(Box(x, 0, 24, Horizon - 18), White.Faded(0.3f));

        pen.Soft(Circle(290, 210, 46), Boards);
        pen.Soft(Circle(290, 210, 35), White);
        pen.Line("M290 186V210L306 220", Slate, 4);
    });

    public static readonly Setting Ward = new(pen =>
    {
        pen.Room(Pink.Lighter(0.62f), Teal.Lighter(0.55f));
        pen.Soft(Box(140, 170, 280, 250, 12), Sky);
        pen.Line("M180 176V414M224 176V414M268 176V414M312 176V414M356 176V414", Sky.Darker(0.12f), 5);
        pen.Line("M0 166H400", Grey, 7);
    });

    public static readonly Setting Disco = new(pen =>
    {
        pen.Room(Purple.Lighter(0.2f), Pink.Lighter(0.3f));
        // The rays share their centre (310, 180) with the ball, which goes on after them: its top
        // at y 140 hides the last 10 of the cord as well as the point where the rays meet.
        pen.Sunburst(Box(0, 0, 400, Horizon - 16), 310, 180, White.Faded(0.2f), 9);
        pen.Line("M310 0V150", Silver, 3);
        pen.Soft(Circle(310, 180, 40), Silver.Lighter());
        pen.Line("M274 166H346M274 194H346M300 142Q280 180 300 218M320 142Q340 180 320 218", Grey, 3);
    });

    public static readonly Setting Kitchen = new(pen =>
    {
        pen.Room(Yellow.Lighter(0.3f), Sky.Lighter(0.3f));
        pen.Window(220, 230, Sky);
        pen.Soft(Box(-10, 376, 420, 94), Teal.Lighter(0.55f));
        pen.Line("M70 380V468M200 380V468M330 380V468M184 400V420M216 400V420", Teal, 3);
        // The worktop spans y 362 to 378 and so overlaps the cupboards, which begin at 376; drawn
        // last, it covers their top edge.
        pen.Soft(Box(-10, 362, 420, 16), White);
    });

    public static readonly Setting Bedroom = new(pen =>
    {
        pen.Room(Purple.Lighter(0.55f), Pink.Lighter(0.5f));
        pen.Window(230, 240, Dusk);
        // Cutting a disc of radius 13, set 8 left and 5 up, from one of 15 leaves a crescent that
        // is thickest at the lower right.
        pen.Fill(Circle(254, 212, 15) - Circle(246, 207, 13), Yellow);
        pen.Soft("M160 164H190Q190 260 166 320H156ZM300 164H270Q270 260 294 320H304Z", Pink.Lighter(0.2f));
    });

    public static readonly Setting Bathroom = new(pen =>
    {
        pen.Room(Teal.Lighter(0.6f), Blue.Lighter(0.55f));
        pen.Tiles(250, White);
        pen.Soft(Oval(220, 230, 52, 66), White);
        pen.Fill(Oval(220, 230, 42, 56), Sky);
    });

    public static readonly Setting Office = new(pen =>
    {
        pen.Room(Blue.Lighter(0.62f), Grey.Lighter(0.4f));
        pen.Soft(Box(150, 190, 170, 126, 5), White);
        pen.Line("M168 230L204 214L232 256L258 244L300 298", Red.Lighter(0.2f), 6);
        pen.Soft(Box(166, 356, 76, 116, 4), Silver);
        pen.Line("M168 414H240M194 384H214M194 442H214", Grey, 4);
    });

    public static readonly Setting Shop = new(pen =>
    {
        pen.Room(Paper.Darker(0.04f), Teal.Lighter(0.55f));
        // The cast gives the collection expression a type, which foreach requires, and makes y a
        // float.
        foreach (var y in (float[])[220, 312, 404])
            pen.Shelf(y, 9);
    });

    public static readonly Setting Library = new(pen =>
    {
        pen.Room(Tan.Lighter(0.3f), Wine.Lighter(0.5f));
        foreach (var y in (float[])[150, 228, 306, 384])
            pen.Shelf(y, 2);
    });

    public static readonly Setting Cafe = new(pen =>
    {
        pen.Room(Pink.Lighter(0.5f), Boards);
        pen.Soft(Box(-10, 380, 420, 76), Wine.Lighter(0.45f));
        // The light goes on before cord and shade, so the shade, whose rim is at 224, hides the
        // beam's top edge at 220. The cord ends at 190, behind the shade's crown near 183.
        pen.Fill("M172 220L110 380H290L228 220Z", Yellow.Lighter().Faded(0.45f));
        pen.Line("M200 0V190", Wine.Lighter(0.3f), 4);
        pen.Soft("M160 224C160 170 240 170 240 224Z", Gold);
    });

    public static readonly Setting Party = new(pen =>
    {
        pen.Room(Yellow.Lighter(0.2f), Purple.Lighter(0.5f));
        pen.Line("M0 170Q200 250 400 170", Orange, 3);
        // Each y follows the cord's curve, which is at about 184 for x 40, 204 for x 120 and
        // exactly 210 for x 200. A new flag, or a new curve, needs these heights worked out again.
        var bunting = new[] { (40, 185, Red), (120, 204, Blue), (200, 210, Pink), (280, 204, Teal), (360, 185, Purple) };
        // Turning comes before moving so that a flag swings about the middle of its own top edge.
        // The angle follows the slope of the cord: 16 at x 40, 0 at 200, -16 at 360.
        foreach (var (x, y, flag) in bunting)
            pen.Soft(Svg("M-26 0H26L0 54Z").Rotated((200 - x) / 10f).Moved(x, y), flag.Lighter(0.25f));
    })
    { SoundColor = White };

    public static readonly Setting Stage = new(pen =>
    {
        pen.Room(Dusk, Boards);
        pen.Fill("M150 0H250L376 500C400 580 0 580 24 500Z", Yellow.Lighter(0.3f).Mix(Pink, 0.15f));
        // Declared as Shape so that the path string converts; with var it would stay a string.
        // Mirroring about x 200 then gives the right-hand curtain from the same outline.
        Shape curtain = "M-10-10H110Q100 220 24 330Q50 400 44 474H-10Z";
        pen.Soft(curtain, Red.Lighter(0.1f));
        pen.Soft(curtain.Mirrored(200), Red.Lighter(0.1f));
    });

    public static readonly Setting Court = new(pen =>
    {
        pen.Room(Tan.Lighter(0.4f), Wine.Lighter(0.45f));
        pen.Soft(Box(-10, 350, 420, 120), Boards.Darker(0.08f));
        pen.Line("M60 370V450M150 370V450M250 370V450M340 370V450", Boards.Darker(), 4);
        pen.Line("M210 210V316M184 318H236M160 228H260M160 228L142 274H178ZM260 228L242 274H278Z", Gold.Darker(0.12f), 6);
    });

    public static readonly Setting Jail = new(pen =>
    {
        pen.Room(Silver.Darker(0.08f), Grey.Lighter(0.2f));
        pen.Bricks(Silver.Darker(0.18f));
        pen.Soft(Box(166, 200, 110, 96, 8), Sky);
        pen.Line("M194 202V294M221 202V294M248 202V294", Slate, 7);
        pen.Line("M310 330V360M322 330V360M334 330V360M346 330V360M302 354L354 336", White, 3);
    });

    public static readonly Setting Vault = new(pen =>
    {
        pen.Room(Teal.Mix(Grey, 0.5f).Lighter(0.4f), Grey.Lighter(0.3f));
        pen.Soft(Circle(200, 320, 128), Silver);
        pen.Soft(Circle(200, 320, 100), Silver.Lighter());
        // Three spokes cross at (200, 320), 60 degrees apart. The slanted ones go 25 across and 43
        // down from the centre, which is about 50 long, the same as half the level one.
        pen.Line("M150 320H250M175 277L225 363M225 277L175 363", Gold, 10);
    });

    public static readonly Setting Clinic = new(pen =>
    {
        pen.Room(Teal.Lighter(0.68f), Sky.Lighter(0.3f));
        pen.Fill(Box(0, 380, 400, 16), Teal.Lighter(0.3f));
        pen.Soft(Box(170, 200, 150, 104, 12), White);
        pen.Line("M182 256H216L228 222L246 286L258 250H308", Teal, 6);
    });

    public static readonly Setting School = new(pen =>
    {
        pen.Room(Yellow.Lighter(0.45f), Boards);
        pen.Soft(Box(50, 180, 300, 190, 6), Tan);
        pen.Fill(Box(62, 192, 276, 166), Teal.Mix(Slate, 0.45f));
        pen.Line("M180 300L220 226L260 300ZM284 226H316M300 210V242M90 226q14-20 28 0t28 0", White.Faded(0.8f), 4);
    });

    public static readonly Setting Lab = new(pen =>
    {
        pen.Room(Purple.Lighter(0.62f), Teal.Lighter(0.5f));
        pen.Soft(Box(-10, 330, 420, 12), Silver);
        pen.Soft("M196 240H220V276L244 328H172L196 276Z", Lime);
        // Adding neck and bulb makes them one shape, so no outline runs between them. The bulb's
        // lowest point is 300 + 28 = 328, just above the shelf at 330.
        pen.Soft(Circle(310, 300, 28) + Box(301, 240, 18, 44), Pink);
        pen.Line(Circle(206, 218, 8) + Circle(218, 188, 11), Green, 3);
    });

    public static readonly Setting Museum = new(pen =>
    {
        pen.Room(Red.Lighter(0.55f), Paper.Darker(0.08f));
        pen.Frame(60, 210, Purple);
        pen.Frame(205, 260, Teal);
        pen.Frame(345, 210, Blue);
        pen.Line("M0 400Q100 450 200 400Q300 450 400 400", Wine.Lighter(0.2f), 7);
        pen.Line("M200 396V480", Gold, 9);
    });

    public static readonly Setting Arena = new(pen =>
    {
        pen.Canvas.DrawColor(Dusk);
        pen.Crowd(330, Navy);
        pen.Fill("M160 0H240L420 480H-20Z", White.Faded(0.3f));
        pen.Ground(Sky.Lighter(0.3f));
        pen.Line("M0 350H400M0 430H400", Red.Lighter(0.15f), 8);
        pen.Line("M0 390H400", White, 8);
    });

    public static readonly Setting Cave = new(pen =>
    {
        pen.Canvas.DrawColor(Purple.Mix(Grey, 0.55f));
        pen.Fill("M40 480C20 120 380 120 360 480Z", Purple.Mix(Slate, 0.7f));
        pen.Soft(
            "M-10-10H410V90L376 190L346 80L300 140L262 60L210 150L170 60L110 120L80 70L40 200L-10 80Z",
            Purple.Lighter(0.45f));
        pen.Ground(Purple.Mix(Silver, 0.65f));
    });
}
