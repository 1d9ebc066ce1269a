/*
 * Turns a table of path strings into button pictures and hangs them in the gallery under "Glyphs/"
 * and their name. AddTo wraps each entry in a painting action, and Draw strokes the path and then
 * fills its closed parts.
 */
namespace Quipstrip.Artwork;

/// <summary>Plain white signs with an ink edge, for coloured buttons.</summary>
static class Glyphs
{
    /// <summary>Each is the path of a round nib, in the square from -50 to 50. A closed path is filled.</summary>
    static readonly (string Name, float Nib, string Path)[] Strokes =
    [
        ("Close", 19, "M-27-27L27 27M27-27L-27 27"),
        ("Back", 19, "M13-32L-19 0L13 32"),
        ("Next", 19, "M-13-32L19 0L-13 32"),
        ("Up", 19, "M-32 14L0-18L32 14"),
        ("Down", 19, "M-32-14L0 18L32-14"),
        ("Check", 19, "M-32 3L-11 25L32-24"),
        ("Plus", 19, "M-32 0H32M0-32V32"),
        ("Swap", 11, "M-33-21H20M20-36L36-21L20-6ZM33 21H-20M-20 36L-36 21L-20 6Z"),
        ("Refresh", 13, "M28 16A31 31 0 1 1 19-23M33-32V-10H11Z"),
        ("Menu", 14, "M-32-28H32M-32 0H32M-32 28H32"),
        ("Play", 16, "M-21-31L31 0L-21 31Z"),
        ("Info", 17, "M0-34V-33.9M-9-4H1V33M-12 34H14"),
        ("Question", 16, "M-20-19C-18-42 22-42 21-18C20-4 0-6 0 8M0 35V35.1"),
        ("Pencil", 9, "M-35 35L-30 15L3-18L18-3L-15 30ZM16-31L22-37L37-22L31-16Z"),
        ("Home", 11, "M-35-2L0-34L35-2ZM-24-2H-13V32H-24ZM24-2H13V32H24Z"),
        ("Exit", 12, "M-6-35H-34V35H-6M-10 0H20M20-17L37 0L20 17Z"),
        ("Ellipsis", 18, "M-31 0H-30.9M0 0H0.1M31 0H31.1"),
    ];

    /// <summary>
    /// Names must be unique, as the gallery's dictionary throws on a repeated key.
    /// </summary>
    public static void AddTo(Gallery gallery)
    {
        foreach (var (name, nib, path) in Strokes)
            gallery.Add($"Glyphs/{name}", Icons.Square(pen => Draw(pen, path, nib)));
    }

    /// <summary>
    /// The stroke leaves an ink ring inside a closed contour, which the white fill then hides.
    /// Splitting at M isolates the contours: "Swap" yields two open shafts and two arrowheads
    /// ending in Z, and just the arrowheads are filled. This needs capital M and Z in the table.
    /// </summary>
    static void Draw(Pen pen, string path, float nib)
    {
        pen.Tube(path, Palette.White, nib);
        foreach (var contour in path.Split('M').Where(contour => contour.EndsWith('Z')))
            pen.Fill("M" + contour, Palette.White);
    }
}
