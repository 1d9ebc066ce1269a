/*
 * Plays a placard for a fixed time and raises the events of a rewarded video around it. Start
 * makes videos available, Show either begins playback or reports failure, and PlayAsync runs the
 * placard to its end or until it is closed early. Only a full view raises Rewarded and posts to
 * the reward address; Closed follows in both cases.
 */
using System.Numerics;
using Microsoft.AspNetCore.WebUtilities;
using Quipstrip.Engine;
using Quipstrip.Game;

namespace Quipstrip.Desktop.Phone;

/// <summary>Plays a few seconds of our own placard as the rewarded video, and reports it as an ad network would.</summary>
sealed class HouseVideo(string rewardUrl) : IRewardedVideo
{
    const float VideoSeconds = 5;

    Dictionary<string, string?> _parameters = [];
    string _userId = "";
    bool _isStarted;
    /// <summary>
    /// Not null exactly while a video plays, which also makes a second Show fail instead of
    /// overlapping.
    /// </summary>
    Node? _placard;

    public event Action? InitializationCompleted;
    public event Action<bool>? AvailabilityChanged;
    public event Action<string>? ShowFailed;
    public event Action<string>? Rewarded;
    public event Action? Closed;

    public bool IsVideoAvailable => _isStarted && _placard is null && Uri.IsWellFormedUriString(rewardUrl, UriKind.Absolute);

    public void SetMetaData(string key, string value) => PlatformLog.Info($"Ads: {key} = {value}");

    public void SetAdaptersDebug(bool enabled) => PlatformLog.Info($"Ads: adapter debugging = {enabled}");

    public void LaunchTestSuite() => PlatformLog.Info("Ads: the house video has no test suite");

    public void SetUserId(string userId) => _userId = userId;

    /// <summary>
    /// Copies the entries, so later changes to the caller's dictionary do not reach the report.
    /// Each call replaces the whole set.
    /// </summary>
    public void SetServerParameters(IReadOnlyDictionary<string, string> parameters) =>
        _parameters = parameters.ToDictionary(entry => entry.Key, string? (entry) => entry.Value);

    public void Start(string appKey)
    {
        _isStarted = true;
        InitializationCompleted?.Invoke();
        AvailabilityChanged?.Invoke(IsVideoAvailable);
    }

    public void Show(string placement)
    {
        if (IsVideoAvailable)
            PlayAsync(placement).Forget();
        else
            ShowFailed?.Invoke("No video is available.");
    }

    async Task PlayAsync(string placement)
    {
        _placard = Scenes.Keep(HouseVideoLayout.Build(out var progress, out var closeClicked));
        var isSkipped = false;
        // The click only sets a flag. The loop sees it on its next check, so the clean-up below
        // happens in one place.
        closeClicked.Subscribe(_placard, () => { isSkipped = true; });

        // Not a tween: the game kills all of those when it changes scene.
        for (var played = 0f; played < VideoSeconds && !isSkipped; played += Time.Delta)
        {
            // The bar fills from the left: after 2 of the 5 seconds its right anchor is at 0.4.
            progress.AnchorMax = new Vector2(played / VideoSeconds, 1);
            await Wait.NextFrame();
        }

        _placard.Destroy();
        // Cleared before any event is raised, so that a handler of Rewarded or Closed can show the
        // next video straight away.
        _placard = null;
        if (!isSkipped)
        {
            ReportAsync().Forget();
            Rewarded?.Invoke($"house video for {placement}");
        }

        Closed?.Invoke();
    }

    async Task ReportAsync()
    {
        // The user ID goes last, after the server parameters, and all are escaped into the query
        // string.
        var address = new Uri(QueryHelpers.AddQueryString(rewardUrl, _parameters.Append(new("userid", _userId))));
        // The pattern also matches null, so no answer at all is logged just like a refusal: 204
        // passes, while 302, 404 and null warn.
        if (await WebRequest.StatusOf(HttpMethod.Post, address) is not < 300)
            PlatformLog.Warning("Ads: the reward callback was not accepted");
    }
}
