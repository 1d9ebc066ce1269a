/*
 * Covers the weekly-style league screens from three sides: the ranking table and its countdown,
 * the track of leagues, and the popup that announces the end of a round. InLeague puts the account
 * into a tier with some points. The table tests then feed hand-made buckets, built with Bucket and
 * Rival, straight to RefreshPlayerLeagueDetails, and Table turns the drawn rows into a short
 * string to compare. The round tests call EndRound, which recalculates on the server and waits for
 * the client to announce the result.
 */
namespace Quipstrip.Game.Tests;

public class LeagueTests
{
    static TestGame InLeague(LeagueTier tier, uint points, uint coins = 0) => TestGame.AtMenu(coins, arrange: player =>
    {
        // The cast goes by number, so the client's and the server's tiers must keep the same
        // values.
        player.League.Enter((Server.Proto.Account.LeagueTier)tier);
        player.League.AddPoints(points);
    });

    static LeagueBucketPlayerInfo Rival(string name, uint points, bool up = false, bool down = false) => new()
    {
        Nickname = name,
        Points = points,
        AvatarId = Misc.DbIdFromString("Avatar003"),
        WillBePromoted = up,
        WillBeDemoted = down,
    };

    /// <summary>
    /// The own index points into the players as they are passed in, before any ranking.
    /// </summary>
    static LeagueBucketInfo Bucket(uint own, params LeagueBucketPlayerInfo[] players) =>
        new() { IsServiceAvailable = true, Tier = LeagueTier.Gold, PlayerIndex = own, Players = [.. players] };

    /// <summary>The names from top to bottom, the player's own starred, with the two zone lines among them.</summary>
    static string Table(LeaguesPopup leagues) => string.Join(
        ' ',
        leagues._rankedPlayersRoot.Children.Where(node => node.Active).Select(node =>
            node.Get<LeaguePlayerRankCell>() is { } row ? row._usernameText.Text + (row._goldBG.Active ? "*" : "")
            : node == leagues._promotionZoneMarker ? "^" : "v"));

    /// <summary>
    /// Ends the round on the server, polls so that the client hears of it, and returns the popup
    /// once it has opened and had half a second to settle. It can be called again in the same test,
    /// and each call moves the player by a further result.
    /// </summary>
    static LeagueModificationPopup EndRound(TestGame game)
    {
        game.Arrange(player => player.League.Recalculate());
        game.Poll();
        game.Until(() => LeagueModificationPopup.Instance.Opened);
        game.Run(0.5);
        return LeagueModificationPopup.Instance;
    }

    [Fact]
    public void The_ranking_opens_on_the_players_row_and_leads_to_the_track_and_back()
    {
        using var game = InLeague(LeagueTier.Gold, points: 52);
        var leagues = game.OpenLeagues();
        game.ScreenshotEveryShape("league-ranking");
        Assert.Equal("Gold", leagues._currentLeagueNameText.Text);
        // The last digit is left open, because a few seconds of the 24 hours may have run while
        // the screen opened.
        Assert.StartsWith("23:59:5", leagues._currentLeagueDaysLeftText.Text);
        // Indices count from zero and the second includes the first line, so four siblings stand
        // above the promotion line and eight between the two lines.
        Assert.Equal((4, 13), (leagues._promotionZoneMarker.SiblingIndex, leagues._demotionZoneMarker.SiblingIndex));

        game.Tap("All leagues");
        game.Run(0.5);
        game.ScreenshotEveryShape("league-track");
        // Two leagues already passed, Gold as the third with the avatar and a half-filled bar, and
        // five further ones whose names stay hidden.
        Assert.Equal(
            [(true, false, 1), (true, false, 1), (true, true, 0.5f), .. Enumerable.Repeat((false, false, 1f), 5)],
            leagues.Node.FindAll<LeagueCell>().Select(
                cell => (cell._leagueNameText.Active, cell._avatarRoot.Active, cell._progressFillImage.AnchorMax.X)));

        game.Tap("Back");
        Assert.True(leagues.Opened && leagues._playerRanksLayout.Active);
        game.Tap("Back");
        Assert.False(leagues.Opened);

        // Without points the player's row moves down the table, so reopening has to scroll to
        // bring it into view.
        game.Arrange(player => player.Data.League!.Points = 0);
        game.Await(MainContext.PlayerDetailsService.UpdateLeagueBucketInfoAsync());
        game.OpenLeagues();
        game.Screenshot("league-ranking-last");
        Assert.True(leagues.Node.FindAll<LeaguePlayerRankCell>().Single(row => row._goldBG.Active).Node.IsOnScreen());
    }

    [Fact]
    public void Rows_are_ranked_by_points_and_the_zone_lines_keep_their_places()
    {
        using var game = InLeague(LeagueTier.Gold, points: 0);
        var leagues = game.OpenLeagues();
        // The rivals come unsorted. B and C tie on 7 points and keep the order they came in, and
        // the star follows E from index 0 to the bottom row.
        leagues.RefreshPlayerLeagueDetails(
            Bucket(own: 0, Rival("E", 1, down: true), Rival("B", 7), Rival("A", 9, up: true), Rival("C", 7), Rival("D", 3)));
        Assert.Equal("A ^ B C D v E*", Table(leagues));

        game.Tap("Back");
        game.OpenLeagues();
        // Neither null nor a bucket without players may wipe the table that was last drawn.
        leagues.RefreshPlayerLeagueDetails(null);
        leagues.RefreshPlayerLeagueDetails(Bucket(own: 0));
        Assert.Equal("A ^ B C D v E*", Table(leagues));

        // An index beyond the list stars nobody. Without a promoted player the upper line is
        // hidden, and in the next case the lower one is, as nobody is demoted.
        leagues.RefreshPlayerLeagueDetails(Bucket(own: uint.MaxValue, Rival("A", 2), Rival("B", 1, down: true)));
        Assert.Equal("A v B", Table(leagues));
        leagues.RefreshPlayerLeagueDetails(Bucket(own: 1, Rival("A", 2, up: true), Rival("B", 1)));
        Assert.Equal("A ^ B*", Table(leagues));
    }

