/*
 * Shows an animated waiting text until the popup is closed, and passes cancel clicks on to whoever
 * subscribes. Open starts an endless sequence of one, two and three dots, and Close kills it.
 */
namespace Quipstrip.Game;

/// <summary>The wait for a match to be formed.</summary>
sealed class WaitingForOpponentsPopup : Popup
{
    internal required BumpButton _cancelButton;
    public required Label WaitingText;
    public float AnimIntervalDuration = 0.5f;

    Sequence? _waitingTextSequence;

    public Observable<Unit> CancelButtonClicked => _cancelButton.OnClickObservable;

    public override void Open()
    {
        base.Open();
        // Opening twice without a close would otherwise leave two sequences writing to the same
        // label.
        _waitingTextSequence?.Kill();
        _waitingTextSequence = new Sequence(this).Loops(Tween.Forever);
        foreach (var dots in new[] { ".", "..", "..." })
            _waitingTextSequence.AppendCallback(() => ShowDots(dots)).AppendInterval(AnimIntervalDuration);
        ShowDots(".");
    }

    public override void Close()
    {
        base.Close();
        _waitingTextSequence?.Kill();
    }

    void ShowDots(string dots) => WaitingText.Text = $"Waiting for opponents{dots}";
}
