namespace Quipstrip.Desktop;

/// <summary>What the launcher runs. It is made (on any thread) and disposed outside the main loop, so both may block.</summary>
public interface IGame : IDisposable
{
    /// <summary>Called once the main loop exists.</summary>
    void Start();
}
