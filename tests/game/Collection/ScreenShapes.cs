namespace Quipstrip.Game.Tests;

/// <summary>A phone, a tablet and the widest window.</summary>
public sealed class ScreenShapes : TheoryData<int, int>
{
    public ScreenShapes()
    {
        Add(1600, 720);
        Add(1024, 768);
        Add(2160, 720);
    }
}
