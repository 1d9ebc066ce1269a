/*
 * Builds the results page from three panels: the scores, the league result and the coin reward.
 * The score panel comes from a ScorePanelLayout, whose parts are copied into the popup, while the
 * other two are built here in the same 1900 by 1080 room. The popup is filled first and then
 * serves as the source for some of the page's children. Neither the league nor the reward panel is
 * hidden here; the popup holds them as fields.
 */
namespace Quipstrip.Game;

/// <summary>The results page, with its three panels on one sunburst.</summary>
static class EndOfMatchLayout
{
    static readonly Vector2 PanelRoom = new(1900, 1080);

    public static EndOfMatchPopup Build()
    {
        // A single instance supplies all the score fields below, so they refer to parts of the one
        // panel that is put on the page.
        var scores = new ScorePanelLayout();
        // The arrow is made ahead of the panel because it is needed twice, inside the rank figure
        // and as a popup field. It starts without an image, and the popup gets separate rising and
        // falling sprites for it.
        var arrow = Kit.Picture().Sized(100);
        var league = Kit.Zoomed(PanelRoom, Kit.Sheet(
            Kit.Headline(Colors.Purple, Kit.Label(TextStyle.Title, "League")),
            Kit.Row(
                Space.Huge,
                Kit.Group(
                    Kit.Burst(Colors.Sky).Sized(540),
                    Kit.Picture().Sized(360).Into(out var avatar),
                    Kit.Picture().Sized(230).At(150, -150).Into(out var badge)).Sized(520),
                Kit.Column(
                    Space.Medium,
                    Figure("Leagues", "Rank", out var rank, arrow, Change(Colors.White).Into(out var climb)),
                    Figure("LeaguePoints", "Points", out var points, Change(Colors.Green).Into(out var pointsWon))))
                .Padded(new Padding(0, Space.Large, 0, 0))));

        var doubleIt = Kit.Row(Space.Small, Kit.Icon("Video", 92), Kit.Label(TextStyle.Heading, "Double it!"));
        var claim = Kit.Zoomed(PanelRoom, Kit.Sheet(
            Kit.Headline(Colors.Gold, Kit.Label(TextStyle.Title, "Your Reward")),
            Kit.Row(
                Space.Large,
                Kit.Picture("UI/CastCheering").Sized(736, 460),
                Kit.Group(
                    Kit.Burst(Colors.Yellow).Sized(500),
                    Kit.Icon("Coins", 280).At(0, 30),
                    Kit.Sparkles(),
                    Kit.Label(TextStyle.Display).At(0, -150).Into(out var coins)).Sized(540, 460))
                .Padded(new Padding(0, Space.Large, 0, 0)),
            Kit.Row(
                Space.Large,
                Kit.Button(new BumpButton(), ButtonStyle.Reward, doubleIt).Sized(520, 140).Into(out var watchAd),
                Kit.Button("Claim", ButtonStyle.Primary).Sized(520, 140).Into(out var claimButton))));

        // The values 58 and 122 lie 32 to either side of 90, matching the two mirrored corners.
        List<ParticleSystem> confetti =
            [Kit.Confetti(58).CenterOn(Anchor.BottomLeft), Kit.Confetti(122).CenterOn(Anchor.BottomRight)];
        // ExperienceRow is passed as a method, so the popup can make as many rows under
        // XpSectionsRoot as it needs. The caption fills two fields, as a root and as a text. The
        // tap label and the overlay button are created right here, so the popup's fields are the
        // way to reach them afterwards.
        var popup = new EndOfMatchPopup
        {
            Cells = scores.Cells,
            XpSectionTemplate = ScorePanelLayout.ExperienceRow,
            XpSectionsRoot = scores.Rows,
            TotalXpText = scores.TotalXp,
            SeasonStarsText = scores.SeasonStars,
            WinnerNameText = scores.WinnerName,
            CoinsGainedText = coins,
            TapToContinueText = Kit.Label(TextStyle.Heading, "Tap to continue").Pin(Anchor.Bottom, 0, Space.Medium),
            _summaryRoot = scores.Summary,
            _winnerRoot = scores.Winner,
            _winnerRootFinal = scores.WinnerMount,
            _playersRoot = scores.Players,
            _winnerTextRoot = scores.Caption,
            _winnerText = scores.Caption,
            _particles = confetti,
            _scorePanel = scores.Root,
            _leagueResultPanel = league,
            _claimRewardPanel = claim,
            _overlayButton = Kit.Tappable().Named("Continue"),
            _watchAdButton = watchAd,
            _claimRewardButton = claimButton,
            _avatarImage = avatar,
            _leagueIcon = badge,
            _leaguePointsTotalText = points,
            _leaguePointsIncreaseText = pointsWon,
            _leagueRankText = rank,
            _leagueRankIncreaseText = climb,
            _leagueIncreaseArrow = arrow,
            _risingArrow = Resources.LoadSprite("Icons/Promotion"),
            _fallingArrow = Resources.LoadSprite("Icons/Demotion"),
        };
        // The full-page tap target comes first, so the buttons on the panels lie above it and can
        // still be pressed. The confetti comes last and falls in front of everything else. A popup
        // part left out of this list or its panels would exist but not be on the page.
        Node[] content = [popup._overlayButton, scores.Root, league, claim, popup.TapToContinueText, .. confetti];
        return Kit.Page(popup, OpeningType.Fade, Colors.Blue, content);
    }

    static Label Change(Color color) => Kit.Label(TextStyle.Title).Tinted(color);

    /// <summary>
    /// Lays out one statistic in a well of 860 by 240: icon at the left, title above the value at
    /// the same indent of 236, and the change at the right. The value label is handed out, while
    /// the change nodes come from the caller, because rank shows an arrow with its number and
    /// points show a number alone.
    /// </summary>
    static Node Figure(string icon, string title, out Label value, params IEnumerable<SceneObject> change) =>
        Kit.Well(Corner.Large).Sized(860, 240).With(
            Kit.Icon(icon, 170).Pin(Anchor.Left, Space.Medium),
            Kit.Label(TextStyle.Body, title).Pin(Anchor.Left, 236, 68),
            Kit.Label(TextStyle.Display).Tinted(Colors.Gold).Sized(340, 150).Aligned(Anchor.Left).Pin(Anchor.Left, 236, -28)
                .Into(out value),
            Kit.Row(Space.Tiny, change).Pin(Anchor.Right, -Space.Large, -Space.Small));
}
