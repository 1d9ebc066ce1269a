namespace Quipstrip.Game;

/// <summary>Pads a row above and below on a tablet-shaped screen, where it would otherwise grow too tall.</summary>
sealed class BigScreenPadding : Component
{
    internal required LayoutGroup _layoutGroup;
    internal int _padding = 100;

    protected override void OnStart()
    {
        var padding = _layoutGroup.Padding;
        if (MiscHelpers.IsBigScreen())
            _layoutGroup.Padding = padding with { Top = padding.Top + _padding, Bottom = padding.Bottom + _padding };
    }
}
