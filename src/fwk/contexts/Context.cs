/*
 * Runs a subclass's registrations and then seals them for disposal. InitializeAsync awaits
 * InstallAsync, in which the subclass calls the Register methods; each hands the one
 * DependencyContainer a promise of the object. Components go on child nodes of a node that the
 * context creates for itself, and Dispose takes down both the container and that node.
 */
using FWK.Contexts.Implementation;

namespace FWK.Contexts;

/// <summary>A group of services that is itself a service, and so can be registered in another context.</summary>
public abstract class Context : IAsyncInitializable, IDisposable
{
    readonly DependencyContainer _dependencies = new();
    Node? _dependencyTransform;

    /// <summary>
    /// Created at the first component registration, so a context without components adds no node.
    /// </summary>
    Node ComponentParent => _dependencyTransform ??= CreateDependencyTransform();

    public virtual async Task InitializeAsync()
    {
        await InstallAsync();
        // Has to follow the installation, because it fixes the list of what Dispose will release.
        _dependencies.Initialize();
    }

    public virtual void Dispose()
    {
        _dependencies.Dispose();
        // Comes last, so that services are disposed while the node above their components still
        // stands.
        _dependencyTransform?.Destroy();
    }

    protected abstract Task InstallAsync();

    protected T RegisterInstance<T>(T dependency) => _dependencies.Register(new InstancePromise<T>(dependency));

    protected Task<T> RegisterInstanceAsync<T>(T dependency) => _dependencies.RegisterAsync(new InstancePromise<T>(dependency));

    protected T RegisterNewObject<T>() where T : new() => _dependencies.Register(new ConstructorPromise<T>());

    protected Task<T> RegisterNewObjectAsync<T>() where T : new() => _dependencies.RegisterAsync(new ConstructorPromise<T>());

    protected T RegisterNewComponent<T>() where T : Component, new() =>
        _dependencies.Register(new NewMonoComponentPromise<T>(ComponentParent));

    protected Task<T> RegisterNewComponentAsync<T>() where T : Component, new() =>
        _dependencies.RegisterAsync(new NewMonoComponentPromise<T>(ComponentParent));

    static Node CreateDependencyTransform() => Scenes.Keep(new Node("[Context]"));
}
