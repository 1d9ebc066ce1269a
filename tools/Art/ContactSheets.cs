/*
 * Lays exhibits out on captioned pages, one series of sheets per folder. Of picks a row height for
 * the folder, Rows breaks the exhibits into lines that fit the page width, Pages groups those
 * lines into pages, and PaintRow draws one line. Rows and PaintRow must agree on scale and gaps,
 * or pictures would run off the page.
 */
using Quipstrip.Artwork;
using Quipstrip.Engine;
using SkiaSharp;

namespace Quipstrip.Tools;

/// <summary>Pages of captioned pictures, folder by folder, for judging the artwork side by side.</summary>
static class ContactSheets
{
    const float PageWidth = 1900;
    const float PageHeight = 1300;
    const float Gap = 14;
    const float CaptionHeight = 22;

    static readonly SKColor Ground = new(0xFFE6D9BE);

    /// <summary>The smallest size at which the game shows a folder's pictures; they get a second sheet at that size.</summary>
    static readonly Dictionary<string, float> SmallestHeights = new()
    {
        ["Icons"] = 32,
        ["Glyphs"] = 32,
        ["Avatar"] = 64,
        ["Sticker"] = 64,
        ["Leagues"] = 48,
    };

    public static IEnumerable<Exhibit> Of(IEnumerable<Exhibit> exhibits)
    {
        foreach (var folder in exhibits.GroupBy(exhibit => exhibit.Folder))
        {
            var tallest = folder.Max(exhibit => exhibit.Picture.Size.Height);
            // Large artwork gets rows of 380. Anything else keeps its own height up to 170, so a
            // folder whose tallest picture is 120 gets rows of 120, and one of 250 gets 170.
            var height = tallest > 300 ? 380 : MathF.Min(tallest, 170);
            foreach (var (index, page) in Pages(folder, height, captioned: true).Index())
                yield return new($"sheets/{folder.Key} {index + 1:00}", page);

            // The small sheet is a single page: pictures that do not fit on it are left out.
            if (SmallestHeights.TryGetValue(folder.Key, out var smallest))
                yield return new($"sheets/{folder.Key} small", Pages(folder, smallest, captioned: false).First());
        }
    }

    static IEnumerable<Picture> Pages(IEnumerable<Exhibit> exhibits, float height, bool captioned)
    {
        var rowHeight = height + Gap + (captioned ? CaptionHeight : 0);
        // With captioned rows of 170, a row takes 170 + 14 + 22 = 206, so six fit in 1300 and a
        // full page is 6 * 206 + 14 = 1250 high. The last page is only as high as its rows need.
        return Rows(exhibits, height).Chunk((int)(PageHeight / rowHeight)).Select(rows =>
            Pen.Picture(PageWidth, rows.Length * rowHeight + Gap, 1, pen =>
            {
                pen.Canvas.Clear(Ground);
                foreach (var (index, row) in rows.Index())
                    PaintRow(pen, row, Gap + index * rowHeight, height, captioned);
            }));
    }

    static IEnumerable<List<Exhibit>> Rows(IEnumerable<Exhibit> exhibits, float height)
    {
        List<Exhibit> row = [];
        foreach (var exhibit in exhibits)
        {
            // Each picture is counted with the gap after it, and the limit leaves room for the gap
            // at the left edge, so a row may use 1886 of the 1900.
            if (row.Append(exhibit).Sum(member => Width(member, height) + Gap) > PageWidth - Gap)
            {
                yield return row;
                row = [];
            }

            row.Add(exhibit);
        }

        // A folder's group holds at least one exhibit, so this last row is never empty.
        yield return row;
    }

    static void PaintRow(Pen pen, List<Exhibit> row, float top, float height, bool captioned)
    {
        var left = Gap;
        foreach (var exhibit in row)
        {
            using var image = exhibit.Picture.Rasterize(height / exhibit.Picture.Size.Height);
            pen.Canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
            if (captioned)
                pen.Write(exhibit.Name, left + image.Width / 2f, top + height + CaptionHeight * 0.6f, 17, maxWidth: image.Width);

            left += image.Width + Gap;
        }
    }

    static float Width(Exhibit exhibit, float height) => exhibit.Picture.Size.Width * height / exhibit.Picture.Size.Height;
}
