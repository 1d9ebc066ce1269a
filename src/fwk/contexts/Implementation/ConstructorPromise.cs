/*
 * Makes a registered object with its parameterless constructor; for a component type it logs an
 * error but does not throw.
 */
namespace FWK.Contexts.Implementation;

/// <summary>Gives a newly constructed object.</summary>
public sealed class ConstructorPromise<T> : IPromise<T> where T : new()
{
    public ConstructorPromise()
    {
        if (typeof(T).IsAssignableTo(typeof(Component)))
            PlatformLog.Error("Components cannot be instantiated with constructors. Use RegisterNewComponent instead.");
    }

    public T Get() => new();
}
