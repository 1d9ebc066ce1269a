/*
 * Decides at start-up whether the boot may go on. StartInternalAsync waits for the content host,
 * starts the remote config, then checks for maintenance and for an outdated build, and the first
 * step that fails ends it with false. The order matters, because the last two checks read flags
 * that the config step makes available. CheckBuild also stores the running build in the local
 * save, by which a later start notices an update.
 */
namespace Quipstrip.Game;

// The start-up gate. Where it stops the boot, its message stays on screen and nothing retries.
sealed partial class AppSettings
{
    /// <summary>
    /// Other platforms get a minimum of 0, which even an unreadable build number, counted as 0,
    /// still meets.
    /// </summary>
    int RequiredBuild => BuildConfigProvider.CurrentPlatform switch
    {
        Platform.ANDROID => GetAndroidBuild(),
        Platform.IOS => GetIOSBuild(),
        _ => 0,
    };

    /// <summary>True when the boot may go on.</summary>
    public async Task<bool> StartInternalAsync()
    {
        if (!await WaitForContentHostAsync())
            return false;
        if (!await InitializeRemoteConfigAsync(MainContext.InternetAvailability.IsInternetActive))
            return StopWith("Could not fetch remote config.");

        AppVersionInfo.RefreshInfo();
        if (IsMaintenance())
            return StopWith($"The game is currently under maintenance.\nEstimated time of return:\n{GetMaintenanceETA()}");

        // The editor skips CheckBuild altogether, so it neither shows patch notes nor touches the
        // saved build number.
        return BuildConfigProvider.IsEditor || CheckBuild();
    }

    static async Task<bool> WaitForContentHostAsync()
    {
        var popup = LostInternetPopup.Instance;
        var start = Time.RealTime;
        while (!MainContext.InternetAvailability.Fernwick.IsReachable)
        {
            var waited = Time.RealTime - start;
            var showsError = popup is { Opened: true, CurrentMessage: InternetConnectionMessage.LostConnection };
            // Past the longer limit the wait gives up, unless the lost-connection message is
            // already showing; then the loop keeps polling, and a host that comes back still lets
            // the boot go on.
            if (waited > INTERNET_AVAILABILITY_TIMEOUT_NO_CONNECTION && !showsError)
            {
                popup.OpenWithMessage(InternetConnectionMessage.LostConnection);
                return false;
            }

            if (waited > INTERNET_AVAILABILITY_TIMEOUT_RECONNECTING && !popup.Opened)
                popup.OpenWithMessage(InternetConnectionMessage.Reconnecting);
            await Wait.NextFrame();
        }

        popup.Close();
        return true;
    }

    bool CheckBuild()
    {
        var build = GetAppBuild();
        // An outdated build leaves before the save is written, so the patch notes can still open
        // after the update.
        if (build < RequiredBuild)
        {
            UpdateAndPatchNotePopup.Instance.InitAndOpenForUpdate();
            return false;
        }

        var saves = MainContext.LocalSaveManager;
        // A saved 0 means that no build was recorded yet, so a first start shows no notes. Saved
        // 41 and running 42 opens them once, since 42 is stored straight afterwards.
        if (saves.Save.BuildNb != 0 && saves.Save.BuildNb != build)
            UpdateAndPatchNotePopup.Instance.InitAndOpenForNotes();

        saves.Save.BuildNb = build;
        saves.SaveLocalData();
        return true;
    }

    static bool StopWith(string message)
    {
        DisplayTextPopup.Instance.InitAndOpenNoButtons(message, false);
        return false;
    }
}
