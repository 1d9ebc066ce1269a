namespace Quipstrip.Game;

/// <summary>Picks the canvas's reference resolution by the screen's shape.</summary>
sealed class AspectRatioAdjuster : Component
{
    internal required Canvas _scaler;
    internal Vector2 _tabletResolution = new(2400, 1600);
    internal Vector2 _thinScreenResolution = new(3200, 1080);
    internal Vector2 _defaultResolution = new(2400, 1080);

    int _lastWidth;
    int _lastHeight;

    // On creation rather than at the start, so that every other component starts on a canvas of the right size.
    protected override void OnCreate() => Adjust();

    protected override void OnUpdate()
    {
        if (Screen.Width != _lastWidth || Screen.Height != _lastHeight)
            Adjust();
    }

    void Adjust()
    {
        (_lastWidth, _lastHeight) = (Screen.Width, Screen.Height);
        _scaler.ReferenceResolution = MiscHelpers.IsBigScreen() ? _tabletResolution
            : MiscHelpers.IsThinScreen() ? _thinScreenResolution
            : _defaultResolution;
    }
}
