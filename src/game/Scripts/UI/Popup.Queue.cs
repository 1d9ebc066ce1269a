namespace Quipstrip.Game;

// Prompts that must not pile up wait here until no counted popup is open.
partial class Popup
{
    static readonly HashSet<Popup> Counted = [];
    static readonly List<(int Priority, Action Open)> _openQueue = [];

    public static int NbOpened => Counted.Count;

    public static bool IsAnyPopupOpened => NbOpened > 0;

    /// <summary>Runs the action now if nothing is open. Otherwise it waits its turn, lower priorities first.</summary>
    public static void OpenOrAddToQueue(int priority, Action action)
    {
        if (IsAnyPopupOpened)
            _openQueue.Add((priority, action));
        else
            action();
    }

    public static void ResetCount() => Counted.Clear();

    // Popups are destroyed only with their scene, and what was queued in it would open screens that are gone.
    protected override void OnDestroy()
    {
        Counted.Remove(this);
        _openQueue.Clear();
    }

    static void OpenNextPopup()
    {
        if (IsAnyPopupOpened || _openQueue.Count == 0)
            return;

        // Removed before it runs: an action that closes a popup steps the queue again, and must not meet itself there.
        var next = _openQueue.MinBy(entry => entry.Priority);
        _openQueue.Remove(next);
        next.Open();
    }

    void LeaveCount()
    {
        Counted.Remove(this);
        if (ConsiderInQueue)
            OpenNextPopup();
    }
}
