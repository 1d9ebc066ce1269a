namespace Quipstrip.Server;

public interface IMainThreadDispatcher
{
    /// <summary>Runs the action on the main thread, after those queued before it. Any thread may call this.</summary>
    void Enqueue(Action action);
}
