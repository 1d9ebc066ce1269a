/*
 * Turns the entries of League.All into gallery pictures, using the index as the last part of the
 * path. PaintBadge builds a badge from back to front around the origin: feathers, crown, plate,
 * field and then the league's charge. Banner fits one design to two heights; the rod stays put
 * while the cloth's lower corners, point and shading follow the height.
 */
using Quipstrip.Engine;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

/// <summary>Each league's badge, and the long and short hanging banners whose plain middle the badge is shown on.</summary>
static class LeagueArt
{
    const float BadgeSize = 300;
    const float BannerWidth = 360;

    public static void AddTo(Gallery gallery)
    {
        foreach (var (number, league) in League.All.Index())
        {
            gallery.Add($"Artworks/Leagues/{number}", Pen.Picture(BadgeSize, BadgeSize, 8, pen => PaintBadge(pen, league)));
            gallery.Add($"Artworks/Banners/{number}", Banner(league, 600));
            gallery.Add($"Artworks/ShortBanners/{number}", Banner(league, 420));
        }
    }

    static void PaintBadge(Pen pen, League league)
    {
        var scale = league.Feathers == 0 ? 1.3f : league.Crowned ? 1.02f : 1.1f;
        using var centred = pen.At(BadgeSize / 2, BadgeSize / 2 + (league.Crowned ? 30 : 0), scale);
        // Dividing undoes the enlargement, so outlines come out equally thick on badges of
        // different scale.
        pen.LineWidth /= scale;
        // Counting down puts feather 0 on top. Its angle is -50 degrees and feather 4's is 34,
        // with the length falling from 1.1 to 0.88 on a crowned badge.
        for (var feather = league.Feathers - 1; feather >= 0; feather--)
        {
            var length = (league.Crowned ? 1.1f : 1.02f) - MathF.Sqrt(feather) * 0.11f;
            var plume = Svg("M0-16Q70-36 128-16Q122 22 60 20H0Z").Scaled(length, 1).Rotated(feather * 21 - 50)
                .Moved(26 - Math.Min(feather, 2) * 6, 18);
            var color = feather % 2 == 0 ? league.Metal : league.Metal.Lighter(0.55f);
            pen.Shaded(plume, color, 7);
            // Mirroring after the move flips the plume about the badge's centre line, which gives
            // the matching side.
            pen.Shaded(plume.Mirrored(), color, 7);
        }

        // Painted before the plate, which covers the crown's lower edge.
        if (league.Crowned)
            pen.Place(Icons.Crown, 0, -108, 1.36f);

        Shape plate = league.Plate;
        var field = plate.Scaled(0.76f, 0.78f);
        pen.Inside(plate, league.Metal.Darker(0.16f), () => pen.Fill("M-120 120L120-120H-120Z", league.Metal));
        pen.LineWidth *= 0.75f;
        pen.Inside(field, league.Field, () => pen.Sunburst(field, 0, 0, league.Field.Lighter(0.14f), 10));
        league.Charge(pen);
    }

    static Picture Banner(League league, float height) => Pen.Picture(BannerWidth, height, 8, pen =>
    {
        const float Middle = BannerWidth / 2;
        var cloth = Polygon([new(36, 28), new(324, 28), new(324, height - 86), new(Middle, height - 8), new(36, height - 86)]);
        pen.Inside(cloth, league.Cloth, () =>
        {
            pen.Sunburst(cloth, Middle, height * 0.46f, league.Cloth.Lighter(0.13f), 14);
            pen.Halftone(Box(36, height * 0.55f, 288, height * 0.45f), league.Cloth.Darker(0.35f), 20, 0, 8);
            pen.Fill(Box(36, 28, 288, 32), Palette.Ink.Faded(0.25f));
            // Both strokes straddle the cloth's edge and Inside cuts off the outer half, which
            // leaves 18 of metal and 5 of the default colour beyond it.
            pen.Line(cloth, width: 46);
            pen.Line(cloth, league.Metal, 36);
        });
        pen.Shaded(Box(18, 14, 324, 26, 12), league.Metal, 8);
        pen.Shaded(Circle(24, 27, 19), league.Metal);
        pen.Shaded(Circle(336, 27, 19), league.Metal);
    });
}
