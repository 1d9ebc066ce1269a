namespace FWK.Contexts.Implementation;

/// <summary>Gives an object that already exists.</summary>
public sealed class InstancePromise<T>(T instance) : IPromise<T>
{
    readonly T _instance = instance;

    public T Get() => _instance;
}
