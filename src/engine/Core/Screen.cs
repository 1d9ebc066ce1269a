using System.Numerics;

namespace Quipstrip.Engine;

public enum ScreenOrientation { LandscapeLeft, LandscapeRight, Portrait }

/// <summary>The drawable area in pixels, as the host reports it. No safe area means that all of it is safe.</summary>
public readonly record struct ScreenMetrics(int Width, int Height, float Dpi = 96, Rect? SafeArea = null);

/// <summary>The drawable area. World space is its pixels, counted from the bottom left.</summary>
public static class Screen
{
    public static int Width => GameLoop.Current.Screen.Width;

    public static int Height => GameLoop.Current.Screen.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => GameLoop.Current.Screen.Dpi;

    public static Rect SafeArea => GameLoop.Current.Screen.SafeArea ?? new Rect(Vector2.Zero, Size);

    public static ScreenOrientation Orientation => Width >= Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
}
