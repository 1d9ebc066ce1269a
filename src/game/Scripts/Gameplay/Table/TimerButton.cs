namespace Gameplay;

/// <summary>The button that confirms a choice or steps the reveal, with the phase's countdown.</summary>
sealed class TimerButton : BumpButton
{
    public required Label Text;
    public required Graphic TimerFillImage;

    /// <summary>The seconds left, for when the label is saying something else.</summary>
    public required Label SecondsText;

    bool _displayTime;
    Tween? _timerTween;
    int? _shownSeconds;

    public void UpdateState(TimerState state)
    {
        Enable(state is TimerState.Confirm or TimerState.Next);
        _displayTime = state == TimerState.TimeLeft;
        _shownSeconds = null;
        Text.Text = state switch
        {
            TimerState.Confirm => "Confirm",
            TimerState.Next => "Next",
            _ => "Waiting",
        };
    }

    public void UpdateTimer(TimerState state, float duration, bool keepTime)
    {
        UpdateState(state);
        if (keepTime || AppController.OnBoarding)
            return;

        // In real time, because the server's clock does not wait for a stalled window.
        _timerTween?.Kill();
        _timerTween = Tween.Count(this, 1, 0, duration, left => Tick(left, duration)).Ease(Ease.Linear).InRealTime();
    }

    public void StopTimer()
    {
        UpdateState(TimerState.WaitingWithTime);
        _timerTween?.Kill();
        TimerFillImage.FillAmount = 0;
    }

    void Tick(float shareLeft, float duration)
    {
        TimerFillImage.FillAmount = shareLeft;
        var seconds = (int)MathF.Round(duration * shareLeft, MidpointRounding.AwayFromZero);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        SecondsText.Text = _displayTime ? "" : $"{seconds}";
        if (_displayTime)
            Text.Text = $"Time\nLeft: {seconds}";
    }
}
