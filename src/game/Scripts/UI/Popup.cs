namespace Quipstrip.Game;

/// <summary>The base of every screen and dialog. Its own node stays active; <see cref="Root"/> is what comes and goes.</summary>
partial class Popup : Component
{
    public Node? Root;
    public Node? ScaledRoot;
    public Graphic? DarkBG;
    public Image? SaturationBG;
    public Image? BlurBG;
    public Node? CanvasGroup;
    public OpeningType OpeningType;
    public float DarkBGOpacity;
    public float AppearingDuration = 0.3f;
    public float DisappearingDuration = 0.2f;

    /// <summary>Where the slides start and end, in multiples of the popup's own size.</summary>
    public float SideFactor = -1;

    /// <summary>Whether queued popups wait for this one.</summary>
    protected internal bool ConsiderInQueue { get; set; } = true;

    public bool Opened { get; private set; }

    public virtual void Open()
    {
        if (Opened || IsDestroyed)
            return;

        Opened = true;
        if (ConsiderInQueue)
            Counted.Add(this);
        FadeBackgroundsIn();
        Root?.Active = true;
        if (CanvasGroup is not null && ScaledRoot is not null)
            AnimateEntry(CanvasGroup, ScaledRoot);
    }

    public virtual void Close()
    {
        if (!Opened)
            return;

        Opened = false;
        FadeBackgroundsOut();
        if (CanvasGroup is not null && ScaledRoot is not null)
            AnimateExit(CanvasGroup, ScaledRoot);
        else
            Root?.Active = false;
        LeaveCount();
    }

    public void QuickClose()
    {
        if (!Opened)
            return;

        Opened = false;
        DarkBG?.Active = false;
        SaturationBG?.Active = false;
        BlurBG?.Active = false;
        Root?.Active = false;
        LeaveCount();
    }
}
