/*
 * Fills one row of the ranking from values that the caller passes in. Two independent questions
 * decide the look: whether the rank is on the podium, and whether the row is the local player's.
 * The reward is split into parts, and each part gets an UnlockableCell of its own, made from the
 * prefab and coloured to match the row.
 */
namespace Quipstrip.Game;

/// <summary>One player's row in the league ranking.</summary>
sealed class LeaguePlayerRankCell : Component
{
    const int PodiumPlaces = 3;

    internal required Label _rankText;
    internal required Label _usernameText;
    internal required Label _scoreText;
    internal required Node _fancyRankBG;
    internal required Node _goldRankBG;
    internal required Node _goldScoreBG;
    internal required Node _goldBG;
    internal required Node _normalScoreBG;
    internal required Image _avatarImage;
    internal required Func<UnlockableCell> _rewardCellPrefab;
    internal required Node _rewardsRoot;
    internal required TextLook _goldFont;
    internal required TextLook _normalFont;
    internal required Color _goldColor;
    internal required Color _darkBlueColor;

    public void Init(int rank, string username, uint score, ulong avatar, RewardDetails? reward, bool isLocalPlayer)
    {
        // Rank 3 is still on the podium and rank 4 is not, so ranks are expected to count from 1.
        var onPodium = rank <= PodiumPlaces;
        MainContext.ArtworksManager.LoadAvatar(avatar, _avatarImage);
        _rankText.Text = $"{rank}";
        _usernameText.Text = username;
        _scoreText.Text = $"{score}";

        // A podium rank takes precedence here: the local player in 2nd place keeps the normal font
        // and is marked by the gold backgrounds instead.
        _usernameText.Style = _rankText.Style = isLocalPlayer && !onPodium ? _goldFont : _normalFont;
        _usernameText.Color = _scoreText.Color = isLocalPlayer ? Color.White : _darkBlueColor;
        _rankText.Color = onPodium ? _goldColor : Color.White;
        _fancyRankBG.Active = onPodium;
        _goldRankBG.Active = _goldScoreBG.Active = _goldBG.Active = isLocalPlayer;
        _normalScoreBG.Active = !isLocalPlayer;

        // Cells are added and none are removed, so Init is for a freshly made row.
        foreach (var part in MiscHelpers.SplitReward(reward))
        {
            var cell = _rewardsRoot.Add(_rewardCellPrefab());
            cell.Init(0, part);
            cell.RefreshBgStyle(isLocalPlayer ? UnlockableCellStyle.Gold : UnlockableCellStyle.Blue);
        }
    }
}
