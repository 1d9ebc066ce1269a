namespace Quipstrip.Engine;

/// <summary>Runs game code on the engine's behalf: a failure is logged, and the loop goes on.</summary>
static class Guard
{
    public static bool Run<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
            return true;
        }
        catch (Exception error)
        {
            PlatformLog.Exception(error);
            return false;
        }
    }
}
