/*
 * Queues received stickers and shows them as toasts, each of which moves both emoji meters.
 * OnStickerReceived adds to the queue and starts or hurries the display; after that the timer of
 * each toast dismisses it and calls DisplayNextEmojiToaster until the queue is empty.
 */
namespace Gameplay;

// Tells the player who has reacted to their comic, one toast at a time, and moves the emoji meter with each.
sealed partial class MatchUIManager
{
    const float LoneToastSeconds = 3;
    const float HurriedToastSeconds = 1.5f;

    internal required Node _toasterTextsRoot;
    internal required Func<Label> _toastTemplate;

    readonly List<StickerAnimationData> _toasterQueue = [];
    Label? _currentToastText;
    float _currentToastStartTime;
    Tween? _stickerToasterTween;

    static string SpriteTag(string name) => $"<sprite=\"{name}\" name=\"{name}\">";

    void OnStickerReceived(StickerAnimationData data)
    {
        _toasterQueue.Add(data);

        // The tutorial's stickers all arrive behind the panel that explains them, and play when it closes.
        if (AppController.OnBoarding)
            return;

        if (_stickerToasterTween is { IsPlaying: true } timer)
        {
            // A toast that has had less than 1.5 seconds is hurried, not cut off. A lone toast
            // seen for 1 second has its 3-second timer moved from 1 to 2.5, so it leaves after 1.5
            // seconds in all, and the timer then shows the new one.
            if (Time.GameTime - _currentToastStartTime < HurriedToastSeconds)
            {
                timer.Seek(timer.Elapsed + HurriedToastSeconds);
                return;
            }
            timer.Kill();
            DismissCurrentToast();
        }
        DisplayNextEmojiToaster();
    }

    void DisplayNextEmojiToaster()
    {
        if (_toasterQueue.Count == 0)
            return;

        var item = _toasterQueue.RemoveFirst();
        _emojiMeter.Animate(item.TotalStickers);
        // Reads the step that Animate has just set, so it must come second.
        _smallEmojiMeter.SetHeight(_emojiMeter.CurrentStep);

        var toast = _currentToastText = _toasterTextsRoot.Add(_toastTemplate());
        var artworks = MainContext.ArtworksManager;
        var sender = item.SenderInfo is { } info
            ? $"{SpriteTag(artworks.GetIdForAvatar(info.AvatarId))} {toast.NameOf(info)}"
            : "Someone";
        toast.Text = $"{sender} reacted to your comic with a {SpriteTag(artworks.GetIdForSticker(item.StickerId))}";
        toast.TweenAlpha(1, MoveDuration).From(0);
        toast.TweenLocalY(0, MoveDuration).From(50);

        _currentToastStartTime = Time.GameTime;
        // The last toast in the queue stays for 3 seconds, one with others behind it for 1.5.
        _stickerToasterTween = Tween.After(this, _toasterQueue.Count == 0 ? LoneToastSeconds : HurriedToastSeconds, () =>
        {
            DismissCurrentToast();
            DisplayNextEmojiToaster();
        });
    }

    void DismissCurrentToast()
    {
        if (_currentToastText is not { } toast)
            return;

        // Cleared before the fade, so the next toast can take the field while this one is still
        // moving out.
        _currentToastText = null;
        toast.KillTweens();
        toast.TweenAlpha(0, 0.5f).From(1);
        toast.TweenLocalY(-100, 0.5f).From(0).OnComplete(toast.Destroy);
    }
}
