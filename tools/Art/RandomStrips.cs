/*
 * Builds three-panel strips from the exhibits that have a card script, and yields nothing if none
 * of those is a plain, non-ending card. Deal sorts the pictures into piles and draws from them,
 * and Strip paints the chosen panels side by side.
 */
using Quipstrip.Artwork;
using Quipstrip.Engine;

namespace Quipstrip.Tools;

/// <summary>Cards dealt at random into strips of three, to see how they go together. The deal never changes.</summary>
static class RandomStrips
{
    const int Count = 20;
    const float Gutter = 8;
    const float Margin = 24;

    public static IEnumerable<Exhibit> Deal(CardSource cards, IEnumerable<Exhibit> exhibits)
    {
        // Exhibits without a script get a null key and so land in neither pile.
        var piles = exhibits.ToLookup(exhibit => cards.FindScript(exhibit.Path)?.IsEnding, exhibit => exhibit.Picture);
        Picture[] panels = [.. piles[false]];
        // An ending can only come last, but a plain card may close a strip too.
        Picture[] lastPanels = [.. panels, .. piles[true]];
        if (panels.Length == 0)
            yield break;

        var random = new Random(1);
        for (var number = 1; number <= Count; number++)
            yield return new($"Strips/{number}", Strip([.. random.GetItems(panels, 2), .. random.GetItems(lastPanels, 1)]));
    }

    static Picture Strip(Picture[] panels)
    {
        // The first panel sets the spacing and height for the whole strip. Panels 300 wide give a
        // step of 308 and a width of 3 * 308 - 8 + 48 = 964.
        var step = panels[0].Size.Width + Gutter;
        return Pen.Picture(panels.Length * step - Gutter + 2 * Margin, panels[0].Size.Height, 1, pen =>
        {
            foreach (var (index, panel) in panels.Index())
            {
                using var placed = pen.At(Margin + index * step, 0);
                panel.Paint(pen.Canvas);
            }
        });
    }
}
