namespace Quipstrip.Game;

/// <summary>Asks for a line of text. It stays open on confirming: the callback closes it, or reports what is wrong.</summary>
sealed class TextFieldPopup : Popup
{
    internal required BumpButton _avatarButton;
    internal required BumpButton _confirmButton;
    internal required TapArea _bgButton;

    /// <summary>Does what a tap on the background does, for players who would not think of that.</summary>
    internal required BumpButton _closeButton;

    public required Node PatternBG;
    public required Node AvatarButton;
    public required Image AvatarImage;
    public required TextField InputField;
    public required Label TitleText;
    public required Label ConfirmText;
    public required Label PlaceholderText;
    public required Label ErrorText;

    Action? _bgCallback;
    Action<string>? _callback;
    bool _toUpper;

    public static TextFieldPopup Instance { get; private set; } = null!;

    public void InitAndOpen(
        string title, string confirmText, string placeholderValue, Action<string> callback,
        Action? bgCallback = null, bool toUpper = false)
    {
        EnableAvatarButton(false);
        EnablePatternBG(false);
        TitleText.Text = title;
        ConfirmText.Text = confirmText;
        PlaceholderText.Text = placeholderValue;
        InputField.Text = ErrorText.Text = "";
        (_callback, _bgCallback, _toUpper) = (callback, bgCallback, toUpper);
        _closeButton.Node.Active = bgCallback is not null;
        Open();
    }

    public void UpdateErrorText(string txt) => ErrorText.Text = txt;

    public void EnablePatternBG(bool enable) => PatternBG.Active = enable;

    public void EnableAvatarButton(bool enable) => AvatarButton.Active = enable;

    public void OnConfirmClicked()
    {
        // The dialog still takes input while it fades out; a double click or a held Enter must not confirm twice.
        if (!Opened)
            return;

        ErrorText.Text = "";
        _callback?.Invoke(InputField.Text);
    }

    public void OnClickBG() => _bgCallback?.Invoke();

    public void OnAvatarClicked() => SelectAvatarPopup.Instance.Open();

    public void OnCharacterEntered()
    {
        if (_toUpper)
            InputField.Text = InputField.Text.ToUpperInvariant();
    }

    protected override void OnCreate()
    {
        Instance = this;
        _avatarButton.OnClickObservable.Subscribe(this, OnAvatarClicked);
        _confirmButton.OnClickObservable.Subscribe(this, OnConfirmClicked);
        _bgButton.Clicked.Subscribe(this, OnClickBG);
        _closeButton.OnClickObservable.Subscribe(this, OnClickBG);
        InputField.Edited.Subscribe(this, OnCharacterEntered);
        InputField.Submitted.Subscribe(this, OnConfirmClicked);
    }

    protected override void OnStart() => MainContext.PlayerDetailsService.AvatarIdObservable
        .Subscribe(this, id => MainContext.ArtworksManager.LoadAvatar(id, AvatarImage));
}
