namespace Quipstrip.Game;

/// <summary>The store's leave to show its review dialog once.</summary>
public sealed class ReviewInfo;

/// <summary>The store's in-app review.</summary>
public interface IStoreReview
{
    /// <summary>Null on an error.</summary>
    Task<ReviewInfo?> RequestReviewFlowAsync();

    /// <summary>False on an error. Whether it showed the dialog, the store does not say.</summary>
    Task<bool> LaunchReviewFlowAsync(ReviewInfo info);
}
