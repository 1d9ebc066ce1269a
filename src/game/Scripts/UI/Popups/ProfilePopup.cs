/*
 * Shows the player's profile and level track on two tabs, fed by the observables of Player.
 * InitContent builds the level cells through the base class, and ShowLevels then draws their
 * state, so the cells have to exist first. From OnStart on, published names and counts go straight
 * to their labels, while the experience is just stored and reaches the bars with the next
 * ShowLevels. Open returns to the first tab, and OnClickCategoryButton switches layouts, cursor
 * and highlights together.
 */
namespace UI.Popups;

/// <summary>The player's name, avatar and statistics, with the level track on a second tab.</summary>
sealed class ProfilePopup : RewardTrackPopup
{
    const float CursorDuration = 0.2f;

    public required Label UsernameText;
    public required Label GamesText;
    public required Label WinsText;
    public required Label StickersText;
    internal required Image _avatarImage;
    internal required Image _avatarShadowImage;
    internal required BumpButton _avatarButton;
    internal required BumpButton _usernameButton;
    internal required BumpButton _backButton;
    internal required BumpButton _homeButton;
    internal required Node _profileLayout;
    internal required Node _levelsLayout;
    internal required Node _navbarCursor;
    internal required FlickeringLights _lights;
    internal required List<ShopCategoryButton> _categoryButtons;

    public void InitContent()
    {
        // With no level details the track is built empty. ShowLevels redraws existing cells and
        // adds none, so levels that arrive later need another InitContent.
        var levels = Player.LevelDetails ?? [];
        InitContent(levels);
        ShowLevels(levels);
    }

    public override void Open()
    {
        base.Open();
        OnClickCategoryButton(_categoryButtons[0]);
        _lights.Play();
        MainContext.ScreenTimeTrackingService.EnterNewScreen(ScreenName.Profile);
    }

    public override void Close()
    {
        base.Close();
        _lights.Pause();
        MainContext.ScreenTimeTrackingService.EnterNewScreen(ScreenName.MainMenu);
    }

    protected override void OnCreate()
    {
        _avatarButton.OnClickObservable.Subscribe(this, OnClickAvatar);
        _usernameButton.OnClickObservable.Subscribe(this, OnClickUsername);
        _backButton.OnClickObservable.Subscribe(this, Close);
        _homeButton.OnClickObservable.Subscribe(this, Close);
        foreach (var tab in _categoryButtons)
            tab.OnClickObservable.Subscribe(this, () => OnClickCategoryButton(tab));
    }

    protected override void OnStart()
    {
        Player.AvatarIdObservable.Subscribe(this, ShowAvatar);
        Player.UsernameObservable.Subscribe(this, name => UsernameText.Text = name);
        Player.GamesPlayedObservable.Subscribe(this, games => GamesText.Text = $"{games}");
        Player.GamesWonObservable.Subscribe(this, wins => WinsText.Text = $"{wins}");
        Player.StickersCollectedObservable.Subscribe(this, stickers => StickersText.Text = $"{stickers}");
        Player.XpObservable.Subscribe(this, xp => _currentXp = xp);
        Player.PlayerLevelsRewardsObservable.Subscribe(this, ShowLevels);
    }

    static void OnClickAvatar() => SelectAvatarPopup.Instance.Open();

    /// <summary>
    /// Started from the confirm callback without being awaited. The dialog closes after the update
    /// has succeeded; otherwise it stays open with the error, so the typed name can be tried again
    /// or changed.
    /// </summary>
    static async Task RenameAsync(TextFieldPopup dialog, string name)
    {
        if (await Player.UpdateUsernameAsync(name))
            dialog.Close();
        else
            dialog.UpdateErrorText("Error updating username");
    }

    void OnClickUsername()
    {
        var dialog = TextFieldPopup.Instance;
        dialog.InitAndOpen(
            "Enter your new username :", "Confirm", UsernameText.Text, name => RenameAsync(dialog, name).Forget(), dialog.Close);
    }

    void OnClickCategoryButton(ShopCategoryButton btn)
    {
        // The order of the list decides what a button shows: 0 is the profile, 1 the levels, and a
        // button at any later place would hide both layouts.
        var position = _categoryButtons.IndexOf(btn);
        _profileLayout.Active = position == 0;
        _levelsLayout.Active = position == 1;
        UpdateCursorPosition(btn);
        foreach (var tab in _categoryButtons)
            tab.Select(tab == btn);
    }

    void UpdateCursorPosition(ShopCategoryButton btn)
    {
        // Before the screen's first frame the tabs have not been laid out.
        btn.Node.Parent!.ForceLayout();
        // A second click during a slide starts from wherever the cursor has got to, without the
        // earlier tween pulling it back.
        _navbarCursor.KillTweens();
        _navbarCursor.TweenLocalX(btn.Node.LocalPosition.X, CursorDuration).Ease(Ease.OutCirc);
    }

    void ShowAvatar(ulong id)
    {
        MainContext.ArtworksManager.LoadAvatar(id, _avatarImage);
        MainContext.ArtworksManager.LoadAvatar(id, _avatarShadowImage);
    }

    void ShowLevels(List<PlayerLevelDetails> levels) => RefreshContent(levels, Player.GetPlayerCurrentLevel().XpThreshold);
}
