/*
 * Fills the league panel from the records before and after the match. PrepareLeaguePanel runs
 * while the popup is being set up and leaves its points count paused, and OnNextScreenClicked
 * plays it once the panel is shown.
 */
namespace Quipstrip.Game;

// The second panel: what the match did to the player's league standing.
sealed partial class EndOfMatchPopup
{
    internal required Label _leaguePointsTotalText;
    internal required Label _leaguePointsIncreaseText;
    internal required Label _leagueRankText;
    internal required Label _leagueRankIncreaseText;
    internal required Image _leagueIncreaseArrow;
    internal required Sprite? _risingArrow;
    internal required Sprite? _fallingArrow;
    internal required Image _leagueIcon;

    Sequence? _leaguePointsSequence;

    /// <summary>Null when there is no record, or the record does not list the player.</summary>
    static (uint Points, int Rank)? StandingIn(LeagueBucketInfo? league)
    {
        if (league is null || league.PlayerIndex >= league.Players.Count)
            return null;
        var me = league.Players[(int)league.PlayerIndex];
        // The rank is the 1-based place by points: with 30, 50 and 40 points, the player with 40
        // is second. Ties keep the order of the list.
        return (me.Points, 1 + league.Players.OrderByDescending(player => player.Points).ToList().IndexOf(me));
    }

    bool PrepareLeaguePanel(uint pointsWon, LeagueBucketInfo? prevLeagueInfo, LeagueBucketInfo? currLeagueInfo)
    {
        // False makes the popup skip this panel and go on to the reward.
        if (StandingIn(currLeagueInfo) is not { } now)
            return false;

        // Without an earlier standing the current one serves as both, so the points stay still and
        // the arrow is hidden.
        var before = StandingIn(prevLeagueInfo) ?? now;
        _leaguePointsIncreaseText.Text = $"+{pointsWon}";
        _leagueRankText.Text = $"{now.Rank}";
        _leaguePointsTotalText.Text = $"{before.Points}";
        _leaguePointsSequence = new Sequence(this)
            .Append(Tween.Count(this, before.Points, now.Points, 1, points => _leaguePointsTotalText.Text = $"{points:0}"))
            .Paused();

        _leagueRankIncreaseText.Text = $"{Math.Abs(before.Rank - now.Rank)}";
        _leagueRankIncreaseText.Active = _leagueIncreaseArrow.Active = before.Rank != now.Rank;
        // A smaller rank is better: going from 5 to 3 shows 2 with the rising arrow.
        _leagueIncreaseArrow.Sprite = now.Rank < before.Rank ? _risingArrow : _fallingArrow;
        if (currLeagueInfo!.Tier < LeagueTier.Count)
            MainContext.ArtworksManager.LoadLeagueIcon(currLeagueInfo.Tier, _leagueIcon);
        return true;
    }
}
