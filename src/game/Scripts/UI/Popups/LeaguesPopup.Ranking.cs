namespace UI.Popups;

// The ranking's rows share their container with the two zone markers.
sealed partial class LeaguesPopup
{
    const int NoMarker = -1;

    internal required ScrollView _rankingScroll;
    internal required Node _rankedPlayersRoot;
    internal required Node _promotionZoneMarker;
    internal required Node _demotionZoneMarker;
    internal required Func<LeaguePlayerRankCell> _leaguePlayerRankCellPrefab;

    int _promotionIndex;
    int _demotionIndex;
    Node? _ownRow;

    void BuildRanking(LeagueBucketInfo bucket)
    {
        foreach (var row in _rankedPlayersRoot.Children.Except([_promotionZoneMarker, _demotionZoneMarker]).ToList())
            row.Destroy();

        _ownRow = null;
        var local = bucket.Players.ElementAtOrDefault((int)bucket.PlayerIndex);
        var ranking = bucket.Players.OrderByDescending(player => player.Points).ToList();
        foreach (var (place, player) in ranking.Index())
        {
            var row = _rankedPlayersRoot.Add(_leaguePlayerRankCellPrefab());
            row.Init(place + 1, player.Nickname, player.Points, player.AvatarId, player.Reward, isLocalPlayer: player == local);
            if (player == local)
                _ownRow = row;
        }

        var lastPromoted = ranking.FindLastIndex(player => player.WillBePromoted);
        var firstDemoted = ranking.FindIndex(player => player.WillBeDemoted);
        _promotionIndex = lastPromoted < 0 ? NoMarker : lastPromoted + 2;
        _demotionIndex = firstDemoted < 0 ? NoMarker : firstDemoted + 1;

        // The new rows have gone in below both markers, which would put the whole league in the demotion zone.
        if (Opened)
            PlaceZoneMarkers();
    }

    void PlaceZoneMarkers()
    {
        // The positions count on both markers starting above the rows, wherever the last opening left them.
        _demotionZoneMarker.SiblingIndex = 0;
        _promotionZoneMarker.SiblingIndex = 0;
        Place(_promotionZoneMarker, _promotionIndex);
        Place(_demotionZoneMarker, _demotionIndex);
    }

    static void Place(Node marker, int index)
    {
        marker.Active = index != NoMarker;
        if (marker.Active)
            marker.SiblingIndex = index;
    }

    void ScrollToOwnRow()
    {
        _rankedPlayersRoot.ForceLayout();
        var aboveView = _ownRow is null ? 0 : -_ownRow.AnchoredPosition.Y - _rankingScroll.Height / 2;
        _rankingScroll.NormalizedPosition = 1 - Progress.Of(aboveView, _rankedPlayersRoot.Height - _rankingScroll.Height);
    }
}
