namespace Quipstrip.Game;

/// <summary>The menu's big screens. Analytics knows them by these names.</summary>
enum ScreenName { MainMenu, SeasonTrack, LevelTrack, Decks, Profile, Shop }
