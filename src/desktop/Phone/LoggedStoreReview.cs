using Quipstrip.Engine;
using Quipstrip.Game;

namespace Quipstrip.Desktop.Phone;

/// <summary>A store that accepts the request and chooses to show no dialog.</summary>
sealed class LoggedStoreReview : IStoreReview
{
    public Task<ReviewInfo?> RequestReviewFlowAsync() => Task.FromResult<ReviewInfo?>(new ReviewInfo());

    public Task<bool> LaunchReviewFlowAsync(ReviewInfo info)
    {
        PlatformLog.Info("Phone | Store review requested");
        return Task.FromResult(true);
    }
}
