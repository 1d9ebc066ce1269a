/*
 * Runs the store review in two steps, a request for leave and then the launch, without holding up
 * the caller. If either step fails, the saved RatePopupDisplayed flag is cleared and written out,
 * so the failed attempt does not count as a prompt.
 */
namespace Quipstrip.Game;

sealed class AndroidReviewService(IStoreReview store) : IReviewService
{
    public void StartReview() => ReviewAsync().Forget();

    static void AllowAnotherPrompt()
    {
        MainContext.LocalSaveManager.Save.RatePopupDisplayed = false;
        MainContext.LocalSaveManager.SaveLocalData();
    }

    async Task ReviewAsync()
    {
        if (await store.RequestReviewFlowAsync() is not { } info)
        {
            AllowAnotherPrompt();
        }
        else if (!await store.LaunchReviewFlowAsync(info))
        {
            Log.Error("Review process failed");
            AllowAnotherPrompt();
        }
    }
}
