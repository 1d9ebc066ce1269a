using System.Numerics;

namespace Quipstrip.Engine;

/// <summary>A top-level node that covers the screen, scaled so that it is never smaller than its reference resolution.</summary>
public sealed class Canvas : Node
{
    public Canvas(Vector2 referenceResolution) => ReferenceResolution = referenceResolution;

    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    }

    /// <summary>Pixels per unit.</summary>
    public float ScaleFactor => Scale.X;

    internal void FitScreen()
    {
        var ratio = Screen.Size / ReferenceResolution;
        Scale = new Vector2(Math.Min(ratio.X, ratio.Y));
        SizeDelta = Screen.Size / Scale;
    }
}
