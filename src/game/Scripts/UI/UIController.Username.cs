/*
 * Asks a player who still needs a username for one, and keeps asking until the server accepts it.
 * TryAskForUsername queues the dialog, and each press of Confirm starts UpdateUsernameAsync. A
 * name that is refused leaves the dialog open with an error; an accepted one goes on to
 * FinishUsernamePromptAsync, which records the onboarding step and closes the dialog. The
 * _isRenaming flag lets one attempt run at a time.
 */
namespace Quipstrip.Game;

// The prompt for a first name, which cannot be dismissed.
sealed partial class UIController
{
    const int UsernamePriority = 0;
    /// <summary>
    /// Both limits are inclusive, so 3 and 20 characters pass. Length counts UTF-16 units, so many
    /// emoji count as two.
    /// </summary>
    const int ShortestUsername = 3;
    const int LongestUsername = 20;

    bool _isRenaming;

    void TryAskForUsername()
    {
        if (Player.PlayerNeedNewUsername())
            Popup.OpenOrAddToQueue(UsernamePriority, OpenUsernamePrompt);
    }

    void OpenUsernamePrompt()
    {
        var dialog = TextFieldPopup.Instance;
        dialog.InitAndOpen("Enter your new username :", "Confirm", "", name => UpdateUsernameAsync(name).Forget());
        dialog.EnableAvatarButton(true);
        dialog.EnablePatternBG(true);
    }

    async Task UpdateUsernameAsync(string username)
    {
        // Nothing covers the button while the server is asked, or while the dialog fades out.
        var dialog = TextFieldPopup.Instance;
        if (_isRenaming || !dialog.Opened)
            return;

        // Set before the first await, so a second press during the request already finds it.
        _isRenaming = true;
        try
        {
            if (username.Length < ShortestUsername)
                dialog.UpdateErrorText($"Username should be at least {ShortestUsername} characters.");
            else if (username.Length > LongestUsername)
                dialog.UpdateErrorText($"Username should be at most {LongestUsername} characters.");
            else if (await Player.UpdateUsernameAsync(username))
                await FinishUsernamePromptAsync(dialog);
            else
                dialog.UpdateErrorText("Error updating username");
        }
        finally
        {
            // Reset even if the request throws, or Confirm would stay dead in a dialog that the
            // player cannot leave.
            _isRenaming = false;
        }
    }

    /// <summary>
    /// Closing comes last: if recording the step throws, the dialog is still open and Confirm can
    /// be pressed again.
    /// </summary>
    async Task FinishUsernamePromptAsync(TextFieldPopup dialog)
    {
        await Gateway.UpdateOnboardingStepAsync(OnboardingStep.UpdatedUsername);
        TriggerMainMenuPrompts();
        Analytics.LogUpdatedUsernameEvent();
        dialog.Close();
    }
}
