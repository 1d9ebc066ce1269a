/*
 * Compares the screen with its last known state on every update and reacts in two separate ways. A
 * new safe area is passed straight to the registered SafeArea components, while a new size or
 * orientation is announced through OnResolutionOrOrientationChanged.
 */
namespace Quipstrip.Game;

/// <summary>Watches the screen's shape, and has every <see cref="Game.SafeArea"/> of the scene follow it.</summary>
sealed class SafeAreasController : Component
{
    /// <summary>The diagonal, in inches, above which a screen counts as big.</summary>
    public const float BIG_SCREEN_SIZE_TRESHOLD = 6.9f;

    readonly Subject<Unit> _screenChanged = new();
    ScreenOrientation m_lastOrientation = ScreenOrientation.LandscapeLeft;
    Vector2 m_lastResolution;
    Rect m_lastSafeArea;

    /// <summary>
    /// Set on creation, so that areas can register when they start.
    /// </summary>
    public static SafeAreasController Instance { get; private set; } = null!;

    public List<SafeArea> SafeAreas { get; } = [];
    public Observable<Unit> OnResolutionOrOrientationChanged => _screenChanged;
    public Rect SafeArea => Screen.SafeArea;
    /// <summary>
    /// A screen of 2400 by 1080 at 400 dpi has a diagonal of about 2632 pixels, or 6.6 inches, and
    /// is not big.
    /// </summary>
    public bool IsBigScreen => Screen.Size.Length() / Screen.Dpi > BIG_SCREEN_SIZE_TRESHOLD;
    public bool IsDesktop => IsBigScreen;

    protected override void OnCreate()
    {
        Instance = this;
        (m_lastOrientation, m_lastResolution) = (Screen.Orientation, Screen.Size);
        ApplySafeArea();
    }

    protected override void OnUpdate()
    {
        // Catches a turn from one landscape to the other, which leaves the size as it was.
        if (Application.IsMobile && Screen.Orientation != m_lastOrientation)
            ReportScreenChange();
        if (Screen.SafeArea != m_lastSafeArea)
            ApplySafeArea();
        // A rotation already reported above has stored the new size too, so it is not announced
        // twice in one update.
        if (Screen.Size != m_lastResolution)
            ReportScreenChange();
    }

    void ApplySafeArea()
    {
        m_lastSafeArea = Screen.SafeArea;
        // OnApplySafeArea handlers run inside this loop, so they must not add to or remove from
        // SafeAreas.
        foreach (var area in SafeAreas)
            area.ApplySafeArea();
    }

    void ReportScreenChange()
    {
        (m_lastOrientation, m_lastResolution) = (Screen.Orientation, Screen.Size);
        _screenChanged.OnNext(default);
    }
}
