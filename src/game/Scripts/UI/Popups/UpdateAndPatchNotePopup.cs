/*
 * Shows the same patch notes under one of two headings, with a bottom button that either closes
 * the popup or opens the store and asks for the app to close. Both entry points go through Show,
 * which stores the button's action and fills in the texts before opening.
 */
namespace Quipstrip.Game;

/// <summary>Shows the patch notes: as news after an update, or as the reason for one that is required.</summary>
sealed class UpdateAndPatchNotePopup : Popup
{
    internal required BumpButton _bottomButton;
    internal required Label _buttonText;
    public required Label ContentText;
    public required Label TitleText;

    Action? _onBottomClicked;

    public static UpdateAndPatchNotePopup Instance { get; private set; } = null!;

    public void InitAndOpenForNotes() => Show("What's new ?", "Ok", Close);

    public void InitAndOpenForUpdate() => Show("Update Available !", "Update", OnUpdateClicked);

    public void OnUpdateClicked() => MainContext.AppSettings.OpenStore(closeApp: true);

    protected override void OnCreate()
    {
        Instance = this;
        // The field is read at click time, so this single subscription serves whichever action
        // Show stored last.
        _bottomButton.OnClickObservable.Subscribe(this, () => _onBottomClicked?.Invoke());
    }

    void Show(string title, string buttonText, Action onClicked)
    {
        _onBottomClicked = onClicked;
        TitleText.Text = title;
        _buttonText.Text = buttonText;
        ContentText.Text = MainContext.AppSettings.GetPatchNotes();
        Open();
    }
}
