namespace Quipstrip.Game;

/// <summary>The platform's own view of whether the device has a network.</summary>
public interface IDeviceReachability
{
    bool IsReachable { get; }
}
