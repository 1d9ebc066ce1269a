/*
 * Tells how a search through QueueForGame ended.
 */
namespace Quipstrip.Server;

public enum MatchMakingResult
{
    /// <summary>
    /// Being 0, also what a new GameInfo holds until set.
    /// </summary>
    Success = 0,
    Failed = 1,
    Canceled = 2,
}
