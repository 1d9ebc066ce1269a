namespace Quipstrip.Game;

static partial class Kit
{
    const float ButtonDepth = 12;

    public static BumpButton Button(string text, ButtonStyle style) => Button(Label(TextStyle.Heading, text), style);

    public static BumpButton Button(Label label, ButtonStyle style) =>
        Button(new BumpButton(), style, label.Fill(new Padding(Space.Medium, Space.Small))).Sized(440, 128);

    /// <summary>A square button with a white symbol, and that symbol's name.</summary>
    public static BumpButton GlyphButton(string glyph, ButtonStyle style) =>
        Button(new BumpButton(), style, Glyph(glyph, 0).Fill(22)).Sized(120).Named(glyph);

    /// <summary>Dresses a button as a chunky key that presses down into its shadow. Give it a size.</summary>
    public static T Button<T>(T button, ButtonStyle style, params IEnumerable<SceneObject> content) where T : BumpButton
    {
        var lip = new Padding(Line.Medium, Line.Medium, Line.Medium, Line.Medium + 12);
        var node = Group(
            new Shape(Colors.Ink, Corner.Medium).Fill(new Padding(0, ButtonDepth, 0, -ButtonDepth)),
            Group(
                Plate(style.Color.Darker(0.22f)).Fill(),
                new Shape(style.Color, Corner.Medium - Line.Medium).Fill(lip),
                new Shape(style.Color.Lighter(0.55f), Corner.Round).Sized(30, 12).Pin(Anchor.TopLeft, 20, -18).Rotated(12),
                Group(content).Fill(new Padding(0, 0, 0, 8)),
                new Shape(Colors.Slate.Fade(0.6f), Corner.Medium).Fill().Hidden().Into(out var veil)).Fill().Into(out var face));

        button.Root = face;
        button.DisableBG = veil;
        button.Mode = PressMode.Offset;
        button.MoveOffset = new Vector2(0, 2 - ButtonDepth);
        return node.Attach(button);
    }

    /// <summary>Makes any content a button that shrinks a little under the pointer. Give it a size.</summary>
    public static BumpButton Pressable(params IEnumerable<SceneObject> content) => Pressable(new BumpButton(), content);

    public static T Pressable<T>(T button, IEnumerable<SceneObject> content) where T : BumpButton
    {
        button.Root = Group(content).Fill();
        return Group(button.Root).Attach(button);
    }

    /// <summary>An invisible area over the whole parent that reports taps.</summary>
    public static TapArea Tappable() => Group().Fill().Attach(new TapArea());

    public static ShopCategoryButton Tab(string text)
    {
        var label = Label(TextStyle.Heading, text).Fill(new Padding(Space.Small, 0));
        var tab = new ShopCategoryButton { Text = label, _focusedColor = Colors.Gold, _unfocusedColor = Colors.Silver };
        return Pressable(tab, [label]).Sized(380, 110);
    }

    /// <summary>The bar that slides under the selected tab. Put it in the tabs' own row.</summary>
    public static Node TabCursor() => Plate(Colors.Gold, Corner.Round, Line.Thin).Sized(240, 24).CenterOn(Anchor.Bottom);

    /// <summary>An icon, a caption and an on/off switch in a row, all of which can be pressed. Give it a size.</summary>
    public static ToggleButton Toggle(string icon, string caption) => Pressable(
        new BumpButton { ScaleAmount = 0.98f },
        [
            Well().Fill(),
            Icon(icon, 110).Pin(Anchor.Left, Space.Medium).Into(out var picture),
            Label(TextStyle.Body, caption).Aligned(Anchor.Left).Fill(new Padding(164, 0, 310, 0)),
            Plate(Colors.Green, Corner.Round).Sized(270, 84).Pin(Anchor.Right, -Space.Medium, -6).Into(out var bed).With(
                Group(
                    Panel(Colors.White, Corner.Round).Sized(146, 100).At(66, 10).Into(out var knob),
                    Label(TextStyle.Caption, "OFF").At(-66, 0).Into(out var off),
                    Label(TextStyle.Caption, "ON").At(66, 0).Into(out var on))),
        ])
        .Into(out var button).Node
        .Attach(new ToggleButton
        {
            _enabledBGColor = Colors.Green,
            _disabledBGColor = Colors.Grey,
            _enabledIconColor = Colors.White,
            _disabledIconColor = Colors.Grey.Fade(0.6f),
            _coloredBG = bed,
            _icon = picture,
            _offText = off,
            _onText = on,
            _button = button,
            _knob = knob,
        });
}
