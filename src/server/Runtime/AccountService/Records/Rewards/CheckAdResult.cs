namespace Quipstrip.Server;

public sealed class CheckAdResult
{
    /// <summary>The server has credited the video's reward.</summary>
    public bool IsActivated { get; set; }
}
