namespace Quipstrip.Game;

/// <summary>The text of a countdown that is told the time every frame, and is rewritten only when the second changes.</summary>
sealed class ShopCountdown(Label label)
{
    public const string Free = "FREE!";

    long? _shownSeconds;

    public string Text => label.Text;

    public void ShowOffer(bool canClaim, double seconds)
    {
        if (canClaim)
            (label.Text, _shownSeconds) = (Free, null);
        else
            ShowTime(seconds);
    }

    /// <summary>Hours of the day, minutes and seconds. Neither whole days nor a sign are shown.</summary>
    public void ShowTime(double seconds, string prefix = "")
    {
        var whole = (long)seconds;
        if (whole != _shownSeconds)
            (label.Text, _shownSeconds) = ($@"{prefix}{TimeSpan.FromSeconds(whole):hh\:mm\:ss}", whole);
    }
}
