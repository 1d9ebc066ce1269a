using R3;

namespace Quipstrip.Engine;

/// <summary>Ties subscriptions to the life of a scene object.</summary>
public static class Subscriptions
{
    /// <summary>Disposes the resource when its owner is destroyed.</summary>
    public static T AddTo<T>(this T resource, SceneObject owner) where T : IDisposable
    {
        owner.Own(resource);
        return resource;
    }

    public static IDisposable Subscribe<T>(this Observable<T> stream, SceneObject owner, Action<T> onNext) =>
        stream.Subscribe(onNext).AddTo(owner);

    public static IDisposable Subscribe<T>(this Observable<T> stream, SceneObject owner, Action onNext) =>
        stream.Subscribe(_ => onNext()).AddTo(owner);

    /// <summary>Starts the task at each value without waiting for it.</summary>
    public static IDisposable Subscribe<T>(this Observable<T> stream, SceneObject owner, Func<Task> onNext) =>
        stream.Subscribe(_ => onNext().Forget()).AddTo(owner);

    public static IDisposable Subscribe<T>(this Observable<T> stream, SceneObject owner, Func<T, Task> onNext) =>
        stream.Subscribe(value => onNext(value).Forget()).AddTo(owner);
}
