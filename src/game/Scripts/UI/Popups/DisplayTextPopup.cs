namespace Quipstrip.Game;

/// <summary>The shared message box. A button does not close it unless its callback does, or it has none.</summary>
sealed class DisplayTextPopup : Popup
{
    internal required BumpButton _yesButton;
    internal required BumpButton _noButton;
    internal required TapArea _bgButton;
    internal required Node _authProviderIcon;
    public required Label TitleText;
    public required Label NoText;
    public required Label YesText;
    public required Label CurrencyText;
    public required Node ButtonsRoot;
    public required Node CurrencyHolder;

    bool _canExit;
    Action? _noCallback;
    Action? _yesCallback;

    public static DisplayTextPopup Instance { get; private set; } = null!;

    /// <summary>Counts the messages shown, so that whoever shows one can tell later whether the box still holds it.</summary>
    public int Showing { get; private set; }

    public bool IsShowing(int? showing) => Opened && showing == Showing;

    public void InitAndOpenNoButtons(string title, bool canExit) => Show(title, hasButtons: false, canExit);

    public void InitAndOpenOneButton(string title, string btnText, Action? callback)
    {
        YesText.Text = btnText;
        _yesCallback = callback ?? Close;
        _noButton.Node.Active = false;
        Show(title, hasButtons: true, canExit: false);
    }

    public void InitAndOpenTwoButtons(string title, string noText, string yesText, Action? yesCallback, Action? noCallback = null)
    {
        NoText.Text = noText;
        YesText.Text = yesText;
        _yesCallback = yesCallback ?? Close;
        _noCallback = noCallback ?? Close;
        _noButton.Node.Active = true;
        Show(title, hasButtons: true, canExit: false);
    }

    public override void Open()
    {
        base.Open();
        CurrencyHolder.Active = false;
        _authProviderIcon.Active = false;
    }

    /// <summary>Call it after opening, which hides the balance.</summary>
    public void DisplayCurrencyHolder(uint currency)
    {
        ShowBalance(currency);
        CurrencyHolder.Active = true;
    }

    /// <summary>Call it after opening, which hides the icon.</summary>
    public void DisplayAuthProviderIcon() => _authProviderIcon.Active = true;

    public void OnClickYes() => Answer(_yesCallback);

    public void OnClickNo() => Answer(_noCallback);

    public void OnClickBG()
    {
        if (_canExit)
            Close();
    }

    protected override void OnCreate()
    {
        Instance = this;
        _yesButton.OnClickObservable.Subscribe(this, OnClickYes);
        _noButton.OnClickObservable.Subscribe(this, OnClickNo);
        _bgButton.Clicked.Subscribe(this, OnClickBG);
    }

    protected override void OnStart() => MainContext.PlayerDetailsService.CoinsObservable.Subscribe(this, ShowBalance);

    void Show(string title, bool hasButtons, bool canExit)
    {
        Showing++;
        TitleText.Text = title;
        ButtonsRoot.Active = hasButtons;
        _canExit = canExit;
        Open();
    }

    void ShowBalance(uint coins) => CurrencyText.Text = $"{coins}";

    // The buttons stay under the pointer while the box fades out; a double click must not answer twice.
    void Answer(Action? callback)
    {
        if (Opened)
            callback?.Invoke();
    }
}
