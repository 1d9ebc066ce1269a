namespace Gameplay;

/// <summary>Whose card it is. The dealt panel is nobody's.</summary>
enum CardOwnership { None, Local, Opponent }
