namespace Quipstrip.Engine;

public partial class Node
{
    bool _destroying;

    /// <summary>
    /// Moves this node to the end of another's children. It keeps its local values, or else its place on screen.
    /// </summary>
    public void SetParent(Node parent, bool keepWorldPlace = false)
    {
        GameLoop.AssertMainThread();
        if (_destroying)
            return;
        if (parent._destroying)
        {
            // Something finished loading after its screen had gone.
            Destroy();
            return;
        }

        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become its own descendant.");

        if (keepWorldPlace)
            KeepingWorldPlace(() => Link(parent));
        else
            Link(parent);

        if (InScene)
            NotifyComponents();
        else if (parent.InScene)
            EnterScene([this]);
    }

    /// <summary>Ends this node, its components and its children, at once.</summary>
    public void Destroy()
    {
        if (_destroying)
            return;

        GameLoop.AssertMainThread();
        _destroying = true;
        foreach (var component in _components)
            component.End();
        DestroyChildren();
        Parent?._children.Remove(this);
        Parent = null;
        InScene = false;
        EndLife();
        OnDestroyed();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    /// <summary>Adds several subtrees as one, so that each one's components can already find the others'.</summary>
    internal void AddAll(IReadOnlyList<Node> nodes)
    {
        foreach (var node in nodes)
            node.Link(this);
        EnterScene(nodes);
    }

    /// <summary>Releases what the node holds outside the managed heap.</summary>
    protected virtual void OnDestroyed() { }

    static void EnterScene(IReadOnlyList<Node> roots)
    {
        var components = new List<Component>();
        foreach (var root in roots)
            root.MarkInScene(components);
        foreach (var component in components)
            component.Create();
        foreach (var component in components)
            component.FollowNode();
    }

    // Children come first, so that a component finds its widgets ready when it is created.
    void MarkInScene(List<Component> components)
    {
        InScene = true;
        foreach (var child in _children)
            child.MarkInScene(components);
        components.AddRange(_components);
    }

    void Link(Node parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        parent.Layout?.Invalidate();
    }

    void NotifyComponents()
    {
        foreach (var component in _components)
            component.FollowNode();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child._active)
                child.NotifyComponents();

            // A callback moved or destroyed a child. Starting again misses none, and tells none twice.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }
}
