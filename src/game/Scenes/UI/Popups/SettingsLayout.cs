/*
 * Builds the settings page from two panels side by side, one of toggles and one of account
 * actions, under a top bar. Section frames a column of rows, and Action and Caption give the
 * buttons and the connected notice the same icon and text positions. The controls are caught as
 * they are built and then handed to the popup.
 */
namespace Quipstrip.Game;

static class SettingsLayout
{
    /// <summary>
    /// Shared by toggles, buttons and the connected notice; 780 leaves 60 on either side within a
    /// 900 wide panel.
    /// </summary>
    static readonly Vector2 RowSize = new(780, 150);

    public static SettingsPopup Build()
    {
        var switches = Section(
            "Sound & feel",
            Colors.Orange,
            Kit.Toggle("Sound", "Sound effects").Sized(RowSize).Into(out var sound),
            Kit.Toggle("Music", "Music").Sized(RowSize).Into(out var music),
            Kit.Toggle("Haptics", "Vibration").Sized(RowSize).Into(out var haptics));

        var provider = BuildConfigProvider.AuthProviderName;
        // The connected notice starts hidden and has the size of the sign-in button above it, so
        // the popup can show one in place of the other.
        var account = Section(
            "Account & help",
            Colors.Blue,
            Action(AuthProviderIconLayout.Build(104), $"Sign in with {provider}", ButtonStyle.Primary).Into(out var signIn),
            Kit.Well().Sized(RowSize).Hidden().Into(out var connected)
                .With(Caption(Kit.Icon("Check", 96), Kit.Label(TextStyle.Body, $"Connected to {provider}"))),
            Action(Kit.Icon("Mail", 104), "Contact support", ButtonStyle.Secondary).Into(out var support),
            Action(Kit.Glyph("Exit", 92), "Exit game", ButtonStyle.Danger).Into(out var exit));

        // Only a tablet has the height to spare for the cast.
        var cast = Kit.Picture("UI/CastRepairing").Sized(800, 500);
        var body = Kit.Column(Space.Small, Kit.Row(Space.Huge, switches, account), cast).At(0, -Space.Small)
            .Having(new TabletSwitch(tablet => cast.Active = tablet));
        var bar = Kit.TopBar(
            out var back,
            Kit.Row(Space.Small, Kit.Icon("Settings", 116), Kit.Label(TextStyle.Title, "Settings")).At(0, 4),
            Kit.HomeButton().Into(out var home));

        var popup = new SettingsPopup
        {
            _sfxButton = sound,
            _musicButton = music,
            _hapticsButton = haptics,
            _backButton = back,
            _homeButton = home,
            _exitButton = exit,
            _sendSupportMailButton = support,
            _signInButton = signIn,
            _connectedIndicator = connected,
        };
        // The body is laid out for 2000 by 900: two panels of 900 leave 200 for the gap between
        // them.
        var page = Kit.Zoomed(new Vector2(2000, 900), body).Fill(new Padding(0, Kit.TopBarHeight, 0, 0));
        return Kit.Page(popup, OpeningType.Fade, Colors.Sky, page, bar);
    }

    static Node Section(string title, Color color, params IEnumerable<SceneObject> rows) =>
        Kit.Panel(Colors.Paper, Corner.Large, Line.Thick).Sized(900, 700).With(
            Kit.Column(Space.Medium, rows).At(0, -Space.Small),
            Kit.Headline(color, Kit.Label(TextStyle.Heading, title)));

    static BumpButton Action(Node icon, string text, ButtonStyle style) =>
        Kit.Button(new BumpButton(), style, Caption(icon, Kit.Label(TextStyle.Strong, text))).Sized(RowSize);

    /// <summary>
    /// The icon is centred 100 from the left, so one of 104 ends at 152 and stays clear of the
    /// text, which starts at 180.
    /// </summary>
    static Node Caption(Node icon, Label text) => Kit.Group(
        icon.CenterOn(Anchor.Left, 100, 0),
        text.Aligned(Anchor.Left).Fill(new Padding(180, 0, Space.Medium, 0))).Fill();
}
