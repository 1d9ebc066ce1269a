/*
 * Builds the full-screen profile page with two tabs under a shared top bar. Build makes both tab
 * contents, with the level track hidden, and hands them to the popup with the tab buttons, the
 * cursor and the lights, so that the popup can switch between them. The statistics, the name and
 * the avatar are left as empty or zero nodes for it to fill.
 */
namespace Quipstrip.Game;

/// <summary>The player as a comics page: a masthead over three panels of statistics. The second tab is the level track.</summary>
static class ProfileLayout
{
    const float PageWidth = 1620;
    const float AvatarSize = 300;

    public static ProfilePopup Build()
    {
        // The avatar is drawn twice, the lower copy tinted and shifted as a shadow, so both images
        // need the same picture whenever it changes.
        var masthead = Kit.Row(
            Space.Large,
            Kit.Pressable(
                Kit.Picture().Tinted(Colors.Shadow).Fill().At(Line.Thick, -2 * Line.Medium).Into(out var shadow),
                Kit.Picture().Fill().Into(out var avatar),
                Kit.Icon("Pencil", 100).CenterOn(Anchor.BottomRight, -36, 40))
                .Sized(AvatarSize).Named("Change avatar").Into(out var avatarButton),
            Kit.Column(
                Space.Small,
                Kit.Label(TextStyle.Balloon, "Starring, as themselves:").Aligned(Anchor.Left),
                Kit.Pressable(
                    Kit.Panel(Colors.Blue).Fill(),
                    Kit.Nickname(TextStyle.Title).Fill(new Padding(Space.Large, Space.Small, 150, Space.Small))
                        .Aligned(Anchor.Left).Into(out var name),
                    Kit.Icon("Pencil", 100).Pin(Anchor.Right, -Space.Medium))
                    .Tall(150).Named("Change name").Into(out var nameButton))
                .Stretching().Flexible());

        // The three panels are flexible and share the width of the page between them.
        var statistics = Kit.Row(
            Space.Medium,
            Statistic("Games played", "Controller", Colors.Pink, out var games),
            Statistic("Wins", "Trophy", Colors.Purple, out var wins),
            Statistic("Stickers received", "Smiley", Colors.Green, out var stickers)).Stretching().Flexible();

        // Both anchors lie on the vertical middle line, so a side padding of -810 widens the
        // column to 1620, while its height follows the screen with 56 left free at each end.
        var profile = Kit.Group(
            Kit.Bystanders(PageWidth),
            Kit.Column(Space.Medium, Kit.Paper(), masthead, statistics)
                .Stretching().Padded(56).Stretch(Anchor.Bottom, Anchor.Top, new Padding(-PageWidth / 2, 56))).Fill();

        // The track's cells are not made here. The popup adds them to the scroll's content, using
        // the cell method it is given.
        var levels = Kit.Group(
            RewardTrackLayout.Heading(
                Kit.Picture("UI/Goose").Sized(242, 330).At(-400, -68),
                Kit.Speech("Every level pays a prize.\nI finished them all, naturally.").At(130, -4)),
            RewardTrackLayout.Strip(out var scroll)).Fill().Hidden();

        // The order must match what the popup expects of _categoryButtons, since the same list is
        // shown in the bar and handed over.
        List<ShopCategoryButton> tabs = [Kit.Tab("Profile"), Kit.Tab("Levels")];
        // The cursor is first in the row, which puts it behind the tabs, so their captions stay
        // readable.
        var bar = Kit.TopBar(
            out var back,
            Kit.Row(Space.None, [Kit.TabCursor().At(0, 4).Into(out var cursor), .. tabs]).At(0, 22),
            Kit.HomeButton().Into(out var home),
            Kit.Lights(across: 30).Dock(Anchor.Bottom, 0, new Padding(Space.Large, 4)).Into(out var lights));

        // The level track needs two references to one scroll view: its content as the parent for
        // cells and the view itself for scrolling.
        var popup = new ProfilePopup
        {
            UnlockableCellPrefab = () => RewardCellLayout.OnTrack(Colors.Blue),
            CellsRoot = scroll.Content,
            ScrollRect = scroll,
            UsernameText = name,
            GamesText = games,
            WinsText = wins,
            StickersText = stickers,
            _avatarImage = avatar,
            _avatarShadowImage = shadow,
            _avatarButton = avatarButton,
            _usernameButton = nameButton,
            _backButton = back,
            _homeButton = home,
            _profileLayout = profile,
            _levelsLayout = levels,
            _navbarCursor = cursor,
            _lights = lights,
            _categoryButtons = tabs,
        };
        // Both tab contents fill the same area below the bar, so just one of them should be active
        // at a time.
        return Kit.Page(popup, OpeningType.Fade, Colors.Teal, Kit.BelowTopBar(profile, levels), bar);
    }

    /// <summary>
    /// Makes one panel and hands out its number, which reads "0" until the popup sets it. The
    /// picture keeps 126 free at the bottom, enough for the 110-high number. The icon is a picture
    /// name under Icons.
    /// </summary>
    static Node Statistic(string caption, string icon, Color color, out Label number) => Kit.Group(
        Kit.Plate(color, Corner.Small, Line.Thick).Fill(),
        new Image(Ornaments.Rays).Tinted(color.Lighter(0.5f)).Fill(Line.Thick),
        Kit.Picture($"Icons/{icon}").Fill(new Padding(Space.Huge, 86, Space.Huge, 126)),
        Kit.Label(TextStyle.Title, "0").Dock(Anchor.Bottom, 110, new Padding(Space.Medium, Space.Small)).Into(out number),
        Kit.Row(Space.None, Kit.Plate(Colors.Yellow, Corner.Small).Fill(), Kit.Label(TextStyle.Body, caption))
            .Padded(new Padding(24, 10)).Pin(Anchor.TopLeft)).Flexible();
}
