namespace Quipstrip.Game;

/// <summary>The rule panels, each shown once on a device. None stands for the round's banner.</summary>
enum TutorialType { None, Tiebreaker, RedRound, EmojiMeter }
