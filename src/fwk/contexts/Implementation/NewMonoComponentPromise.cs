namespace FWK.Contexts.Implementation;

/// <summary>Gives a new component on a node of its own.</summary>
public sealed class NewMonoComponentPromise<T>(Node container) : IPromise<T> where T : Component, new()
{
    readonly Node _container = container;

    public T Get() => _container.Add(new Node($"[{typeof(T).Name}]")).Attach(new T());
}
