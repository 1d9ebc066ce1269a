/*
 * Builds the cover shown while content downloads, with the logo and spinner in the middle and a
 * progress bar at the bottom, on the cover layer.
 */
namespace Quipstrip.Game;

static class DownloadCoverLayout
{
    public static DownloadContentPopup Build()
    {
        var front = Kit.Column(Space.Medium, Kit.Picture("UI/Logo").Sized(1320, 504), Kit.Spinner().Scaled(0.8f)).At(0, 60);
        // The bar's shape starts with a FillAmount of 0, so it is empty until the popup raises it.
        // The logo column stays outside this area, so hiding LoadingRoot leaves the logo and
        // spinner in view.
        var progressArea = Kit.Column(
            Space.Small,
            Kit.Label(TextStyle.Strong).Into(out var description),
            Kit.Trough(new Shape(Colors.Green, Corner.Round) { FillAmount = 0 }.Fill().Into(out var fill)).Sized(1100, 60)
                .With(Kit.Label(TextStyle.Small).Into(out var progression))).Pin(Anchor.Bottom, 0, Space.Large);

        var popup = new DownloadContentPopup
        {
            LoadingRoot = progressArea,
            ProgressFillImage = fill,
            DescriptionText = description,
            ProgressionText = progression,
            // The menu behind is still half built, so the cover must be there from the first frame.
            AppearingDuration = 0,
        };
        return Kit.Page(popup, OpeningType.Fade, Colors.Gold, front, progressArea).OnLayer(Layer.Cover);
    }
}
