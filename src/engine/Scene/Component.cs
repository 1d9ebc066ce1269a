namespace Quipstrip.Engine;

/// <summary>
/// Behaviour attached to a node. It is created when its node joins a scene and starts before its first frame, whether the node
/// is active or not; it is updated only while the node and all above it are active.
/// </summary>
public abstract class Component : SceneObject
{
    Node? _node;
    bool _created;
    bool _ending;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    public bool IsEnabled { get; private set; }

    internal bool HasStarted { get; private set; }

    internal override Node Body => Node;

    public static implicit operator Node(Component component) => component.Node;

    public override string ToString() => $"{GetType().Name} on {_node}";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Runs each frame after all updates and tweens.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{this} is already attached.");
        _node = node;
    }

    internal void Create()
    {
        if (_created || IsDestroyed)
            return;

        _created = true;
        GameLoop.Current.Stage.Register(this);
        Guard.Run(this, static component => component.OnCreate());
    }

    internal void Start()
    {
        if (HasStarted || IsDestroyed)
            return;

        HasStarted = true;
        Guard.Run(this, static component => component.OnStart());
    }

    /// <summary>Tells the component when its node has been shown or hidden.</summary>
    internal void FollowNode()
    {
        var enabled = _created && !_ending && Node.IsActiveInScene;
        if (enabled == IsEnabled)
            return;

        IsEnabled = enabled;
        if (enabled)
            Guard.Run(this, static component => component.OnEnable());
        else
            Guard.Run(this, static component => component.OnDisable());
    }

    internal void End()
    {
        _ending = true;
        FollowNode();
        if (_created)
            Guard.Run(this, static component => component.OnDestroy());
        EndLife();
    }
}
