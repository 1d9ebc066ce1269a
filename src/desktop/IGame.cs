namespace Quipstrip.Desktop;

/// <summary>What the launcher runs. It is made, on any thread, before the main loop and disposed after it: both may block.</summary>
public interface IGame : IDisposable
{
    /// <summary>Called once the main loop exists.</summary>
    void Start();
}
