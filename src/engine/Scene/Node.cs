namespace Quipstrip.Engine;

/// <summary>A rectangle in the scene graph. Later siblings are drawn over earlier ones, and children over their parent.</summary>
public partial class Node : SceneObject
{
    readonly List<Node> _children = [];
    Component[] _components = [];
    bool _active = true;

    public Node(string name = "") => Name = name;

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The opacity of this node and all below it. At 0 they take no pointer input either.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// When set, this subtree leaves its place in the drawing order, and any clip above it, for the layer of that number.
    /// </summary>
    public int? SortingOrder { get; set; }

    /// <summary>Cuts the children off at this node's edge, whose corners are rounded by <see cref="ClipRadius"/>.</summary>
    public bool ClipsChildren { get; set; }

    public float ClipRadius { get; set; }

    /// <summary>Keeps the pointer from whatever lies behind. A node with a <see cref="PointerHandler"/> does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this whole subtree: for a button shown as a mere picture inside another.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Whether the node is shown; hiding it hides and disables all below it.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            GameLoop.AssertMainThread();
            _active = value;
            if (InScene)
                NotifyComponents();
        }
    }

    public bool IsActiveInScene => InScene && _active && (Parent?.IsActiveInScene ?? true);

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool InScene { get; set; }
    internal PointerHandler? PointerHandler { get; private set; }
    internal override Node Body => this;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Has the pictures of this node, hidden for now, painted in the background, so that showing it costs no frame.
    /// </summary>
    public void PaintAhead() => GameLoop.Current.PaintAhead(this);

    /// <summary>Makes a node, or the node of a component, the last child of this one.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.Body.SetParent(this);
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components = [.. _components, component];
        PointerHandler ??= component as PointerHandler;
        if (InScene)
        {
            component.Create();
            component.FollowNode();
        }

        return component;
    }

    public T? Get<T>() where T : class => this as T ?? _components.OfType<T>().FirstOrDefault();

    /// <summary>The nearest node or component of a kind, from this node upwards.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every node or component of a kind in this subtree, hidden or not.</summary>
    public IEnumerable<T> FindAll<T>() where T : class =>
        Subtree().SelectMany(node => node._components.Prepend<SceneObject>(node)).OfType<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);
}
