/*
 * Fills one step of the league track in a single Init call, from a tier and flags that the caller
 * has worked out. Every node that depends on a flag is set for both of its values, so filling a
 * cell again leaves no state of the former league behind. The avatar is loaded just for the
 * current league, since its root is hidden on the others.
 */
namespace Quipstrip.Game;

/// <summary>One league on the track from Bronze to Ultimate.</summary>
sealed class LeagueCell : Component
{
    internal required Image _bannerImage;
    internal required Image _leagueImage;
    internal required Image _avatarImage;
    internal required Node _avatarRoot;
    internal required Node _progressFillImage;
    internal required Node _fakeProgressBar;
    internal required Node _isCurrentIcon;
    internal required Node _isCurrentGlow;
    internal required Node _unachievedOverlay;
    internal required Label _leagueSubtitleText;
    internal required Label _leagueNameText;
    internal required Label _leagueNumberText;

    public void Init(LeagueTier tier, bool isCurrent, bool isAchieved, bool first)
    {
        var artworks = MainContext.ArtworksManager;
        artworks.LoadLeagueShortBanner(tier, _bannerImage);
        artworks.LoadLeagueIcon(tier, _leagueImage);
        _isCurrentIcon.Active = _isCurrentGlow.Active = _avatarRoot.Active = isCurrent;
        _unachievedOverlay.Active = !isAchieved;
        _leagueNameText.Text = $"{tier}";
        // The number comes from the enum's value plus one, so a tier with value 3 reads "4".
        _leagueNumberText.Text = $"{(int)tier + 1}";
        _leagueNameText.Active = _leagueNumberText.Active = _leagueSubtitleText.Active = isAchieved;
        _fakeProgressBar.Active = first;
        // The anchor is the fill's right edge as a share of its parent: 0.5 stops the bar halfway
        // on the current league, 1 runs it through to the end.
        _progressFillImage.AnchorMax = new Vector2(isCurrent ? 0.5f : 1, 1);
        _progressFillImage.Active = isAchieved;
        if (isCurrent)
            artworks.LoadAvatar(MainContext.PlayerDetailsService.AvatarId, _avatarImage);
    }
}
