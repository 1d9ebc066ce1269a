/*
 * Builds the general message popup: a provider icon, a text, a No and a Yes button and a coin
 * balance. All the parts are made for every message, and the popup receives the roots and labels
 * to fill in or switch off as a message needs.
 */
namespace Quipstrip.Game;

static class MessageBoxLayout
{
    public static DisplayTextPopup Build()
    {
        // The sheet does not block the pointer: a message with no buttons is dismissed by a tap anywhere, itself included.
        var sheet = Kit.Sheet(
            AuthProviderIconLayout.Build(170).Into(out var provider),
            Kit.Label(TextStyle.Message).UpTo(1300).Into(out var title),
            Kit.Row(
                Space.Large,
                Kit.Button(Kit.Label(TextStyle.Heading).Into(out var noText), ButtonStyle.Danger).Named("No").Into(out var no),
                Kit.Button(Kit.Label(TextStyle.Heading).Into(out var yesText), ButtonStyle.Primary)
                    .Named("Yes").Into(out var yes))
                .Into(out var buttons),
            Kit.Counter("Coin", out var coins).CenterOn(Anchor.TopRight, -150, 0).Into(out var balance));

        // Placed behind the sheet below, so the Yes and No buttons get their taps before it does.
        // It goes to the popup as _bgButton, which decides whether a tap dismisses.
        var background = Kit.Tappable().Named("Dismiss");
        var popup = new DisplayTextPopup
        {
            _yesButton = yes,
            _noButton = no,
            _bgButton = background,
            _authProviderIcon = provider,
            TitleText = title,
            NoText = noText,
            YesText = yesText,
            CurrencyText = coins,
            ButtonsRoot = buttons,
            CurrencyHolder = balance,
        };
        return Kit.Frame(popup, OpeningType.Pop, Veil.Modal, sheet).Behind(background).OnLayer(Layer.Message);
    }
}
