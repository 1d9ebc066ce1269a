/*
 * Obtains each object from its promise, runs its synchronous and then its asynchronous set-up, and
 * keeps it if it is disposable. Register and RegisterAsync share Obtain and Remember, and differ
 * in whether the asynchronous set-up is awaited. Initialize then turns the list into the one
 * disposable that Dispose releases.
 */
using R3;

namespace FWK.Contexts.Implementation;

/// <summary>Initialises objects as they are registered and disposes them in reverse. It never looks one up.</summary>
public sealed class DependencyContainer : IDisposable, IInitializable
{
    readonly List<IDisposable> _dependencyDisposables = [];
    IDisposable? _combinedDisposable;

    public T Register<T>(IPromise<T> dependencyPromise)
    {
        var dependency = Obtain(dependencyPromise);
        if (dependency is IAsyncInitializable asynchronous)
        {
            var type = asynchronous.GetType().FullName;
            PlatformLog.Warning($"Instance of {type} is {nameof(IAsyncInitializable)} and should use async registration.");
            // Not awaited, so the caller may receive the object while its set-up is still running.
            asynchronous.InitializeAsync().Forget();
        }

        return Remember(dependency);
    }

    public async Task<T> RegisterAsync<T>(IPromise<T> dependencyPromise)
    {
        var dependency = Obtain(dependencyPromise);
        if (dependency is IAsyncInitializable asynchronous)
            await asynchronous.InitializeAsync();
        // Reached only once the set-up has finished, so registrations that overlap are listed in
        // order of completion.
        return Remember(dependency);
    }

    /// <summary>Seals the disposal order. Until then, and for whatever is registered later, disposing does nothing.</summary>
    public void Initialize()
    {
        // A, B, C becomes C, B, A, so that an object goes before the earlier ones it may depend
        // on.
        _dependencyDisposables.Reverse();
        _combinedDisposable = Disposable.Combine([.. _dependencyDisposables]);
    }

    public void Dispose() => _combinedDisposable?.Dispose();

    static T Obtain<T>(IPromise<T> promise)
    {
        var dependency = promise.Get();
        (dependency as IInitializable)?.Initialize();
        return dependency;
    }

    T Remember<T>(T dependency)
    {
        if (dependency is IDisposable disposable)
            _dependencyDisposables.Add(disposable);
        return dependency;
    }
}
