namespace Quipstrip.Desktop;

/// <summary>What the launcher runs. It is made before the main loop and disposed after it, so both may block.</summary>
public interface IGame : IDisposable
{
    /// <summary>Called once the main loop exists.</summary>
    void Start();
}
