namespace FWK.Analytics.Firebase;

public enum DependencyStatus { Available, Unavailable }

/// <summary>What the adapter needs of the Firebase Analytics SDK.</summary>
public interface IFirebaseSdk
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void CreateDefaultApp();

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
