/*
 * Paints coins, prizes and ranks around the origin, back to front, so that lids, bands and bases
 * cover the raw ends of what lies behind. Coin doubles as a motif for the pile and the bag,
 * CoinStack builds the plain stacks, and FacetedStar is the body of the season star. Amber, the
 * darker gold defined here, is shared with the class's other icons.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

static partial class Icons
{
    /// <summary>
    /// Three quarters of the way from gold to orange, then slightly shaded, which works out at red
    /// 243, green 147, blue 49.
    /// </summary>
    static readonly SKColor Amber = Gold.Mix(Orange, 0.75f).Darker(0.08f);

    public static void Coin(Pen pen)
    {
        // The gold disc sits up and left of the rim's centre, leaving an amber crescent at the
        // lower right.
        pen.Inside(Circle(0, 0, 44), Amber, () => pen.Dot(-4, -5, 42, Gold));
        // The recess reverses the light: the paler disc is shifted down and right, so the amber
        // beneath shows about 6 units wide at the upper left and vanishes opposite.
        pen.Dot(-1, -1, 29, Amber);
        pen.Dot(1, 1.5f, 26, Gold.Mix(Orange, 0.25f));
        pen.Fill(Oval(0, -1, 18, 14) + "M-11 6L-14 20L3 11Z", Yellow.Lighter(0.3f));
        pen.Gleam("M-34-12Q-29-29-13-34");
    }

    public static void Coins(Pen pen)
    {
        CoinStack(pen, -18, 22, 4);
        CoinStack(pen, 20, 8, 2);
        // Comes last so that the whole coin stands in front of both stacks.
        pen.Place(Coin, 17, 20, 0.58f);
    }

    public static void CoinBag(Pen pen)
    {
        pen.Shaded("M-12-20L-24-41Q-12-48-6-40Q2-49 9-41Q18-47 24-40L12-20Z", Tan);
        pen.Shaded("M-13-22C-34-10-46 12-42 28C-38 50 38 50 42 28C46 12 34-10 13-22Z", Tan);
        // The tie covers the seam where neck and body overlap.
        pen.Draw(Box(-18, -27, 36, 11, 5), Red);
        pen.Place(Coin, 0, 15, 0.48f);
    }

    public static void CoinChest(Pen pen)
    {
        pen.Draw("M-39 4L-43-26Q-42-43-26-43H26Q42-43 43-26L39 4Z", Brown);
        // The dark inner shape is the open lid's hollow, and the coins must follow it.
        pen.Fill("M-31 4L-34-24Q-34-33-24-33H24Q34-33 34-24L31 4Z", Brown.Darker(0.6f));
        foreach (var (x, y) in new[] { (0, -14), (-17, -7), (18, -8), (-28, 2), (29, 2), (1, 1) })
            pen.Shaded(Circle(x, y, 13), Gold);

        // Painted after the coins, so the front hides their lower parts and they seem to lie
        // inside. The straps overhang the sides and are trimmed by the clip.
        pen.Inside("M-44 5H44L40 39Q39 44 34 44H-34Q-39 44-40 39Z", Brown, () =>
        {
            pen.Fill(Box(-50, 34, 100, 12), Brown.Darker());
            pen.Draw(Box(-48, 0, 19, 50), Gold);
            pen.Draw(Box(29, 0, 19, 50), Gold);
        });
        pen.Draw("M-11 5H11V20Q0 34-11 20Z", Yellow);
        pen.Dot(0, 16, 3.5f);
    }

    public static void Xp(Pen pen)
    {
        pen.Shaded(Shape.Star(0, 0, 41, 35, 8).Grown(5), Blue, 8);
        pen.Tube("M-23-13L-6 13M-6-13L-23 13", White, 7.5f);
        pen.Tube("M8 13V-13H15C28-13 28 3 15 3H8", White, 7.5f);
    }

    public static void SeasonStar(Pen pen)
    {
        FacetedStar(pen, Purple.Lighter(0.15f));
        // Shares the star's centre at (0, 4); move both together.
        pen.Fill(Shape.Sparkle(0, 4, 17), Yellow);
    }

    public static void Booster(Pen pen)
    {
        pen.Shaded(Circle(0, 0, 38), Purple);
        pen.Gleam("M-28-8Q-25-22-14-27");
        pen.Shaded("M17-46L-24 8H-4L-15 46L26-11H5Z", Yellow, 4);
    }

    public static void LeaguePoints(Pen pen)
    {
        pen.Draw("M-35-44H-12L11-4L-8 4Z", Blue);
        pen.Draw("M35-44H12L-11-4L8 4Z", Red);
        // Hides the crossed lower ends of the ribbons.
        pen.Shaded(Circle(0, 15, 30), Orange);
        pen.Fill(Shape.Star(0, 16, 17, 8).Grown(2), Paper);
    }

    public static void Trophy(Pen pen)
    {
        pen.Tube("M-26-30H-40C-42-10-34-2-20 0M26-30H40C42-10 34-2 20 0", Amber, 5);
        pen.Draw("M-7 8H7L10 30H-10Z", Amber);
        // Covers the inner ends of the handles and the top of the stem.
        pen.Shaded("M-29-43H29C31-6 20 14 0 14C-20 14-31-6-29-43Z", Gold);
        pen.Shaded(Box(-24, 28, 48, 17, 5), Brown);
        pen.Fill(Shape.Star(0, -17, 13, 6).Grown(1), Paper);
    }

    public static void Crown(Pen pen)
    {
        pen.Shaded("M-33 30L-40-18L-18 2L0-30L18 2L40-18L33 30Z", Gold);
        pen.Draw(Box(-36, 24, 72, 14, 6), Amber);
        pen.Draw(Circle(-39, -20, 7), Yellow);
        pen.Draw(Circle(39, -20, 7), Yellow);
        pen.Draw(Circle(0, -32, 8), Yellow);
        pen.Fill("M0-2L8 8L0 18L-8 8Z", Red);
    }

    public static void Gift(Pen pen)
    {
        Shape loop = "M0-20C-8-50-38-48-30-28Q-25-19 0-20Z";
        pen.Draw(loop, Gold);
        pen.Draw(loop.Mirrored(), Gold);
        pen.Shaded(Box(-35, -6, 70, 50, 6), Red);
        pen.Draw(Box(-42, -21, 84, 21, 6), Red.Lighter(0.15f));
        // Runs from the lid's top at -21 to the box's bottom at 44, so it must follow both.
        pen.Draw(Box(-10, -21, 20, 65), Gold);
    }

    /// <summary>A plump star whose arms each have a lit and a shaded side.</summary>
    public static void FacetedStar(Pen pen, SKColor color) => pen.Inside(Shape.Star(0, 4, 42, 22).Grown(6), color, () =>
    {
        // Arms are 72 degrees apart, with a notch 36 degrees after each tip. The first wedge spans
        // -90 to -54, tip to notch, so the clockwise half of each arm is darkened. A reach of 70
        // passes the star's edge and the clip trims it.
        for (var arm = 0; arm < 5; arm++)
            pen.Fill(Polygon([new(0, 4), Polar(0, 4, 70, arm * 72 - 90), Polar(0, 4, 70, arm * 72 - 54)]), color.Darker(0.16f));
    });

    static void CoinStack(Pen pen, float x, float bottom, int count)
    {
        // Builds upwards so that each coin covers the one below. With a bottom of 22 and four
        // coins, the faces lie at 14, 0, -14 and -28.
        for (var i = 0; i < count; i++)
        {
            pen.Draw(Svg("M-26 0V12C-26 26 26 26 26 12V0Z").Moved(x, bottom - 8 - i * 14), Amber);
            pen.Draw(Oval(x, bottom - 8 - i * 14, 26, 11), Gold);
        }
    }
}
