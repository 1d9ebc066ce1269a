/*
 * Shows the saved sound, music and haptics switches along with the platform sign-in state, and
 * reads them afresh from the local save and the auth manager at each Open. A toggle click flips
 * its flag in the save, and Commit then carries the new value to the running service, to disk and
 * to the switch. Sign-in, support mail, exit and closing hang on buttons subscribed once in
 * OnStart.
 */
using System.Net;

namespace UI.Popups;

/// <summary>The device's switches, the platform sign-in, the support mail and the way out of the game.</summary>
sealed class SettingsPopup : Popup
{
    internal required ToggleButton _sfxButton;
    internal required ToggleButton _musicButton;
    internal required ToggleButton _hapticsButton;
    internal required BumpButton _backButton;
    internal required BumpButton _homeButton;
    internal required BumpButton _exitButton;
    internal required BumpButton _sendSupportMailButton;
    internal required BumpButton _signInButton;
    internal required Node _connectedIndicator;

    static LocalSave Save => MainContext.LocalSaveManager.Save;

    /// <summary>Mail composers take a plus sign literally, so spaces go as "%20".</summary>
    public static string EscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    public static void OnClickExit() => Application.Quit();

    public override void Open()
    {
        base.Open();
        _exitButton.Node.Active = BuildConfigProvider.CurrentPlatform == Platform.ANDROID;
        // A duration of 0 sets the switches at once as the popup opens, whereas Commit leaves the
        // duration out when the player toggles one.
        _sfxButton.UpdateVisual(Save.Sound, duration: 0);
        _musicButton.UpdateVisual(Save.Music, duration: 0);
        _hapticsButton.UpdateVisual(Save.Haptics, duration: 0);

        var auth = MainContext.AuthManager;
        // Both must hold: a native sign-in without a linked account still leaves the sign-in
        // button showing.
        ShowConnected(auth.IsPlatformNativeLoginProviderAuthenticated && auth.IsAccountLinkedToPlatformNativeLoginProvider);
        // The version display is reached through a static property, so Close has to hide it again.
        AppVersionInfo.IsVisible = true;
    }

    public override void Close()
    {
        base.Close();
        AppVersionInfo.IsVisible = false;
    }

    protected override void OnStart()
    {
        _signInButton.OnClickObservable.Subscribe(this, OnClickSignInGooglePlay);
        _exitButton.OnClickObservable.Subscribe(this, OnClickExit);
        _sfxButton.OnToggleObservable.Subscribe(this, OnClickSound);
        _musicButton.OnToggleObservable.Subscribe(this, OnClickMusic);
        _hapticsButton.OnToggleObservable.Subscribe(this, OnClickHaptics);
        _sendSupportMailButton.OnClickObservable.Subscribe(this, OnClickSendSupportMail);
        _backButton.OnClickObservable.Subscribe(this, Close);
        _homeButton.OnClickObservable.Subscribe(this, Close);
    }

    /// <summary>
    /// The caller's argument has already flipped the flag in the save, so SaveLocalData writes the
    /// new value.
    /// </summary>
    static void Commit(bool setting, Action<bool> apply, ToggleButton toggle)
    {
        apply(setting);
        MainContext.LocalSaveManager.SaveLocalData();
        toggle.UpdateVisual(setting);
    }

    static void OnClickSendSupportMail()
    {
        // Both texts are escaped because a raw "&" would end the field early: "a b&c" becomes
        // "a%20b%26c".
        var (subject, body) = (EscapeURL(SupportMail.Subject()), EscapeURL(SupportMail.Body()));
        Application.OpenUrl($"mailto:{GameApp.Settings.SupportAddress}?subject={subject}&body={body}");
    }

    void OnClickSound() => Commit(Save.Sound = !Save.Sound, MainContext.SoundManager.EnableSfx, _sfxButton);

    void OnClickMusic() => Commit(Save.Music = !Save.Music, MainContext.SoundManager.EnableMusic, _musicButton);

    void OnClickHaptics() =>
        Commit(Save.Haptics = !Save.Haptics, MainContext.HapticFeedbackService.EnableHaptics, _hapticsButton);

    /// <summary>
    /// When sign-in does not succeed nothing changes, so the button stays for another try.
    /// </summary>
    async Task OnClickSignInGooglePlay()
    {
        if (await ManualSignIn.RunAsync())
            ShowConnected(true);
    }

    void ShowConnected(bool connected)
    {
        _signInButton.Node.Active = !connected;
        _connectedIndicator.Active = connected;
    }
}
