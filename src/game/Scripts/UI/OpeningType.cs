namespace Quipstrip.Game;

/// <summary>How a popup enters and leaves.</summary>
enum OpeningType { Fade, ExpandY, SideSlide, BottomSlide, ExpandX, Pop, Jump }
