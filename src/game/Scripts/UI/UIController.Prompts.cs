/*
 * Decides which nudges the menu shows, from the saved game count, the player's level and flags in
 * the local save. TriggerMainMenuPrompts runs when the menu is initialised and again after a first
 * username is accepted, so its steps must bear repeating. AskForPlatformAuth comes at the end of
 * the initialisation and queues its popup rather than opening it over another. Flags that stop a
 * question from coming back are written to the save at once.
 */
namespace Quipstrip.Game;

// The nudges: which button to press next, a review, and signing in.
sealed partial class UIController
{
    const int ReviewLevel = 6;
    const int GamesBeforeSignInPrompt = 2;
    const int SignInPriority = 2;
    const float BlinkPeriod = 1.5f;

    public required Graphic PlayButtonBlink;
    public required Graphic SeasonButtonBlink;
    public required Node PlayButtonRoot;
    public required Node SeasonButtonRoot;

    Sequence? _buttonBlinkSequence;

    /// <summary>Starts no further blink; one that is under way fades out by itself.</summary>
    public void ResetButtonBlink() => _buttonBlinkSequence?.Kill();

    void TriggerMainMenuPrompts()
    {
        // With 0 finished games the Play button blinks; with exactly 1 the season button does, if
        // its first reward can be claimed; from 2 on neither is started.
        if (Save.NumbersOfGamesFinished <= 0)
            BlinkButton(PlayButtonRoot, PlayButtonBlink);
        else if (Save.NumbersOfGamesFinished == 1 && Player.PlayerCanClaimFirstSeasonReward())
            BlinkButton(SeasonButtonRoot, SeasonButtonBlink);

        if (Player.GetPlayerCurrentLevel().Level >= ReviewLevel && !Save.RatePopupDisplayed)
        {
            // Saved before the review starts, so a second run of this method does not ask again.
            Save.RatePopupDisplayed = true;
            MainContext.LocalSaveManager.SaveLocalData();
            MainContext.ReviewService.StartReview();
        }
    }

    void BlinkButton(Node buttonRoot, Graphic buttonBlink)
    {
        // The old sequence loops forever, so it must be killed before its only reference is
        // replaced.
        ResetButtonBlink();
        _buttonBlinkSequence = new Sequence(this).AppendCallback(Flash).AppendInterval(BlinkPeriod).Loops(Tween.Forever);

        // The glow fades from 0.7 to 0 within 1 second, so it is over before the next flash at 1.5
        // seconds.
        void Flash()
        {
            buttonBlink.TweenAlpha(0, 1).From(0.7f).Ease(Ease.OutQuad);
            buttonRoot.PunchScale(0.01f, 0.5f, vibrato: 0, elasticity: 0);
        }
    }

    static void AskForPlatformAuth()
    {
        var isSignedIn = MainContext.AuthManager.IsPlatformNativeLoginProviderAuthenticated;
        if (Save.NumbersOfGamesFinished >= GamesBeforeSignInPrompt && !isSignedIn && !Save.RefusedLogin)
            Popup.OpenOrAddToQueue(SignInPriority, OpenSignInPrompt);
    }

    static void OpenSignInPrompt()
    {
        var box = DisplayTextPopup.Instance;
        box.InitAndOpenTwoButtons("Would you like to login and save your progress?", "No Thanks", "Log In", Accept, Refuse);
        box.DisplayAuthProviderIcon();

        void Accept()
        {
            box.Close();
            ManualSignIn.RunAsync().Forget();
        }

        void Refuse()
        {
            // Refusing is remembered across sessions, while Accept sets no such flag, so a player
            // whose sign-in did not succeed can be asked again.
            Save.RefusedLogin = true;
            MainContext.LocalSaveManager.SaveLocalData();
            box.Close();
        }
    }
}
