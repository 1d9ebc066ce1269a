namespace Quipstrip.Game;

/// <summary>The rewarded-video side of the ads SDK. Its events come on the main thread.</summary>
public interface IRewardedVideo
{
    event Action? InitializationCompleted;

    event Action<bool>? AvailabilityChanged;

    /// <summary>Carries the reason.</summary>
    event Action<string>? ShowFailed;

    /// <summary>The video was watched through, and the ad network is telling the server. Describes the ad.</summary>
    event Action<string>? Rewarded;

    /// <summary>The video has left the screen, watched through or not.</summary>
    event Action? Closed;

    bool IsVideoAvailable { get; }

    void SetMetaData(string key, string value);

    void SetAdaptersDebug(bool enabled);

    void SetUserId(string userId);

    void Start(string appKey);

    void LaunchTestSuite();

    /// <summary>What the ad network is to hand to the game server with the next reward.</summary>
    void SetServerParameters(IReadOnlyDictionary<string, string> parameters);

    void Show(string placement);
}
