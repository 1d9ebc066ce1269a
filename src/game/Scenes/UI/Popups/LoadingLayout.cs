/*
 * Frames a spinner on the loading layer and sets the popup's DarkBGOpacity to 0.4.
 */
namespace Quipstrip.Game;

static class LoadingLayout
{
    public static LoadingPopup Build()
    {
        var popup = Kit.Frame(new LoadingPopup(), OpeningType.Fade, Veil.Dark, Kit.Spinner()).OnLayer(Layer.Loading);
        popup.DarkBGOpacity = 0.4f;
        return popup;
    }
}
