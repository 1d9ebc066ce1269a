namespace Quipstrip.Engine;

/// <summary>Named scenes, of which one is loaded at a time.</summary>
public static class Scenes
{
    public static string? Current => Stage.SceneName;

    /// <summary>The node above everything; its space is the screen's.</summary>
    public static Node Root => Stage.Root;

    /// <summary>Raised when a scene has been destroyed, before the next is built.</summary>
    public static event Action? Unloaded
    {
        add => Stage.SceneUnloaded += value;
        remove => Stage.SceneUnloaded -= value;
    }

    static Stage Stage => GameLoop.Current.Stage;

    public static void Register(string name, Func<IReadOnlyList<Node>> build) => Stage.SceneBuilders[name] = build;

    /// <summary>
    /// Replaces the scene at once. All its components are created before any starts, and all have started on return.
    /// </summary>
    public static void Load(string name)
    {
        if (!Stage.SceneBuilders.TryGetValue(name, out var build))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

        Stage.UnloadScene();
        Stage.SceneUnloaded?.Invoke();
        GameLoop.Current.Pictures.ForgetPaintings();
        Stage.SceneName = name;
        var roots = build();
        foreach (var root in roots)
            root.ForceLayout();
        Root.AddAll(roots);
        Stage.StartNewComponents();
    }

    /// <summary>Replaces the scene in the next frame, when the caller's own handler has finished with the old one.</summary>
    public static async Task LoadAsync(string name)
    {
        await Wait.NextFrame();
        Load(name);
    }

    /// <summary>Puts a node at the top of the graph, where it survives every scene load.</summary>
    public static Node Keep(Node node)
    {
        Stage.Survivors.Add(node);
        if (node.Parent != Root)
            node.SetParent(Root);
        return node;
    }

    /// <summary>The first node or component of a kind, hidden or not.</summary>
    public static T? Find<T>() where T : class => Root.FindAll<T>().FirstOrDefault();
}
