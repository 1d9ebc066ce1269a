namespace Quipstrip.Desktop.Tests.Window;

/// <summary>A test of the real window. It is skipped only on a system without X, and never in CI.</summary>
sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("CI") is null)
            Skip = "Needs Xvfb and xdotool.";
    }
}
