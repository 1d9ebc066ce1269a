namespace Quipstrip.Game;

// The furniture of full-screen pages.
static partial class Kit
{
    static readonly Vector2 PageDesign = new(1750, ReferenceResolution.Y - TopBarHeight);

    /// <summary>The room under a page's top bar, at least 1750 × 920 and magnified on a tall screen.</summary>
    public static Node BelowTopBar(params IEnumerable<SceneObject> content) =>
        Zoomed(PageDesign, content).Fill(new Padding(0, TopBarHeight, 0, 0));

    /// <summary>A page's name, for the middle of its top bar.</summary>
    public static Node BarTitle(string icon, string text) =>
        Row(Space.Small, Icon(icon, 110), Label(TextStyle.Title, text)).At(0, 6);

    /// <summary>A strip as tall as its parent that runs off both sides of the screen.</summary>
    public static Shape Band(Color color) => Plate(color, corner: 0, Line.Thick).Fill(new Padding(-200, 0));

    /// <summary>A clock with a caption over the time that is left.</summary>
    public static Node Countdown(string caption, out Label time) => Row(
        Space.Small,
        Panel(Colors.Paper).Fill(),
        Icon("Clock", 84),
        Column(Space.None, Label(TextStyle.Caption, caption), Label(TextStyle.Body).Into(out time))).Padded(new Padding(24, 10));

    /// <summary>A numbered stop on a track.</summary>
    public static Node Milestone(Color color, out Label number) =>
        Plate(color, Corner.Round).Sized(100).With(Label(TextStyle.Strong).Fill(Space.Small).Into(out number));

    /// <summary>A speech balloon whose speaker stands to its left.</summary>
    public static Node Speech(string text) => Row(
        Space.None,
        Plate(Colors.White, Corner.Large).Fill(),
        new Image(Ornaments.BalloonTail).Sized(60).Pin(Anchor.Left, 2 * Line.Medium - 60),
        Label(TextStyle.Balloon, text)).Padded(new Padding(Space.Large, 24));

    /// <summary>The goose and the frog on either side of something this wide, whenever the screen has room for them.</summary>
    public static Node Bystanders(float width)
    {
        var size = new Vector2(352, 480);
        var cast = Group(
            Picture("UI/Goose").Sized(size).Pin(Anchor.Bottom, -(width + size.X) / 2, Space.Medium),
            Picture("UI/Frog").Sized(size).Pin(Anchor.Bottom, (width + size.X) / 2, Space.Medium)).Fill();
        return Group(cast).Fill().Having(new FrameCallback(() => cast.Active = cast.Width >= width + 2 * size.X));
    }

    /// <summary>Confetti from both lower corners of its parent, each time that is shown.</summary>
    public static Node Celebration() => Group(
        Cannon(72).CenterOn(Anchor.BottomLeft),
        Cannon(108).CenterOn(Anchor.BottomRight)).Fill();

    static ParticleSystem Cannon(float aim) =>
        new(ConfettiSettings with { Direction = new(aim - 24, aim + 24), PlaysWhenShown = true });
}
