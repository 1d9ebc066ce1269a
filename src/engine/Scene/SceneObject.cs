namespace Quipstrip.Engine;

/// <summary>A node or a component: something that lives in a scene until it is destroyed.</summary>
public abstract class SceneObject
{
    CancellationTokenSource? _lifetime;
    HashSet<IDisposable>? _owned;

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when this object is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(canceled: true) : (_lifetime ??= new()).Token;

    /// <summary>The node itself, or the node that carries the component.</summary>
    internal abstract Node Body { get; }

    internal void Own(IDisposable resource)
    {
        if (IsDestroyed)
            resource.Dispose();
        else
            (_owned ??= []).Add(resource);
    }

    private protected void EndLife()
    {
        IsDestroyed = true;
        if (_lifetime is not null)
            Guard.Run(_lifetime, static lifetime => lifetime.Cancel());
        if (_owned is null)
            return;

        foreach (var resource in _owned)
            Guard.Run(resource, static resource => resource.Dispose());
        _owned = null;
    }
}
