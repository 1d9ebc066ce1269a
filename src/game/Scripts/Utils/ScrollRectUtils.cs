namespace Quipstrip.Game;

static class ScrollRectUtils
{
    /// <summary>Scrolls a child of the content to the middle of the view, or as near as the content's ends allow.</summary>
    public static Tween DOScrollToX(this ScrollView scrollRect, Node target, float duration)
    {
        var lowest = scrollRect.Width - scrollRect.Content.Width;
        var x = scrollRect.Width / 2 - target.LocalPosition.X;
        scrollRect.StopMovement();
        return scrollRect.Content.TweenAnchoredX(x < lowest ? lowest : Math.Min(x, 0), duration);
    }
}
