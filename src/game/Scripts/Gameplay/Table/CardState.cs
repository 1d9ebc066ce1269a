namespace Gameplay;

/// <summary>Where a card lies.</summary>
enum CardState { None, Hidden, Slot, LocalHand, WinnerSelectionHand }
