namespace Quipstrip.Game;

sealed class HostReachability
{
    /// <summary>The outcome of the latest probe; false until the first has ended.</summary>
    public bool IsReachable { get; set; }
}
