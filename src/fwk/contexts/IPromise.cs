namespace FWK.Contexts;

/// <summary>How a registration obtains its object.</summary>
public interface IPromise<out T>
{
    T Get();
}
