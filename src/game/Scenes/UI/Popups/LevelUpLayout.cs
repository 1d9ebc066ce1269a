/*
 * Builds the level-up popup as a single stage in a 1600 by 1080 space, then passes its title,
 * reward cell and two buttons to the popup. The title text is left empty here.
 */
namespace Quipstrip.Game;

/// <summary>The level's reward in a sunburst, presented by the goose and the frog.</summary>
static class LevelUpLayout
{
    static readonly Vector2 Design = new(1600, 1080);
    static readonly Vector2 CastSize = new(440, 600);

    public static LevelUpPopup Build()
    {
        // Children lie in order, so the sun is at the back and the celebration in front. Sun,
        // reward and sparkles share the centre (0, -30) and have to be moved together. The close
        // button starts hidden, which leaves Claim as the visible way on.
        var stage = Kit.Zoomed(
            Design,
            Kit.Sun(Colors.Gold, 1150).At(0, -30),
            Kit.Picture("UI/Goose").Sized(CastSize).At(-500, -110),
            Kit.Picture("UI/Frog").Sized(CastSize).At(480, -110),
            RewardCellLayout.Build().At(0, -30).Into(out var reward),
            Kit.Group(Kit.Sparkles()).Sized(620).At(0, -30),
            Kit.Banner(Colors.Blue, Kit.Label(TextStyle.Title).Into(out var title)).At(0, 370).With(
                Kit.Icon("Xp", 170).CenterOn(Anchor.Left, -20).Rotated(12),
                Kit.Icon("Star", 150).CenterOn(Anchor.Right, 20).Rotated(-12)),
            Kit.Button("Claim", ButtonStyle.Primary).At(0, -400).Into(out var claim),
            Kit.CloseButton().CenterOn(Anchor.Center, 620, 400).Hidden().Into(out var close),
            Kit.Celebration());

        var popup = new LevelUpPopup { _titleText = title, _rewardCell = reward, _claimButton = claim, _closeButton = close };
        return Kit.Frame(popup, OpeningType.Pop, Veil.Modal, stage);
    }
}
