namespace Quipstrip.Game;

/// <summary>The steps that the shop's purchases and free claims share.</summary>
static class ShopCheckout
{
    /// <summary>Makes the request and, if it is granted, collects the goods, all behind the loading overlay.</summary>
    public static async Task RunAsync(Func<Task<bool>> request, Action<PurchaseStatus> report, Func<Task> collect)
    {
        report(PurchaseStatus.Initiated);
        var loading = LoadingPopup.Instance;
        loading.Open();
        bool granted;
        try
        {
            granted = await request();
            if (granted)
                await collect();
            else
                DisplayTextPopup.Instance.InitAndOpenNoButtons("Something went wrong. Please try again.", canExit: true);
        }
        finally
        {
            loading.QuickClose();
        }

        report(granted ? PurchaseStatus.Succeeded : PurchaseStatus.Failed);
    }
}
