namespace FWK.Contexts;

/// <summary>A promise of an object that takes time to obtain.</summary>
public interface IAsyncPromise<T>
{
    Task<T> GetAsync();
}