    [Fact]
    public void The_countdown_names_whole_days_and_runs_on_without_a_sign()
    {
        using var game = InLeague(LeagueTier.Gold, points: 0);
        var leagues = game.OpenLeagues();
        // 183,855 seconds are 2 days, 3 hours, 4 minutes and 15 seconds, and the ten-second step
        // takes off 10. In the second case 3 minus 10 gives -7, shown as 00:00:07.
        foreach (var (seconds, text) in new[] { (183_855ul, "2d 03:04:05"), (3ul, "00:00:07") })
        {
            var bucket = Bucket(own: 0, Rival("A", 1));
            bucket.SecondsToNextRecalculation = seconds;
            leagues.RefreshPlayerLeagueDetails(bucket);
            game.Step(seconds: 10);
            Assert.Equal(text, leagues._currentLeagueDaysLeftText.Text);
        }
    }

    [Fact]
    public void Odd_nicknames_are_drawn_literally_on_one_line()
    {
        using var game = InLeague(LeagueTier.Gold, points: 0);
        var leagues = game.OpenLeagues();
        string[] names =
            [new('W', 64), "<color=#ff0000>red</color>", "Гусь Γιώργος 蛙の王様", "ضفدع צפרדע 🐸", "two\nlines"];
        // Equal points keep the rows in the order given, which the comparison of labels with names
        // relies on.
        leagues.RefreshPlayerLeagueDetails(Bucket(own: 3, [.. names.Select(name => Rival(name, 12_345))]));
        game.Run(0.5);
        game.Screenshot("league-odd-names");

        var labels = leagues.Node.FindAll<LeaguePlayerRankCell>().Select(row => row._usernameText).ToList();
        Assert.Equal(names, labels.Select(label => label.Text));
        Assert.All(labels, label => Assert.True(label is { Plain: true, LineCount: 1 }));
        // Only the 64 wide letters overflow. The label's Text still holds the full name, as the
        // cut affects just the drawing.
        Assert.Equal([true, false, false, false, false], labels.Select(label => label.IsTruncated));
    }

    [Theory]
    [InlineData(500, "Promoted!", "Platinum", "league-climb")]
    [InlineData(35, "Holding steady!", "Gold", "league-stay")]
    public void A_climb_or_a_stay_is_announced_and_tapped_away(uint points, string headline, string league, string picture)
    {
        using var game = InLeague(LeagueTier.Gold, points, coins: 500);
        var change = EndRound(game);
        // A reward popup that opened as well would take the tap meant for the announcement.
        if (RewardPopup.Instance.Opened)
            RewardPopup.Instance.Close();
        game.ScreenshotEveryShape(picture);
        Assert.True(game.Shows(headline) && game.Shows($"{league} League"));
        // With neither an offer nor a close button, a tap on the screen is the way out.
        Assert.False(game.Shows("Bring me back!") || change._closeButton.Node.Active);

        game.TapAt(new Vector2(Screen.Width, Screen.Height) / 2);
        Assert.False(change.Opened);
        Assert.Equal(league, game.OpenLeagues()._currentLeagueNameText.Text);
    }

    [Fact]
    public void A_popup_set_to_lead_on_to_its_reward_panel_fades_to_it_and_stays_open()
    {
        using var game = InLeague(LeagueTier.Gold, points: 35);
        var change = EndRound(game);
        // Set by hand once the popup is open, so the next tap starts the fade instead of closing
        // it.
        change._transitionToRewardClaim = true;
        game.Tap(change._overlayInput);
        // After 0.45 s the reward panel is still fully clear, and by 1.05 s it has replaced the
        // congratulations.
        game.Run(0.45);
        Assert.Equal(0, change._rewardCanvasGroup.Alpha);
        game.Run(0.6);
        Assert.Equal((true, 0, 1), (change.Opened, change._congratsCanvasGroup.Alpha, change._rewardCanvasGroup.Alpha));
    }

    [Fact]
    public void A_drop_offers_the_way_back_only_to_a_player_who_can_pay()
    {
        // The way back costs 150 coins, so 149 is one short.
        using var game = InLeague(LeagueTier.Gold, points: 0, coins: 149);
        var change = EndRound(game);
        game.ScreenshotEveryShape("league-drop-poor");
        Assert.Equal((false, true), (game.Shows("Bring me back!"), change._leagueDropNegativeDescriptionText.Active));
        game.Tap("Close");

        game.Arrange(player => player.Data.Coins = 150);
        // A second drop, from Silver to the tier beneath it. This is why paying leads back to
        // Silver and not to Gold.
        EndRound(game);
        game.ScreenshotEveryShape("league-drop");
        // The coin is taken after the offer was shown, so the server refuses and the popup stays
        // open for another try.
        game.Arrange(player => player.Data.Coins = 149);
        game.Tap("Bring me back!");
        game.DismissMessage("Operation failed, please try again.");

        // Enough for two payments, so that a second charge from the tap after closing would show:
        // 300 minus 150 must leave 150.
        game.Arrange(player => player.Data.Coins = 300);
        game.Tap("Bring me back!");
        game.Until(() => !change.Opened);
        game.TapAt(change._bringMeBackButton.Node.WorldBounds.Center);
        game.Run(0.5);
        Assert.Equal((150u, "Silver"), game.OnServer(player => (player.Data.Coins, $"{(LeagueTier)player.League.Tier}")));
    }
}
