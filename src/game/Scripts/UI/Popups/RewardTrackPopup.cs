/*
 * Builds and draws a track of level rewards for the popups derived from it. InitContent makes the
 * cells, RefreshContent sets their state and bars, and Open scrolls to the cell that matters now.
 * The derived class keeps _currentXp up to date, and has to set it before a refresh for the bar of
 * the current level to be right.
 */
namespace UI.Popups;

/// <summary>A scrolling row of rewards, one for each level, joined by bars that fill with experience.</summary>
abstract class RewardTrackPopup : Popup
{
    const float ScrollDuration = 0.5f;

    public required Func<UnlockableCell> UnlockableCellPrefab;
    public required Node CellsRoot;
    public required ScrollView ScrollRect;

    protected uint _currentXp;

    public List<UnlockableCell> Cells { get; } = [];

    protected static PlayerDetailsService Player => MainContext.PlayerDetailsService;

    public override void Open()
    {
        base.Open();
        // The first reward ready to claim comes first, then the first level not yet reached, then
        // the end of a finished track. An empty track has no focus and is not scrolled.
        var focus = Cells.Find(cell => cell.State == UnlockState.Claimable)
            ?? Cells.Find(cell => cell.State == UnlockState.Unclaimable)
            ?? Cells.LastOrDefault();
        if (focus is null)
            return;

        // New cells have no positions until they are laid out, and the scroll needs that of its
        // target.
        CellsRoot.ForceLayout();
        ScrollRect.DOScrollToX(focus, ScrollDuration);
    }

    protected void InitContent(IReadOnlyList<TrackLevelReward> rewards)
    {
        foreach (var cell in Cells)
            cell.Node.Destroy();
        Cells.Clear();

        foreach (var (index, level) in rewards.Index())
        {
            var cell = CellsRoot.Add(UnlockableCellPrefab());
            Cells.Add(cell);
            cell.Init(index, level.Reward);
            var premium = level is SeasonPassLevelDetails { IsPremium: true };
            cell.RefreshBgStyle(premium ? UnlockableCellStyle.Gold : UnlockableCellStyle.Blue);
        }
    }

    /// <summary>Redraws the cells that exist. The current level is given by its threshold.</summary>
    protected void RefreshContent(IReadOnlyList<TrackLevelReward> rewards, uint currentLevelXp)
    {
        // Zip stops at the shorter list, so surplus levels get no cell and surplus cells keep
        // their look.
        foreach (var (index, (cell, level)) in Cells.Zip(rewards).Index())
        {
            var (fill, text) = BarOf(level, rewards.ElementAtOrDefault(index + 1), currentLevelXp);
            cell.RefreshDisplay(StateOf(level, currentLevelXp));
            // A bar leads to the next cell, so the last cell has none.
            cell.EnableProgressBarRoot(index + 1 < Cells.Count);
            cell.UpdateProgressBar(fill, text, index);
        }
    }

    // A player level is claimed in the level-up popup, never on its track.
    static UnlockState StateOf(TrackLevelReward level, uint currentLevelXp) => level switch
    {
        _ when level.XpThreshold > currentLevelXp => UnlockState.Unclaimable,
        SeasonPassLevelDetails { Claimed: false } => UnlockState.Claimable,
        _ => UnlockState.Claimed,
    };

    (float Fill, string Text) BarOf(TrackLevelReward level, TrackLevelReward? next, uint currentLevelXp)
    {
        if (level.XpThreshold > currentLevelXp)
            return (0, "");
        if (level.XpThreshold < currentLevelXp || next is null)
            return (1, "");

        // Experience counts from the start of the current level. With thresholds 100 and 250 and
        // 160 earned in all, the text is "60 / 150 XP". The numbers are unsigned, so this relies
        // on _currentXp being no lower than currentLevelXp.
        var (earned, needed) = (_currentXp - currentLevelXp, next.XpThreshold - currentLevelXp);
        return (Progress.Of(earned, needed), $"{earned} / {needed} XP");
    }
}
