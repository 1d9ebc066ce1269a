namespace Quipstrip.Game;

/// <summary>What a popup does to the screen behind it.</summary>
[Flags]
enum Veil
{
    None = 0,
    Dark = 1,
    Blur = 2,
    Desaturate = 4,
    Modal = Dark | Blur,
}

static partial class Kit
{
    public const float TopBarHeight = 160;

    /// <summary>
    /// The frame of any popup: closed to begin with, and keeping the pointer from all behind it (clear its root's
    /// <see cref="Node.BlocksPointer"/> for a mere banner). The content lies on a full-screen node, which the opening animates.
    /// </summary>
    public static T Frame<T>(T popup, OpeningType opening, Veil veil, params IEnumerable<SceneObject> content) where T : Popup
    {
        popup.OpeningType = opening;
        popup.DarkBGOpacity = 0.75f;
        popup.Root = Group().Fill().Blocking().Hidden();

        // The other veils go under the blur, where they are drawn only into its small copy.
        if (veil.HasFlag(Veil.Desaturate))
            popup.SaturationBG = popup.Root.Add(new Image { Material = new SaturationMaterial() }.Fill());
        if (veil.HasFlag(Veil.Dark))
            popup.DarkBG = popup.Root.Add(new Shape(Colors.Night).Fill());
        if (veil.HasFlag(Veil.Blur))
            popup.BlurBG = popup.Root.Add(new Image { Material = new BlurMaterial() }.Fill());

        popup.ScaledRoot = Group(content).Fill();
        popup.CanvasGroup = popup.Root.Add(Group(popup.ScaledRoot).Fill());
        return Group(popup.Root).Fill().Named(typeof(T).Name).Attach(popup);
    }

    /// <summary>Puts a full-screen piece behind a popup's content, where it fades with the popup but does not move.</summary>
    public static T Behind<T>(this T popup, Node piece) where T : Popup
    {
        popup.CanvasGroup!.Add(piece).SiblingIndex = 0;
        return popup;
    }

    /// <summary>A sheet of paper around its body, over a blurred screen.</summary>
    public static T Dialog<T>(T popup, OpeningType opening, Node body) where T : Popup =>
        Frame(popup, opening, Veil.Modal, Sheet(body).Blocking());

    /// <summary>A paper panel that takes the size of its content, stacked in a column.</summary>
    public static Node Sheet(params IEnumerable<SceneObject> content) =>
        Column(Space.Large, [Paper(), .. content]).Padded(new Padding(Space.Huge, 72));

    /// <summary>Newsprint for its parent to stand on, with halftone in two corners.</summary>
    public static Node Paper() => Panel(Colors.Paper, Corner.Large, Line.Thick).Fill().With(
        new Image(Ornaments.DottedCorner).Sized(190).Pin(Anchor.BottomLeft, Line.Thick, Line.Thick),
        new Image(Ornaments.DottedCorner) { Rotation = 180 }.Sized(190)
            .CenterOn(Anchor.TopRight, -95 - Line.Thick, -95 - Line.Thick));

    /// <summary>A banner astride the top edge of a sheet; leave it some room there.</summary>
    public static Node Headline(Color color, Label title) => Banner(color, title).CenterOn(Anchor.Top);

    /// <summary>The red cross on a sheet's corner.</summary>
    public static BumpButton CloseButton() => GlyphButton("Close", ButtonStyle.Danger).CenterOn(Anchor.TopRight, -20, -20);

    /// <summary>The way to the menu, at the right end of a top bar.</summary>
    public static BumpButton HomeButton() =>
        GlyphButton("Home", ButtonStyle.Secondary).Sized(150, 108).Pin(Anchor.Right, -Space.Medium, 10);

    /// <summary>A popup that fills the screen, on a backdrop of its own colour.</summary>
    public static T Page<T>(T popup, OpeningType opening, Color color, params IEnumerable<SceneObject> content) where T : Popup =>
        Frame(popup, opening, Veil.None, Backdrop(color), Safe(content));

    /// <summary>The band along the top of a page, with its way back. Further pieces pin themselves in it.</summary>
    public static Node TopBar(out BumpButton back, params IEnumerable<SceneObject> content) => Group(
    [
        new Shape(Colors.Shadow).Fill(new Padding(-200, 0, -200, -14)),
        Plate(Colors.Navy, corner: 0, Line.Thick).Fill(new Padding(-200, -200, -200, 0)),
        GlyphButton("Back", ButtonStyle.Danger).Sized(150, 108).Pin(Anchor.Left, Space.Medium, 10).Into(out back),
        .. content,
    ]).Dock(Anchor.Top, TopBarHeight);
}
