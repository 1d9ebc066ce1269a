using Quipstrip.Engine;
using Quipstrip.Game;

namespace Quipstrip.Desktop.Phone;

/// <summary>
/// Calls the machine online while the game's services answer, wherever they are: with the local backend that needs no network.
/// </summary>
sealed class ServiceReachability(string contentHostUrl) : IDeviceReachability
{
    const float ProbeSeconds = 4;

    bool _isWatching;
    bool _answered = true;

    /// <summary>The first look starts the probes. The game takes it after signing in, so the services were just there.</summary>
    public bool IsReachable
    {
        get
        {
            if (!_isWatching)
                WatchAsync().Forget();
            return _answered;
        }
    }

    async Task WatchAsync()
    {
        _isWatching = true;
        while (true)
        {
            await Wait.RealSeconds(ProbeSeconds);
            _answered = await WebRequest.StatusOf(HttpMethod.Head, new Uri(contentHostUrl)) is not null;
        }
    }
}
