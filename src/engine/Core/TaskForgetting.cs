namespace Quipstrip.Engine;

/// <summary>The way to start a task that nobody awaits.</summary>
public static class TaskForgetting
{
    /// <summary>Lets the task run on, and logs its failure. Being cancelled is no failure.</summary>
    public static void Forget(this Task task) => _ = ObserveAsync(task);

    static async Task ObserveAsync(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            PlatformLog.Exception(error);
        }
    }
}
