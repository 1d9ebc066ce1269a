namespace FWK.Contexts.Implementation;

/// <summary>Gives an object that already exists.</summary>
public sealed class InstancePromise<T>(T instance) : IPromise<T>
{
    public T Get() => instance;
}
