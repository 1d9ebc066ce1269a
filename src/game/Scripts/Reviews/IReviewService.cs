namespace Quipstrip.Game;

/// <summary>Asks the player to rate the game.</summary>
interface IReviewService
{
    /// <summary>Returns at once; the review runs on its own.</summary>
    void StartReview();
}
