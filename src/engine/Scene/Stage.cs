/*
 * Holds the node tree and calls the components in it. A component handed to Register waits in a
 * queue for its Start, and joins an update list only if its type overrides the matching method.
 * Update and LateUpdate empty that queue before they walk their list. On a scene load, Scenes
 * calls UnloadScene, adds the new roots, then calls StartNewComponents.
 */
using System.Numerics;
using System.Reflection;

namespace Quipstrip.Engine;

/// <summary>The root of the scene graph, and the caller of its components.</summary>
sealed class Stage
{
    static readonly Dictionary<Type, (bool Updates, bool LateUpdates)> Overrides = [];

    readonly Queue<Component> _unstarted = new();
    readonly List<Component> _updating = [];
    readonly List<Component> _lateUpdating = [];
    readonly DisplayList _displayList = new();

    public Node Root { get; } = new("Stage") { Pivot = Vector2.Zero, InScene = true };
    public Dictionary<string, Func<IReadOnlyList<Node>>> SceneBuilders { get; } = [];
    public HashSet<Node> Survivors { get; } = [];
    public string? SceneName { get; set; }
    public Action? SceneUnloaded { get; set; }

    public void Register(Component component)
    {
        _unstarted.Enqueue(component);

        // Most components never update, and a large grid holds thousands of them.
        var type = component.GetType();
        if (!Overrides.TryGetValue(type, out var calls))
        {
            calls = (IsOverridden(type, nameof(Component.OnUpdate)), IsOverridden(type, nameof(Component.OnLateUpdate)));
            Overrides[type] = calls;
        }

        if (calls.Updates)
            _updating.Add(component);
        if (calls.LateUpdates)
            _lateUpdating.Add(component);
    }

    public void StartNewComponents()
    {
        // A Start that registers further components lengthens the queue, and this same loop starts
        // those too.
        while (_unstarted.TryDequeue(out var component))
            component.Start();
    }

    public void Update() => Run(_updating, static component => component.OnUpdate());

    public void LateUpdate() => Run(_lateUpdating, static component => component.OnLateUpdate());

    public void Broadcast(Action<Component> message)
    {
        // The list is a copy, since a handler may change the tree. The filter after it runs
        // lazily, so a component destroyed by an earlier handler is passed over.
        foreach (var component in Root.FindAll<Component>().ToList().Where(component => !component.IsDestroyed))
            Guard.Run(component, message);
    }

    public void UnloadScene()
    {
        Survivors.RemoveWhere(node => node.IsDestroyed);
        // Destroy takes the node out of Root's children, so the loop needs a list of its own.
        foreach (var node in Root.Children.Except(Survivors).ToList())
            node.Destroy();
    }

    public void FitScreen()
    {
        Root.SizeDelta = Screen.Size;
        foreach (var canvas in Root.Children.OfType<Canvas>())
            canvas.FitScreen();
    }

    /// <summary>Lays out and lists what is in view, back to front. The list is reused by the next call.</summary>
    public DisplayList Collect()
    {
        _displayList.Rebuild(Root);
        return _displayList;
    }

    /// <summary>
    /// The lookup sees only non-public methods: were OnUpdate made public, it would give null and
    /// throw here.
    /// </summary>
    static bool IsOverridden(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    void Run(List<Component> components, Action<Component> callback)
    {
        StartNewComponents();
        // An index copes with callbacks that register components and so lengthen the list, where
        // foreach would throw. Destroyed ones are removed only after the walk, so that no index
        // shifts during it.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsEnabled: true, HasStarted: true } component)
                Guard.Run(component, callback);
        }

        components.RemoveAll(static component => component.IsDestroyed);
    }
}
