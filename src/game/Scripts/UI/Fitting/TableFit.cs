namespace Quipstrip.Game;

/// <summary>
/// Shares the screen out: the hand along the bottom, the comic as large as the room above it allows, and a gutter on each side.
/// It moves and scales only the mounts of the pieces, so the views' own offsets hold on a screen of any shape.
/// </summary>
sealed class TableFit : Component
{
    public static readonly Vector2 HandCard = CardLayout.OfHeight(420);
    public static readonly Vector2 SidePanel = new(480, 620);

    public required Node Room;
    public required Node Seats;
    public required Node Comic;
    public required Node Hand;
    public required Node Narrator;
    public required Node Controls;
    public required Node LocalPlayer;
    public required Node Goose;
    public required Node Frog;
    public required Node Meter;
    public required Node Tray;
    public required Node WinnerBanner;

    Vector2 _size;
    bool _big;
    float _handScale;
    float _zoom;
    float _comicY;
    float _comicWidth;
    float _trayHeight;

    float Top => _size.Y / 2;

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        if (Node.Size != _size)
            FitAll();

        // The comic grows and shrinks from view to view, and the side panels take what it leaves.
        var width = Comic.Children[0].Scale.X * _zoom * ComicLayout.Size.X;
        if (width != _comicWidth)
            FitSidePanels(_comicWidth = width);

        if (Tray.Height != _trayHeight)
            FitTray(_trayHeight = Tray.Height);

        // The pairs of a red round at a full table are wider than a hand of seven.
        Hand.Scaled(Math.Min(_handScale, (_size.X / 2 - Space.Small) / HandReach()));
    }

    void FitAll()
    {
        _comicWidth = _trayHeight = 0;
        (_size, _big) = (Node.Size, MiscHelpers.IsBigScreen());
        FitComic(floor: FitHand());

        FitCorners();
        FitSeats(_big ? _size.X : ComicIn(ViewType.Selection).Width + Space.Medium);
        FitBelowComic();
    }

    /// <summary>Where the comic lies in a view, measured from the middle of the screen.</summary>
    Rect ComicIn(ViewType view)
    {
        var layout = ViewLayout.Of(view, _big);
        var size = ComicLayout.Size * layout.SlotsScale * _zoom;
        return new Rect(new Vector2(0, _comicY + layout.SlotsY * _zoom) - size / 2, size);
    }

    float FitHand()
    {
        _handScale = Math.Min((_size.X - 70) / Hand.Width, _size.Y / Kit.ReferenceResolution.Y);
        var margin = Math.Min(14 + (_size.Y - Kit.ReferenceResolution.Y) / 9, 44);
        Hand.At(0, margin + Hand.Height * _handScale / 2 - Top);
        return margin + Hand.Height * _handScale - Top;
    }

    float HandReach()
    {
        var reach = Hand.Width / 2;
        for (var i = 0; i < Hand.Children.Count; i++)
        {
            if (Hand.Children[i] is { Active: true } card)
                reach = Math.Max(reach, card.AnchoredPosition.X + HandCard.X / 2);
        }
        return reach;
    }

    void FitComic(float floor)
    {
        (_zoom, _comicY) = (1, 0);
        var room = Top - floor;
        var narrowestGutter = _big ? 385 : 420;
        _zoom = Math.Min(
            (room - 44) / ComicIn(ViewType.Selection).Height,
            (_size.X - 2 * narrowestGutter) / ComicIn(ViewType.Reveal).Width);

        // A big screen keeps the opponents in view above the comic while the hand is up.
        var selection = ComicIn(ViewType.Selection);
        _comicY = floor + (room - selection.Height) * (_big ? 0.1f : 0.5f) - selection.Y;
        Comic.Scaled(_zoom).At(0, _comicY);
    }

    /// <summary>The place of the right-hand side panel beside a comic of this width.</summary>
    Rect PanelBeside(float comicWidth)
    {
        var gutter = (_size.X - comicWidth) / 2;
        var largest = 1.05f * Math.Min(1.15f, _size.Y / Kit.ReferenceResolution.Y);
        var size = SidePanel * Math.Min(gutter / SidePanel.X, largest);
        var x = comicWidth / 2 + Math.Min(gutter / 2, 0.7f * size.X);
        var y = Math.Min(ComicIn(ViewType.Selection).Center.Y, Top - size.Y / 2);
        return new Rect(new Vector2(x, y) - size / 2, size);
    }

    void FitSidePanels(float comicWidth)
    {
        var panel = PanelBeside(Math.Max(comicWidth, ComicIn(ViewType.Selection).Width));
        Narrator.Scaled(panel.Width / SidePanel.X).At(-panel.Center.X, panel.Center.Y);
        Controls.Scaled(panel.Width / SidePanel.X).At(panel.Center.X, panel.Center.Y);
    }

    void FitCorners()
    {
        var panel = PanelBeside(ComicIn(ViewType.Selection).Width);
        var castScale = Math.Min(panel.Y + Top + Space.Medium, 620) / Goose.Height;
        Goose.Scaled(castScale).Pin(Anchor.Bottom, -panel.Center.X, Space.Small);
        Frog.Scaled(castScale).Pin(Anchor.Bottom, panel.Center.X, Space.Small);

        panel = PanelBeside(ComicIn(ViewType.Reveal).Width);
        var meterScale = Math.Min((panel.Y + Top + Space.Huge) / Meter.Height, panel.Width / Meter.Width);
        Meter.Scaled(meterScale).Pin(Anchor.Bottom, -panel.Center.X, Space.Small);
    }

    void FitSeats(float width)
    {
        var layout = ViewLayout.Of(ViewType.Intermission, _big);
        var room = Top - ComicIn(ViewType.Intermission).Max.Y;
        var scale = Math.Min(Math.Min(room / 320, width / 1300), _big ? 1.5f : 1.2f);
        var depth = layout.TableY + 160 * scale + (_big ? Space.Small : 0);
        Seats.Scaled(scale).CenterOn(Anchor.Top, 0, -depth);

        // The painting reaches far enough down for the table to be pushed up.
        var overhang = ViewLayout.Of(ViewType.Selection, _big).TableY;
        Room.Fill(new Padding(0, depth + 10 * scale - TableArt.Horizon, 0, -overhang));
    }

    void FitBelowComic()
    {
        var room = ComicIn(ViewType.Intermission).Y + Top;
        LocalPlayer.Scaled(Math.Min(room / 220, 1.5f)).CenterOn(Anchor.Bottom, 0, room / 2);

        room = RoomUnderToast(ViewType.Winner);
        WinnerBanner.Scaled(Math.Clamp(room / 250, 0.75f, 1.2f)).CenterOn(Anchor.Bottom, 0, room / 2 + Space.Tiny);
    }

    void FitTray(float height)
    {
        var room = RoomUnderToast(ViewType.Reveal);
        Tray.Scaled(Math.Min((room - Space.Medium) / height, 1)).CenterOn(Anchor.Bottom, 0, room / 2);
    }

    float RoomUnderToast(ViewType view) => ComicIn(view).Y + Top - ComicLayout.ToastRoom * _zoom;
}
