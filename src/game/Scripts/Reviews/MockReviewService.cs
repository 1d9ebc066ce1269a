/*
 * Only writes a trace line when a review is asked for; no dialog opens.
 */
namespace Quipstrip.Game;

sealed class MockReviewService : IReviewService
{
    public void StartReview() => Log.Trace("Mock | Start review");
}
