using static System.FormattableString;

namespace Quipstrip.Game;

/// <summary>The cover over the main menu while it is being prepared.</summary>
sealed class DownloadContentPopup : Popup
{
    const double Megabyte = 1_000_000;

    public required Node LoadingRoot;
    public required Graphic ProgressFillImage;
    public required Label DescriptionText;
    public required Label ProgressionText;

    double _maxSize;

    public override void Open()
    {
        base.Open();
        LoadingRoot.Active = false;
        AppVersionInfo.IsVisible = true;
    }

    public override void Close()
    {
        base.Close();
        AppVersionInfo.IsVisible = false;
    }

    public void InitLoading(string text)
    {
        DescriptionText.Text = text;
        ProgressionText.Text = "";
        ProgressFillImage.FillAmount = 0;
        _maxSize = 0;
    }

    public void UpdateDownload(double remainingByteSize)
    {
        // A size that is no number would stick as the largest seen and turn every later figure to NaN.
        if (double.IsNaN(remainingByteSize))
            return;

        _maxSize = Math.Max(_maxSize, remainingByteSize);
        var downloaded = _maxSize - remainingByteSize;
        ProgressionText.Text = Invariant($"{downloaded / Megabyte:00.0} / {_maxSize / Megabyte:00.0} Mb");
        UpdateProgressBar(Progress.Of(downloaded, _maxSize));
    }

    public void UpdateProgressBar(float amount)
    {
        ProgressFillImage.KillTweens();
        ProgressFillImage.TweenFill(Progress.Clamp(amount), 0.1f);
    }

    public void UpdatePercentage(float percentage)
    {
        // A share of nothing is no progress, not a text that reads NaN.
        var shown = float.IsNaN(percentage) ? 0 : percentage;
        ProgressionText.Text = Invariant($"{shown * 100:00}%");
        UpdateProgressBar(shown);
    }

    protected override void OnCreate() => Open();
}
