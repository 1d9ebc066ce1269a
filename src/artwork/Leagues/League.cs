/*
 * Describes each league as data: three colours, a plate outline as SVG path text, a painter for
 * the emblem on it, a feather count and whether it is crowned. LeagueArt walks All, uses the index
 * in the gallery paths and turns an entry into a badge and two banners, so reordering All moves
 * pictures to other paths. Star, Gem and Nib are emblem painters and draw around the origin, where
 * the plate is centred too.
 */
using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>The heraldry of one league. Higher leagues have a grander plate, more feathers and at last a crown.</summary>
sealed record League(SKColor Metal, SKColor Field, SKColor Cloth, string Plate, Action<Pen> Charge, int Feathers, bool Crowned)
{
    /// <summary>
    /// Two half-turn arcs, because an SVG arc whose start and end coincide draws nothing.
    /// </summary>
    const string Disc = "M0-84A84 84 0 1 1 0 84A84 84 0 1 1 0-84Z";
    const string Shield = "M0-92Q34-72 74-72C78 14 58 62 0 94C-58 62-78 14-74-72Q-34-72 0-92Z";
    const string Hexagon = "M0-92L76-48V48L0 92L-76 48V-48Z";
    const string Crest = "M0-84L30-68L62-78L78-50C64-24 86 50 0 98C-86 50-64-24-78-50L-62-78L-30-68Z";

    /// <summary>
    /// These colours must stay above All: static fields are initialised in textual order, and All
    /// reads them while it is built.
    /// </summary>
    static readonly SKColor Bronze = new(0xFFDB8B52);
    static readonly SKColor Pewter = new(0xFF7880A8);
    static readonly SKColor Platinum = new(0xFFC2F2E6);
    static readonly SKColor Ice = new(0xFF9BE1FF);

    /// <summary>From Bronze to Ultimate; a league's place here is its number.</summary>
    public static readonly League[] All =
    [
        new(Bronze, Palette.Brown.Darker(0.3f), Palette.Brown, Disc, pen => Star(pen, Bronze.Lighter(0.3f)), 0, false),
        new(Palette.Silver, Palette.Slate, Pewter, Shield, pen => Star(pen, Palette.White), 0, false),
        new(Palette.Gold, Palette.Orange.Darker(0.2f), Palette.Orange, Shield, pen => Star(pen, Palette.Yellow), 2, false),
        new(Platinum, Palette.Teal.Darker(0.2f), Palette.Teal, Hexagon, pen => Star(pen, Palette.White), 3, false),
        new(Ice, Palette.Navy, Palette.Blue, Hexagon, Gem, 4, false),
        new(Palette.Purple.Lighter(0.5f), Palette.Purple.Darker(0.5f), Palette.Purple, Crest, Nib, 4, false),
        new(Palette.Gold, Palette.Wine, Palette.Red, Crest, Nib, 4, true),
        new(Palette.Pink.Lighter(0.2f), Palette.Navy, Palette.Navy, Crest, pen => pen.Place(Logo.Initial, 0, 0, 0.31f), 5, true),
    ];

    static void Star(Pen pen, SKColor color) => pen.Place(star => Icons.FacetedStar(star, color), 0, -3, 0.9f);

    /// <summary>
    /// The facets are filled first so that the lines cover their seams.
    /// </summary>
    static void Gem(Pen pen) => pen.Inside("M-26-30H26L45-6L0 46L-45-6Z", Ice, () =>
    {
        pen.Fill("M-16-6L0-30L16-6L0 46Z", Palette.White);
        pen.Fill("M16-6H45L0 46Z", Palette.Blue);
        pen.Line("M-45-6H45M-26-30L-16-6L0 46L16-6L26-30M-16-6L0-30L16-6", width: 3.5f);
    });

    static void Nib(Pen pen)
    {
        pen.Shaded("M0 52Q-14 20-32 2L-18-28H18L32 2Q14 20 0 52Z", Palette.Paper, 7);
        pen.Draw(Shape.Box(-23, -42, 46, 16, 5), Palette.Gold);
        pen.Line("M0 2V46", width: 4.5f);
        pen.Dot(0, 0, 7);
    }
}
