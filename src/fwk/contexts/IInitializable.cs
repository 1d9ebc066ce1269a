namespace FWK.Contexts;

/// <summary>A service that is set up at the moment it is registered.</summary>
public interface IInitializable
{
    void Initialize();
}
