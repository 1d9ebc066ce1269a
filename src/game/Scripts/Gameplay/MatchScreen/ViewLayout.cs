/*
 * Gives the table height, slot height and slot scale for a view on a big or small screen.
 */
namespace Gameplay;

/// <summary>Where a view puts the table and the comic.</summary>
readonly record struct ViewLayout(float TableY, float SlotsY, float SlotsScale)
{
    /// <summary>
    /// None is not a layout and throws, so callers must have chosen a view before they ask for its
    /// layout.
    /// </summary>
    public static ViewLayout Of(ViewType view, bool big) => view switch
    {
        ViewType.Intermission => big ? new(100, -140, 1.1f) : new(0, -185, 1),
        ViewType.Selection => big ? new(100, -140, 1.1f) : new(400, 100, 1.1f),
        ViewType.Reveal => big ? new(100, 60, 1.4f) : new(0, 60, 1.2f),
        ViewType.WinnerSelection => big ? new(100, 100, 1.4f) : new(0, 100, 1.1f),
        ViewType.Winner => big ? new(100, 0, 1.6f) : new(0, 0, 1.3f),
        _ => throw new ArgumentOutOfRangeException(nameof(view), view, "It is not a layout."),
    };
}
