/*
 * Records the engine's callbacks as text in a list that the test owns, so probes sharing one list
 * show the order of calls across nodes.
 */
namespace Quipstrip.Engine.Tests;

/// <summary>Writes down its callbacks as "name:callback".</summary>
sealed class Probe(string name, List<string> calls) : PointerHandler
{
    /// <summary>
    /// Runs inside OnEnable, after the note is written and while the engine may still be enabling
    /// siblings, so a test can change the tree at that very moment.
    /// </summary>
    public Action? WhenEnabled { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable()
    {
        Note("enable");
        WhenEnabled?.Invoke();
    }

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// One callback serves both directions, so the flag picks the word.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnApplicationQuit() => Note("quit");

    protected override void OnPointerDown(PointerEvent pointer) => Note("down");

    protected override void OnPointerUp(PointerEvent pointer) => Note("up");

    protected override void OnPointerClick(PointerEvent pointer) => Note("click");

    void Note(string callback) => calls.Add($"{name}:{callback}");
}
