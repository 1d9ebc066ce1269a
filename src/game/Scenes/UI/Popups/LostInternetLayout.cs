/*
 * Builds the connection warning on a layer of its own: a sheet with an icon, a message left empty
 * for the popup to fill, a spinner and a quit button.
 */
namespace Quipstrip.Game;

static class LostInternetLayout
{
    public static LostInternetPopup Build()
    {
        var sheet = Kit.Sheet(
            Kit.Icon("NoConnection", 200),
            Kit.Label(TextStyle.Message).UpTo(1300).Into(out var message),
            Kit.Spinner().Scaled(0.8f).Into(out var loader),
            Kit.Button("Quit", ButtonStyle.Danger).Into(out var quit));

        var popup = new LostInternetPopup { _messageText = message, _loader = loader, _closeGameButton = quit };
        return Kit.Frame(popup, OpeningType.ExpandY, Veil.Modal | Veil.Desaturate, sheet).OnLayer(Layer.Connection);
    }
}
