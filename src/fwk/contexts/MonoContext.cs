/*
 * Ties a set of services to the life of a node. OnCreate starts the installation, which runs the
 * subclass's InstallAsync and then seals the container; OnDestroy disposes what was sealed. The
 * Register methods are meant for InstallAsync and give the container a promise of each object,
 * with new components going on children of this node.
 */
using FWK.Contexts.Implementation;

namespace FWK.Contexts;

/// <summary>A group of services that is installed when its node joins a scene and lives as long as that node.</summary>
public abstract class MonoContext : Component
{
    readonly DependencyContainer _dependencies = new();

    /// <summary>
    /// Returns at the first await that has to wait, so other code can run before the services are
    /// all installed.
    /// </summary>
    protected override void OnCreate() => InstallAndSealAsync().Forget();

    protected override void OnDestroy() => _dependencies.Dispose();

    protected abstract Task InstallAsync();

    protected T RegisterInstance<T>(T dependency) => _dependencies.Register(new InstancePromise<T>(dependency));

    protected Task<T> RegisterInstanceAsync<T>(T dependency) => _dependencies.RegisterAsync(new InstancePromise<T>(dependency));

    protected T RegisterNewObject<T>() where T : new() => _dependencies.Register(new ConstructorPromise<T>());

    protected Task<T> RegisterNewObjectAsync<T>() where T : new() => _dependencies.RegisterAsync(new ConstructorPromise<T>());

    protected T RegisterNewComponent<T>() where T : Component, new() =>
        _dependencies.Register(new NewMonoComponentPromise<T>(Node));

    protected Task<T> RegisterNewComponentAsync<T>() where T : Component, new() =>
        _dependencies.RegisterAsync(new NewMonoComponentPromise<T>(Node));

    async Task InstallAndSealAsync()
    {
        await InstallAsync();
        _dependencies.Initialize();
    }
}
