namespace FWK.Contexts;

/// <summary>A service whose set-up is awaited when it is registered.</summary>
public interface IAsyncInitializable
{
    Task InitializeAsync();
}
