/*
 * Paints the outdoor backdrops from far to near. Each lambda first covers the panel with a sky, by
 * Daylight, Wash or Starlight, and then works forwards, so that paint laid later hides the feet
 * and lower edges of what stands behind it. Where pen.Ground is absent, water, sand, snow, hills
 * or clouds fill the foot of the panel instead. House is a helper that Street calls before its
 * ground goes down.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Scenery;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

public static partial class Settings
{
    public static readonly Setting Park = new(pen =>
    {
        pen.Daylight();
        pen.Soft("M-10 440Q90 380 220 440T410 420V500H-10Z", Leaves.Lighter(0.35f));
        pen.Tree(215, 340, Leaves);
        pen.Ground(Grass);
        pen.Line("M30 510l4-12l6 12M200 566l4-12l6 12M360 500l4-12l6 12", Leaves, 4);
    });

    public static readonly Setting Pond = new(pen =>
    {
        pen.Daylight();
        pen.Waves(410);
        pen.Line("M196 500V380M216 500V356M380 500V370", Leaves, 5);
        // The reed heads, 13 wide, go over the thinner stems and reach 4 below each stem's tip, as
        // with 384 against 380. The bank comes last to bury the roots: by the two middle reeds its
        // top is near y 485, and their stems end at 500.
        pen.Line("M196 384V356M216 360V330M380 374V346", Tan.Darker(), 13);
        pen.Soft("M-10 500Q200 470 410 500V590H-10Z", Grass);
    });

    public static readonly Setting Street = new(pen =>
    {
        pen.Daylight();
        foreach (var (x, top, wall) in new[] { (-10, 290, Pink), (130, 240, Gold), (270, 306, Purple) })
            House(pen, x, top, wall.Lighter(0.55f));

        pen.Ground(Silver);
        pen.Line("M60 472L30 580M200 472V580M340 472L370 580", Grey.Lighter(), 3);
    });

    public static readonly Setting Beach = new(pen =>
    {
        pen.Daylight();
        pen.Dot(210, 290, 40, Yellow);
        pen.Waves(380);
        pen.Soft("M-10 476Q80 456 190 474T410 466V590H-10Z", Sand);
    });

    public static readonly Setting Sea = new(pen =>
    {
        pen.Daylight();
        pen.Waves(420);
    });

    public static readonly Setting Island = new(pen =>
    {
        pen.Daylight();
        pen.Waves(400);
        pen.Soft("M-20 560C40 450 360 450 420 560V590H-20Z", Sand);
        pen.Line("M200 486Q226 380 204 270", Tan.Darker(0.1f), 18);
        // The four fronds each begin and end at (204, 268) within one closed path. It goes over
        // the trunk, whose blunt top at 270 would otherwise show across the crown.
        pen.Soft(
            "M204 268C170 220 120 240 110 280Q160 256 204 268C150 270 140 310 146 330Q170 286 204 268Q250 286 266 330"
                + "C280 290 250 266 204 268Q250 250 300 272C280 226 230 224 204 268Z",
            Leaves);
    });

    public static readonly Setting Woods = new(pen =>
    {
        pen.Wash(Teal.Lighter(0.65f));
        // The array lists far pines before near ones, because the order of drawing decides the
        // overlap. Those with y under 450 count as far and get the paler tint.
        foreach (var (x, y) in new[] { (110, 430), (300, 410), (10, 480), (205, 484), (395, 480) })
            pen.Pine(x, y, y < 450 ? Teal.Lighter(0.42f) : Teal.Lighter(0.15f));

        pen.Ground(Grass);
    });

    public static readonly Setting Desert = new(pen =>
    {
        pen.Wash(Orange.Lighter(0.55f));
        pen.Dot(300, 210, 56, Yellow.Lighter());
        pen.Soft("M-10 480V350H60L84 420H240L262 366H340L370 480Z", Orange.Mix(Pink, 0.4f).Lighter(0.25f));
        pen.Ground(Sand);
        pen.Line("M196 476V380M196 440H172V408M196 424H220V396", Leaves, 16);
    })
    { SoundColor = White };

    public static readonly Setting Snow = new(pen =>
    {
        pen.Wash(Sky.Darker(0.08f));
        pen.Pine(210, 480, Teal.Lighter(0.5f));
        pen.Soft("M-10 460Q100 430 210 470T410 450V590H-10Z", Sky.Lighter(0.75f));
        foreach (var flake in Scatter(26, 450))
            pen.Dot(flake.X, flake.Y, 5, White);
    });

    public static readonly Setting Mountain = new(pen =>
    {
        pen.Daylight();
        pen.Soft("M-30 500L90 320L140 380L220 240L330 400L370 350L450 500Z", Purple.Lighter(0.5f));
        // The cap's outer corners keep just inside the middle peak: at x 262 the right slope is at
        // about y 301 and the corner at 303. Moving the peak means moving these too.
        pen.Fill("M220 242L262 303L238 294L220 314L204 292L186 302Z", White);
        pen.Soft("M-10 510L60 478H330L410 516V590H-10Z", Silver);
    });

    public static readonly Setting Farm = new(pen =>
    {
        pen.Daylight();
        pen.Soft("M130 474V330L210 270L290 330V474Z", Red.Lighter(0.35f));
        pen.Line("M176 470V380H244V470L176 380M244 380L176 470", White, 6);
        pen.Line("M0 424H128M292 424H400M30 404V470M90 404V470M320 404V470M376 404V470", White, 9);
        pen.Ground(Grass);
    });

    public static readonly Setting Castle = new(pen =>
    {
        pen.Daylight();
        pen.Soft(
            "M-10 480V340H20V360H50V340H80V360H140V240H164V260H188V240H212V260H236V240H260V360H320V340H350V360H380V340H410V480Z",
            Silver);
        pen.Soft("M168 474V410C168 366 232 366 232 410V474Z", Tan);
        pen.Soft("M200 240V186L244 200L200 214Z", Red.Lighter(0.2f));
        pen.Ground(Grass);
    });

    public static readonly Setting Stadium = new(pen =>
    {
        pen.Wash(Sky);
        pen.Crowd(300, Purple.Lighter(0.55f));
        pen.Crowd(352, Blue.Lighter(0.25f));
        pen.Soft(Box(-10, 410, 420, 64), Paper);
        pen.Ground(Grass);
        pen.Line("M0 500H400M200 500V580", White, 5);
    });

    public static readonly Setting Night = new(pen =>
    {
        pen.Starlight(Dusk);
        pen.Fill(Circle(310, 170, 44) - Circle(290, 156, 40), Yellow.Lighter());
        pen.Soft("M-10 450Q100 400 220 450T410 430V500H-10Z", Navy);
        pen.Ground(Teal.Mix(Dusk, 0.5f));
    });

    public static readonly Setting Sunset = new(pen =>
    {
        pen.Wash(Pink.Lighter(0.3f));
        pen.Fill(Box(0, 290, 400, 200), Orange.Lighter(0.45f));
        pen.Line("M-10 270H150M250 256H410M90 246H200", Orange.Lighter(0.45f), 12);
        pen.Dot(200, 440, 104, Yellow);
        pen.Soft("M-10 440Q100 420 200 456Q300 420 410 446V590H-10Z", Purple.Lighter(0.35f));
    })
    { SoundColor = White };

    public static readonly Setting Moon = new(pen =>
    {
        pen.Starlight(Navy);
        pen.Dot(306, 190, 46, Blue);
        pen.Fill("M280 166Q300 146 318 160Q306 178 322 190Q316 222 300 204Q302 186 280 166Z", Lime);
        pen.Soft("M-10 490Q200 430 410 490V590H-10Z", Silver);
        pen.Soft(Oval(196, 494, 34, 9) + Oval(30, 556, 40, 11) + Oval(372, 520, 26, 7), Grey.Lighter(0.3f));
    });

    public static readonly Setting Heavens = new(pen =>
    {
        pen.Wash(Sky);
        pen.Sunburst(Panel, 200, 330, Yellow.Lighter(0.6f).Faded(0.7f), 10);
        foreach (var (x, y) in new[] { (40, 510), (360, 505), (200, 540), (60, 575), (340, 575) })
            pen.Cloud(x, y, 2);
    });

    public static readonly Setting Seabed = new(pen =>
    {
        pen.Wash(Water);
        // In each weed, t mirrors the previous control point, so a stalk that bends left by
        // q-22-40 bends right on its next stretch without numbers of its own. The roots end up
        // under the sand drawn next.
        pen.Line("M190 490q-22-40 0-76t0-76M16 490q-20-36 0-70t0-70t0-70M384 490q-20-36 0-70t0-70", Teal.Darker(0.1f), 13);
        pen.Soft("M-10 486Q120 456 230 482T410 474V590H-10Z", Sand);
        foreach (var bubble in Scatter(12, 400))
            pen.Line(Circle(bubble.X, bubble.Y, 9), White.Faded(0.7f), 3);
    });

    public static readonly Setting Ruins = new(pen =>
    {
        pen.Wash(Orange.Lighter(0.6f));
        foreach (var (x, y, scale) in new[] { (206, 380, 0.5f), (186, 316, 0.8f), (236, 230, 1.3f) })
            pen.Cloud(x, y, scale, Grey.Lighter(0.25f));

        Shape wall = "M-10 480V230H36V262H70V326H104V390H150V422H250V390H296V326H330V262H372V214H410V480Z";
        pen.Soft(wall, Red.Lighter(0.42f));
        using (pen.Clip(wall))
            pen.Tiles(230, Paper.Faded(0.6f), 32);

        pen.Ground(Sand.Darker(0.1f));
        pen.Soft(Box(-8, -120, 16, 120).Rotated(24).Moved(176, 484), Boards.Darker(0.15f));
        // The expression index * 23 % 50 - 25 gives a fixed tilt between -25 and 24 that looks
        // irregular: -25, -2, 21, then 69 % 50 - 25 = -6. Adding Horizon to Y brings the bricks
        // down to the ground.
        foreach (var (index, brick) in Scatter(9, 90).Index())
            pen.Soft(Box(-18, -9, 36, 18, 3).Rotated(index * 23 % 50 - 25).Moved(brick.X, Horizon + brick.Y), Red.Lighter(0.35f));
    });

    public static readonly Setting Garden = new(pen =>
    {
        pen.Wash(Yellow.Lighter(0.45f));
        pen.Cloud(310, 170);
        // Pickets are 36 wide on a step of 44, so 8 shows between them. Svg is spelt out since a
        // string does not turn into a Shape by itself when a method is called on it.
        for (var x = 4; x < CardStock.Width; x += 44)
            pen.Soft(Svg("M0 480V366L18 346L36 366V480Z").Moved(x, 0), Teal.Lighter(0.55f));

        pen.Ground(Grass);
        foreach (var x in (float[])[24, 200, 378])
        {
            pen.Line(Svg("M0 484V420").Moved(x, 0), Leaves);
            pen.Fill(Blossom(x, 414, 19), Pink);
            pen.Dot(x, 414, 6, Yellow);
        }
    });

    /// <summary>
    /// Draws a wall 140 wide from top to 4 below Horizon, so the ground must be painted afterwards
    /// to cover the overlap. Windows come in pairs with equal wall at the sides and between: 24 +
    /// 34 + 24 + 34 + 24 = 140.
    /// </summary>
    static void House(Pen pen, float left, float top, SKColor wall)
    {
        pen.Soft(Box(left, top, 140, Horizon - top + 4), wall);
        // A row is 42 high and starts above Horizon - 56, so its lower edge stays more than 14
        // above Horizon. A top too near Horizon gives no windows at all.
        for (var y = top + 24; y < Horizon - 56; y += 66)
        {
            pen.Soft(Box(left + 24, y, 34, 42, 4), White);
            pen.Soft(Box(left + 82, y, 34, 42, 4), White);
        }
    }
}
