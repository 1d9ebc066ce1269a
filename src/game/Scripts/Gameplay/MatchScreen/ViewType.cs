namespace Gameplay;

/// <summary>The layouts of the match screen.</summary>
enum ViewType { None, Intermission, Selection, Reveal, WinnerSelection, Winner }
