namespace Quipstrip.Game;

/// <summary>The screens that the menu holds on to. It reaches the others through their instances.</summary>
sealed record MenuScreens(
    LeaguesPopup Leagues,
    DecksPopup Decks,
    ProfilePopup Profile,
    DownloadContentPopup Cover,
    SettingsPopup Settings,
    WaitingForOpponentsPopup Waiting,
    LevelUpPopup LevelUp);
