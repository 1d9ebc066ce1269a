/*
 * Fits its node to the screen's safe area by moving the anchors, then tells the subscribers of
 * OnApplySafeArea. It registers with SafeAreasController at the start, which calls ApplySafeArea
 * again whenever the safe area changes.
 */
namespace Quipstrip.Game;

/// <summary>Keeps a full-screen node clear of notches and rounded corners.</summary>
sealed class SafeArea : Component
{
    Canvas? m_canvas;

    public delegate void ApplySafeAreaEvent();

    public event ApplySafeAreaEvent? OnApplySafeArea;

    public Node SafeAreaRectTransform => Node;

    /// <summary>The insets from the screen's edges, in canvas units.</summary>
    public Offsets SafeAreaOffsets => Offsets.OfAnchors(Node, m_canvas?.Size ?? Vector2.Zero);

    public void ApplySafeArea()
    {
        // Anchors are fractions of the parent, hence the division: a safe area that begins at 100
        // on a screen 2000 wide gives 0.05.
        Node.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        Node.AnchorMax = Screen.SafeArea.Max / Screen.Size;
        OnApplySafeArea?.Invoke();
    }

    protected override void OnStart()
    {
        m_canvas = Node.FindAbove<Canvas>();
        SafeAreasController.Instance.SafeAreas.Add(this);
        // Needed here because the controller reaches registered areas only when the safe area next
        // changes.
        ApplySafeArea();
    }

    protected override void OnDestroy()
    {
        // The controller may be destroyed first, and then there is no list to leave.
        if (SafeAreasController.Instance is { IsDestroyed: false } controller)
            controller.SafeAreas.Remove(this);
    }
}
