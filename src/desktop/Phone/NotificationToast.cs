using FWK.Notifications;
using Quipstrip.Engine;
using Quipstrip.Game;

namespace Quipstrip.Desktop.Phone;

/// <summary>A notification that drops in at the top of the window, and leaves after a while or when it is clicked.</summary>
sealed class NotificationToast(Node canvas) : Component
{
    const float SlideSeconds = 0.35f;
    const float StaySeconds = 5;
    const float Margin = 28;

    float _timeLeft = StaySeconds;
    float _slide;

    public static NotificationToast Show(Notification notification)
    {
        var canvas = NotificationToastLayout.Build(notification.SmallIcon, notification.Title, notification.Text, out var card);
        var toast = card.Attach(new NotificationToast(canvas));
        card.Attach(new TapArea()).Clicked.Subscribe(toast, () => toast._timeLeft = 0);
        Scenes.Keep(canvas).ForceLayout();
        toast.Place();
        return toast;
    }

    // Not a tween: the game kills all of those when it changes scene.
    protected override void OnUpdate()
    {
        _timeLeft -= Time.Delta;
        _slide = Math.Min(1, _slide + (_timeLeft > 0 ? Time.Delta : -Time.Delta) / SlideSeconds);
        if (_slide < 0)
            canvas.Destroy();
        else
            Place();
    }

    void Place() => Node.At(0, float.Lerp(Node.Size.Y + Margin, -Margin, Ease.OutBack.At(_slide)));
}
