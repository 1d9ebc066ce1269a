/*
 * Shows one player's name, score, pictures and marks, each set by its own call, and fades the
 * whole cell in or out.
 */
namespace Gameplay;

/// <summary>One player's cell.</summary>
sealed class PlayerUI : Component
{
    public required Node Root;
    public required Label PointsText;
    public required Label UsernameText;
    public required Image PortraitImage;
    public required Image LeagueIconImage;
    public required Color JudgeColor;
    public required Node JudgeMark;
    public required Node ThinkingMark;

    public string? PlayerId { get; set; }

    public void UpdateUsername(string username) => UsernameText.Text = username;

    public void UpdateScore(int newScore) => PointsText.Text = $"{newScore}";

    public void UpdateAvatar(ulong id) => MainContext.ArtworksManager.LoadAvatar(id, PortraitImage);

    public void UpdateLeagueIcon(LeagueTier tier)
    {
        // Without a league the icon is hidden and nothing is loaded; during onboarding it is
        // hidden even for a player who has one.
        LeagueIconImage.Active = tier != LeagueTier.None && !AppController.OnBoarding;
        if (tier != LeagueTier.None)
            MainContext.ArtworksManager.LoadLeagueIcon(tier, LeagueIconImage);
    }

    public void UpdateJudge(bool active)
    {
        UsernameText.Color = active ? JudgeColor : Color.White;
        JudgeMark.Active = active;
    }

    /// <summary>Marks a player whom the table is waiting for.</summary>
    public void UpdateThinking(bool active) => ThinkingMark.Active = active;

    public void Fade(bool enable)
    {
        // The cell must be active before its fade in can be seen, whereas on the way out it is
        // switched off only once the fade is complete.
        if (enable)
            Root.Active = true;
        // Drops a fade still under way, so that two of them don't pull the alpha in opposite
        // directions.
        Root.KillTweens();
        Root.TweenAlpha(enable ? 1 : 0, 0.2f).OnComplete(() => Root.Active = enable);
    }
}
